/*
 * Assembles the picture board: the first landscape goes up as the backdrop, then the board
 * component is made, and the picker canvas and bubble wand are hung on it. The component is
 * scene3s although the scene is called "scene2_s", and both names are in use, so neither can be
 * changed to match the other on its own. The wand starts inactive.
 */
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.PictureBoard;

/// <summary>
/// "scene2_s": pick one of four painted landscapes, then blow bubbles over it with a finger: they drift up, shining,
/// and fade. Home and Replay at the top.
/// </summary>
public sealed class PictureBoardScene : ISceneBuilder
{
    static readonly Scenery[] Choices =
    [
        new("meadow", Palette.Ice, Palette.Meadow, Palette.Butter, [Palette.Mint.Lighter(0.5f), Palette.Mint.Lighter(0.3f), Palette.Mint.Lighter(0.1f)], SceneryDetail.Flowers),
        new("seaside", Palette.Sky.Lighter(0.5f), Palette.Ice, Palette.Butter, [Palette.Sky.Lighter(0.2f), Palette.Sky, Palette.Butter.Lighter(0.5f)], SceneryDetail.Sea),
        new("night", Palette.Ink.Darker(0.1f), Palette.Lavender, Palette.Butter.Lighter(0.4f), [Palette.Lavender.Darker(0.2f), Palette.Ink.Lighter(0.1f), Palette.Ink], SceneryDetail.Stars),
        new("snow", Palette.Ice.Darker(0.05f), Palette.White, Palette.Peach.Lighter(0.3f), [Palette.White, Palette.Ice, Palette.White], SceneryDetail.Snow),
    ];

    /// <summary>
    /// Has to match scene3s.SceneName and the entries in ActivityScenes and MainMenu, which refer
    /// to this scene by the same string.
    /// </summary>
    public string Name => "scene2_s";

    public void Build(SceneBuilder s)
    {
        s.MainCamera(Backgrounds.Meadow);
        BackdropChoice.Backdrop(s, "bg", Choices[0].Picture);
        var board = s.Create("scene3s").With<scene3s>().GetComponent<scene3s>()!;
        board.canvas = BackdropChoice.Build(s, board, "Pick a picture", Choices);
        board.tool = BackdropChoice.Tool(s, "Bubble Wand", "Draw bubbles with your finger", SoundLibrary.Pop, e =>
        {
            e.Sprite = Shapes.GlossyBall(Palette.Sky.Lighter(0.5f));
            e.StartSize = new FloatRange(0.25f, 0.6f);
            e.StartSpeed = new FloatRange(0.3f, 1.2f);
            e.StartLifetime = new FloatRange(1.6f, 2.6f);
            // Both ends of the colour range carry 0.85 alpha, so every bubble starts slightly
            // see-through whatever tint it draws.
            e.StartColour = new ColourRange(Colour.White.WithAlpha(0.85f), Palette.Rose.Lighter(0.6f).WithAlpha(0.85f));
            // The negative value is what makes the bubbles rise; the photo board's sparkles use a
            // positive one.
            e.Gravity = -0.25f;
            e.EndAlpha = 0f;
        }).Inactive();
    }
}
