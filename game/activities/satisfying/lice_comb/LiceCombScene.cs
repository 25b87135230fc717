using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.LiceComb;

/// <summary>
/// "OOD3Screen6": a smiling child with long, shaggy hair full of lice. The clipper shaves the hair to a neat buzz
/// cut, leaving its strokes behind; once most of the head is done the long hair is gone, the clipper slides away,
/// "Tap the lice!" shows, and each louse tapped turns into a little star.
/// </summary>
public sealed class LiceCombScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen6";
    public const int ChildOrder = 1, ShortOrder = 2, LongOrder = 3, StrokeOrder = 4, LouseOrder = 9, ClipperOrder = 15, SignOrder = 30;

    static readonly Vector2 ClipperRest = new(3.6f, -5.6f), ClipperTip = new(0, 1.0f);
    // The head's top, where the hair is cut and the lice live (world units): the blade's range, and what must be cut.
    static readonly Vector2 CutMin = new(-2.7f, 0.9f), CutMax = new(2.7f, 3.3f);
    static readonly Vector2 CountMin = new(-3.0f, 0.7f), CountMax = new(3.0f, 3.5f);
    static readonly Vector2[] LiceAt = [new(-1.9f, 1.7f), new(-0.9f, 2.5f), new(0.5f, 1.6f), new(1.8f, 2.1f), new(0.4f, 2.75f)];
    static readonly Vector2[] LiceWander = [new(0.7f, 0.5f), new(0.9f, -0.3f), new(-0.6f, 0.6f), new(-0.5f, -0.6f), new(0.8f, -0.2f)];

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var screen = s.Create("ODD3Screen6").With<ODD3Screen6>();
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Ice, Palette.Blush));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Sky).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Clip the hair, then the lice!", 36, Colour.White, bold: true);

        Picture(s, "Child", HairArt.Child, new Vector2(0, -3.4f), ChildOrder);
        Picture(s, "Buzz Cut", HairArt.Short, new Vector2(0, 1.4f), ShortOrder);
        var hair = Picture(s, "Hair", HairArt.Long, Vector2.Zero, LongOrder).GetComponent<SpriteRenderer>()!;
        var sign = Picture(s, "TextToKill", CelebrationArt.Ribbon("Tap the lice!", Palette.Mint), new Vector2(0, 5.7f), SignOrder).Scaled(0.8f);
        sign.GetComponent<SpriteRenderer>()!.Enabled = false;
        s.Create("LiceHit").With<AudioSource>(a => a.Clip = SatisfyingSounds.Squish);

        for (int i = 0; i < LiceAt.Length; i++) Louse(s, screen, i);
        Clipper(s, screen, hair);
    }

    static SceneObject Picture(SceneBuilder s, string name, Sprite sprite, Vector2 at, int order) =>
        s.Create(name).At(at.X, at.Y).With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        });

    static void Louse(SceneBuilder s, SceneObject screen, int i)
    {
        int number = i + 1;
        // Each a little nearer than the last, so a tap where two crawl past each other takes only the front one.
        var louse = s.Create("Lice (" + number + ")").At(LiceAt[i].X, LiceAt[i].Y, -0.1f - 0.05f * i)
            .With<SpriteRenderer>(r => { r.Sprite = HairArt.Louse; r.SortingOrder = LouseOrder; })
            .With<cs2dButton>(b =>
            {
                b.Enabled = false;
                b.itemNumber = number;
                b.targetObject = screen;
                b.ActionUp = nameof(ODD3Screen6.Antilise);
                b.targetScale = 1.25f;
            })
            .With<LiceCrawl>(c =>
            {
                c.wander = LiceWander[i];
                c.seconds = 1.4f + 0.25f * i;
            });
        s.Create("Squish Star", louse).Scaled(0f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Stars.Filled;
            r.Size = new Vector2(0.6f);
            r.SortingOrder = LouseOrder + 1;
        });
    }

    static void Clipper(SceneBuilder s, SceneObject screen, SpriteRenderer hair)
    {
        var holder = s.Create("MMechine").At(ClipperRest.X, ClipperRest.Y);
        var clipper = s.Create("Clipper", holder).At(0, 0, -0.5f)
            .With<SpriteRenderer>(r => { r.Sprite = HairArt.Clipper; r.SortingOrder = ClipperOrder; })
            .With<BoxCollider>(b => b.Size = new Vector3(1.3f, 2.7f, 0.4f))
            .With<AudioSource>(a => { a.Clip = SatisfyingSounds.MachineBuzz; a.Loop = true; });
        var area = s.Create("Clip Area", holder);
        // The tool's own place in the holder's frame while its blade is over the head.
        var bottomLeft = CutMin - ClipperTip - ClipperRest;
        var topRight = CutMax - ClipperTip - ClipperRest;
        s.Create("BL", area).At(bottomLeft.X, bottomLeft.Y);
        s.Create("TR", area).At(topRight.X, topRight.Y);
        var falling = LayerBurst.Place(s, "Falling Hair", (CutMin + CutMax) / 2, 2.6f, new ColourRange(HairArt.LongHair, HairArt.LongHair.Darker(0.2f)), ClipperOrder - 1);
        var strokes = s.Create("Cut Strokes").With<StrokesClear>(c =>
        {
            c.cover = hair;
            c.burst = falling;
        });
        var tip = s.Create("Blade", clipper).At(ClipperTip.X, ClipperTip.Y);
        ShavingTool.Wire(s, clipper, tip, strokes, area, LiceTemplates.Cut, 1.0f, "Clippings",
            new ShavingTool.Bits(Shapes.Confetti, new ColourRange(HairArt.LongHair, HairArt.LongHair.Darker(0.2f)), new FloatRange(0.12f, 0.26f), new FloatRange(1.5f, 3f), 40f, 60f, 1.4f, Spin: true), ClipperOrder);
        s.Create("Cut Progress").With<StrokeCoverage>(c =>
        {
            c.tip = tip;
            c.areaMin = CountMin;
            c.areaMax = CountMax;
            c.oval = true;
            c.columns = 12;
            c.rows = 7;
            c.brushRadius = 0.6f;
            c.needed = 0.75f;
            c.receiver = screen;
            c.message = nameof(ODD3Screen6.AfterHairCutting);
        });
    }
}
