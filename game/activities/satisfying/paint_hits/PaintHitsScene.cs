/*
 * Lays out the paint-hits screen and wires each ball to what it needs in flight. Build makes the
 * screen object, the board and the one splash sound first, since Ball hands all three to every
 * ball. Ball then makes a hidden splat, a droplet emitter and the tappable ball, and joins them
 * through PaintThrow. Sorting orders rise from the easel at 1 through board, splats and droplets
 * to the balls at 20, so a thrown ball passes in front of the painting.
 */
using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.PaintHits;

/// <summary>
/// "OOD3Screen8": a blank canvas on an easel and a painter's palette of nine paint balls. Each ball tapped is
/// thrown onto the canvas and splats there; the seventh hit finishes the painting, and the two left may still be thrown.
/// </summary>
public sealed class PaintHitsScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen8";
    public const int BallOrder = 20, SplatOrder = 5, BoardOrder = 2;

    static readonly Vector2 BoardAt = new(0, 1.6f);
    const float BoardSize = 7.6f;

    // Where each ball lands on the canvas (in the canvas's frame), and where it waits on the palette.
    static readonly Vector2[] Spots =
        [new(-2.1f, 2.3f), new(1.4f, 2.7f), new(-0.2f, 0.6f), new(2.3f, 0.3f), new(-2.3f, -1.0f),
         new(0.9f, -2.1f), new(-1.2f, -2.6f), new(2.4f, -2.4f), new(0.3f, 2.9f)];
    static readonly Vector2[] Rests =
        [new(-3.2f, -4.6f), new(-1.6f, -4.4f), new(0f, -4.35f), new(1.6f, -4.4f), new(3.2f, -4.6f),
         new(-2.4f, -5.7f), new(-0.8f, -5.65f), new(0.8f, -5.65f), new(2.4f, -5.7f)];
    /// <summary>
    /// Spots, Rests and BallColours are read with the same index, and Build counts only Spots, so a
    /// new ball needs an entry in all three or Ball runs past the end of the shorter array.
    /// </summary>
    static readonly Colour[] BallColours =
        [Palette.Rose, Palette.Sky, Palette.Butter, Palette.Mint, Palette.Lavender, Palette.Peach,
         Palette.Rose.Darker(0.15f), Palette.Sky.Darker(0.15f), Palette.Mint.Darker(0.15f)];

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var screen = s.Create("ODD2Screen8").With<ODD2Screen8>();
        var stage = SatisfyingStage.Build(s, Backgrounds.Dawn);
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Lavender).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Tap the paint to throw it!", 36, Colour.White, bold: true);

        s.Create("Easel").At(0, -0.3f, 1).With<SpriteRenderer>(r => { r.Sprite = PaintArt.Easel; r.SortingOrder = BoardOrder - 1; });
        var board = s.Create("Canvas Board").At(BoardAt.X, BoardAt.Y)
            .With<SpriteRenderer>(r => { r.Sprite = Panels.Card(BoardSize, BoardSize); r.SortingOrder = BoardOrder; });
        s.Create("Paint Palette").At(0, -5.1f).With<SpriteRenderer>(r => { r.Sprite = PaintArt.PaintPalette; r.SortingOrder = BoardOrder; });
        var splash = s.Create("Splash").With<AudioSource>(a => a.Clip = SoundLibrary.Pop).GetComponent<AudioSource>()!;

        for (int i = 0; i < Spots.Length; i++) Ball(s, i, screen, board, splash);
    }

    static void Ball(SceneBuilder s, int i, SceneObject screen, SceneObject board, AudioSource splash)
    {
        var colour = BallColours[i];
        // The splat is a child of the board, so its spot is relative to BoardAt: the first, (-2.1,
        // 2.3), comes out at (-2.1, 3.9) in the world. It also shudders with the board on a hit.
        // It stays inactive until PaintThrow.Land shows it; before that, Throw only reads its
        // position.
        var splat = s.Create("Splat " + (i + 1), board).At(Spots[i].X, Spots[i].Y).Turned(0, 0, i * 37).Inactive()
            .With<SpriteRenderer>(r => { r.Sprite = PaintArt.Splat(colour, i * 40); r.SortingOrder = SplatOrder + i; });
        // The emitter is a sibling of the splat, not its child, so it is not inactive along with
        // it. With Rate at 0, the droplets come from the single burst of 18.
        var droplets = s.Create("Droplets " + (i + 1), board).At(Spots[i].X, Spots[i].Y).With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 0.1f;
            e.Rate = 0f;
            e.Burst = 18;
            e.Sprite = Shapes.Disc;
            e.StartColour = new ColourRange(colour, colour.Lighter(0.3f));
            e.StartSize = new FloatRange(0.1f, 0.26f);
            e.StartSpeed = new FloatRange(2f, 4.5f);
            e.StartLifetime = new FloatRange(0.35f, 0.6f);
            e.Shape = EmitterShape.Sphere;
            e.Gravity = 1.2f;
            e.EndAlpha = 0f;
            e.SortingOrder = BallOrder - 1;
        }).GetComponent<ParticleEmitter>()!;

        // The ball keeps its depth of -0.1 throughout the flight, since PaintThrow.Throw takes
        // only x and y from the splat's position.
        s.Create("Paint Ball " + (i + 1)).At(Rests[i].X, Rests[i].Y, -0.1f).Scaled(0.95f)
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.GlossyBall(colour); r.SortingOrder = BallOrder; })
            .With<cs2dButton>(b =>
            {
                // PaintThrow requires this button on the same object: its press event starts the
                // flight, and Throw then disables it so that the ball cannot be thrown twice.
                b.targetObject = screen;
                b.ActionUp = nameof(ODD2Screen8.HitAfterPaint);
                b.buttonDownSound = SoundLibrary.Click1;
                b.buttonPressedSound = SoundLibrary.Whoosh;
            })
            .With<PaintThrow>(t =>
            {
                t.splat = splat;
                t.droplets = droplets;
                t.splash = splash;
                t.board = board;
            });
    }
}
