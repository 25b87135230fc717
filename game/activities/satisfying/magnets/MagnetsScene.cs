/*
 * Lays out the magnet screen; the components put on the objects do the work once it runs. Build
 * makes the screen object first, because the choice cards target it, and the balls before the
 * magnet, because MagnetPull is handed their parent and collects its children on its first frame.
 * The names of the magnet, glow, hum and pointer, and the ball tag, come from ColliderCheck's
 * constants, so they must not be replaced by plain strings here.
 */
using System.Numerics;
using Calmly.Activities.Satisfying.Notes;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.Magnets;

/// <summary>
/// "OOD3Screen12": a cloud of steel balls floating over a glowing drop ring and a wooden tray. The player picks a
/// magnet, drags it to the balls, which cling to its poles, and carries them to the ring, where they drop one by
/// one into the tray with a rising note each; the ring glows and hums as the magnet comes close.
/// </summary>
public sealed class MagnetsScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen12";
    /// <summary>
    /// BallCount must be a multiple of Columns, because Balls divides them as whole numbers: 200 /
    /// 20 gives the ten rows it centres. With 210 it would still count ten and hang an eleventh row
    /// off centre.
    /// </summary>
    public const int BallCount = 200, Columns = 20;
    public const float BallSpacing = 0.46f, BallRadius = 0.21f;
    public static readonly Vector2 RingAt = new(0, -4.9f), CloudCentre = new(0, 0.5f), MagnetStart = new(20f, 3.3f);
    public const float RingRadius = 2.4f, MagnetRadius = 0.85f;
    const int BallOrder = 20, MagnetOrder = 40;

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var screen = s.Create("ODD3Screen12").With<ODD3Screen12>(c =>
        {
            // Both lists keep the order of MagnetArt.Colours, which also numbers the choice cards
            // from 1, so card n matches entry n - 1. BallImage holds the ring's glows, not balls.
            c.MagnetImage = [.. MagnetArt.Colours.Select(MagnetArt.Horseshoe)];
            c.BallImage = [.. MagnetArt.Colours.Select(MagnetArt.Glow)];
        });
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Ice, Palette.Butter.Lighter(0.3f)));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(760, 130), Palette.Sky).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(720, 110), "Pick a magnet, gather the balls!", 34, Colour.White, bold: true);

        ChoiceBar(s, screen);
        DropRing(s);
        Tray(s);
        var balls = Balls(s);
        Magnet(s, balls);
        NotePlayers.Build(s);
    }

    static void ChoiceBar(SceneBuilder s, SceneObject screen)
    {
        var bar = s.Create("Choice Bar").At(0, 6.2f);
        for (int i = 0; i < MagnetArt.Colours.Length; i++)
        {
            // The lambdas below capture this fresh local; the loop variable i is shared by all
            // passes and would read 3 in a lambda run after the loop.
            int number = i + 1;
            s.Create("Magnet Choice " + number, bar).At((i - 1) * 2.3f, 0).Scaled(1.0f)
                .With<SpriteRenderer>(r => { r.Sprite = MagnetArt.Choice(MagnetArt.Colours[number - 1]); r.SortingOrder = MagnetOrder + 10; })
                .With<cs2dButton>(b =>
                {
                    b.targetObject = screen;
                    b.ActionUp = nameof(ODD3Screen12.MagnetSelect);
                    b.itemNumber = number;
                    b.buttonDownSound = SoundLibrary.ClickBtn;
                    b.buttonPressedSound = SoundLibrary.Whoosh;
                });
        }
    }

    static void DropRing(SceneBuilder s)
    {
        // The object's scale also enlarges its collider, so the radius is divided by it: 2.4 /
        // 1.45 is about 1.66 locally and 2.4 again in the world. Both 1.45s must change together.
        var ring = s.Create("Drop Ring").At(RingAt.X, RingAt.Y)
            .Scaled(1.45f)
            .With<SpriteRenderer>(r => { r.Sprite = MagnetArt.Ring; r.SortingOrder = 2; })
            .With<CircleCollider2D>(c => { c.Radius = RingRadius / 1.45f; c.IsTrigger = true; })
            .With<ColliderCheck>();
        s.Create(ColliderCheck.GlowName, ring).Scaled(1.1f)
            .With<SpriteRenderer>(r => { r.Sprite = MagnetArt.Glow(MagnetArt.Colours[0]); r.Colour = Colour.White.WithAlpha(0f); r.SortingOrder = 3; });
        s.Create(ColliderCheck.HumName, ring).With<AudioSource>(a => { a.Clip = MagnetSounds.Hum; a.Loop = true; });
        // Points the way to the ring until the magnet first reaches it.
        s.Create(ColliderCheck.HintName).At(RingAt.X + 2.7f, RingAt.Y - 0.4f).Scaled(0.9f).Turned(0, 0, 30)
            .With<SpriteRenderer>(r => { r.Sprite = Hands.Pointer; r.SortingOrder = MagnetOrder - 1; });
    }

    static void Tray(SceneBuilder s)
    {
        s.Create("Tray").At(0, -7.6f).With<SpriteRenderer>(r => { r.Sprite = MagnetArt.Tray; r.SortingOrder = 4; });
        // The whole width under the tray swallows what falls, so no ball is left falling for ever.
        s.Create("Bin").At(0, -8.3f)
            .With<BoxCollider2D>(b => { b.Size = new Vector2(60f, 2f); b.IsTrigger = true; })
            .With<ColliderCheckDestroy>();
    }

    static SceneObject Balls(SceneBuilder s)
    {
        var balls = s.Create("Balls");
        int rows = BallCount / Columns;
        for (int i = 0; i < BallCount; i++)
        {
            int column = i % Columns, row = i / Columns;
            // Odd rows shift right by half a spacing, and the last term takes back a quarter from
            // every row to keep the cloud centred: even rows run from -4.485 to 4.255, odd ones
            // from -4.255 to 4.485.
            float x = CloudCentre.X + (column - (Columns - 1) / 2f) * BallSpacing + (row % 2) * BallSpacing / 2f - BallSpacing / 4f;
            float y = CloudCentre.Y + (row - (rows - 1) / 2f) * BallSpacing;
            // Zero gravity keeps the ball floating where it is put. MagnetPull requires a
            // Rigidbody2D on each child of Balls and lets go of a ball once its tag changes.
            s.Create("Steel Ball " + (i + 1), balls).At(x, y).Tagged(ColliderCheck.BallTag)
                .With<SpriteRenderer>(r => { r.Sprite = MagnetArt.SteelBall; r.SortingOrder = BallOrder; })
                .With<Rigidbody2D>(b => { b.GravityScale = 0f; b.FreezeRotation = true; })
                .With<CircleCollider2D>(c => c.Radius = BallRadius);
        }
        return balls;
    }

    static void Magnet(SceneBuilder s, SceneObject balls)
    {
        // The magnet waits at x = 20, far to the right of the cloud, whose last ball sits at
        // 4.485. Its body is kinematic, so the balls it gathers cannot push it about.
        s.Create(ColliderCheck.MagnetName).At(MagnetStart.X, MagnetStart.Y)
            .With<SpriteRenderer>(r => { r.Sprite = MagnetArt.Horseshoe(MagnetArt.Colours[0]); r.SortingOrder = MagnetOrder; })
            .With<Rigidbody2D>(b => b.BodyType = RigidbodyType2D.Kinematic)
            .With<CircleCollider2D>(c => { c.Radius = MagnetRadius; c.Offset = new Vector2(0, -0.5f); })
            .With<Drag>()
            .With<MagnetPull>(p => p.balls = balls);
    }
}
