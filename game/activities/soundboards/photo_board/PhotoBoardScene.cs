/*
 * Assembles the photo board in dependency order: camera, backdrop, board component, then the
 * picker canvas and the brush, whose results are stored on the board. The board has to exist first
 * because BackdropChoice.Build takes it as an argument. The brush is created inactive, so no
 * sparkles can be painted until something activates it.
 */
using Calmly.Activities.Soundboards.BoardParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Soundboards.PhotoBoard;

/// <summary>
/// "scene2_s1": pick one of four painted scenes, then paint sparkles over it with a finger: golden and rosy
/// twinkles that float off and fade. Home and Replay at the top.
/// </summary>
public sealed class PhotoBoardScene : ISceneBuilder
{
    /// <summary>
    /// The first entry doubles as the opening backdrop, so reordering the list also changes what
    /// the scene shows before a choice is made.
    /// </summary>
    static readonly Scenery[] Choices =
    [
        new("garden", Palette.Blush, Palette.Cream, Palette.Peach, [Palette.Mint.Lighter(0.4f), Palette.Mint.Lighter(0.2f)], SceneryDetail.Flowers),
        new("sea-floor", Palette.Sky.Lighter(0.3f), Palette.Sky.Darker(0.1f), Palette.Ice, [Palette.Butter.Lighter(0.5f), Palette.Butter.Lighter(0.35f)], SceneryDetail.Bubbles),
        new("candy-sky", Palette.Rose.Lighter(0.5f), Palette.Lavender.Lighter(0.5f), Palette.White, [Palette.Rose.Lighter(0.65f), Palette.Lavender.Lighter(0.6f)], SceneryDetail.Clouds),
        new("autumn", Palette.Cream, Palette.Peach.Lighter(0.5f), Palette.Butter, [Palette.Peach.Lighter(0.4f), Palette.Butter.Lighter(0.3f), Palette.Peach.Lighter(0.2f)], SceneryDetail.Trees),
    ];

    public string Name => "scene2_s1";

    public void Build(SceneBuilder s)
    {
        s.MainCamera(Backgrounds.Dawn);
        // This name has to equal scene2s1.BackgroundName, "bg(1)", which is how the board
        // identifies its background.
        BackdropChoice.Backdrop(s, "bg(1)", Choices[0].Picture);
        var board = s.Create("scene2s1").With<scene2s1>().GetComponent<scene2s1>()!;
        board.canvas = BackdropChoice.Build(s, board, "Pick a scene", Choices);
        board.tool = BackdropChoice.Tool(s, "Sparkle Brush", "Paint sparkles with your finger", PhotoBoardSounds.Twinkle, e =>
        {
            e.Sprite = SparkleArt.Picture;
            e.StartSize = new FloatRange(0.2f, 0.45f);
            e.StartSpeed = new FloatRange(0.4f, 1.6f);
            e.StartLifetime = new FloatRange(0.9f, 1.6f);
            e.StartRotation = new FloatRange(0f, 90f);
            e.StartColour = new ColourRange(Palette.Butter, Palette.Rose);
            e.Gravity = 0.15f;
            // Fading to zero alpha lets each twinkle vanish gradually within its 0.9 to 1.6
            // seconds instead of being cut off at the end.
            e.EndAlpha = 0f;
        }).Inactive();
    }
}
