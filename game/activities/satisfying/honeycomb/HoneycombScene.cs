using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.Honeycomb;

/// <summary>
/// "OOD3Screen3": a honeycomb slab on a wooden board. The scraper takes off its wax capping, showing the honey in
/// the cells; two knives, each held down to sink through the comb, cut it into three pieces; then the board slides
/// away for a glass bowl, and three comb chunks are squeezed over it in turn, each raising the honey in the bowl.
/// </summary>
public sealed class HoneycombScene : ISceneBuilder
{
    public const string SceneName = "OOD3Screen3";
    public const int BoardOrder = -5, PieceOrder = 1, WholeOrder = 3, CappingOrder = 5, StrokeOrder = 6, GuideOrder = 7,
        ChunkOrder = 8, BowlOrder = 10, DripOrder = 12, ToolOrder = 15, HintOrder = 20;

    const float Cut1 = 0.87f, Cut2 = -0.63f, SlabHalfWidth = 2.4f, KnifeY = 2.7f, Waiting = 10f;
    static readonly Vector2 CombAt = new(0, 0f), ScraperRest = new(3.2f, -5.2f), ScraperTip = new(0, 1.0f);
    static readonly Vector2 BowlAt = new(0, -3.6f), ChunkAt = new(0, 1.8f);
    // The slab, and the scraper blade's range over it, a stroke's half width in from its edges (world units).
    static readonly Vector2 SlabMin = new(-2.4f, -1.6f), SlabMax = new(2.4f, 1.6f);
    static readonly Vector2 ScrapeMin = new(-2.0f, -1.2f), ScrapeMax = new(2.0f, 1.2f);
    const float EmptyBowl = -4.2f;

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var script = s.Create("ODD3Screen3").With<ODD3Screen3>();
        var stage = SatisfyingStage.Build(s, Backgrounds.Vertical(Palette.Cream, Palette.Butter.Lighter(0.6f)));
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Butter.Darker(0.15f)).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Scrape, cut, then press!", 36, Colour.White, bold: true);
        s.Create("drops").With<AudioSource>(a => a.Clip = HoneySounds.Drops);
        s.Create("knife-slide").With<AudioSource>(a => a.Clip = HoneySounds.Slice);

        // Painted at half size and shown doubled: a screen-sized card would take long to paint as the scene opens.
        Picture(s, null, "Bg", Panels.Card(4.5f, 3.8f, Colour.Hex("#E9C9A5")), new Vector2(0, -0.2f), BoardOrder).Scaled(2f);
        Picture(s, null, "Bg1", Panels.Card(4.9f, 6.3f, Palette.Lavender.Lighter(0.7f)), new Vector2(Waiting + 1f, -0.9f), BoardOrder).Scaled(2f);
        var comb = Comb(s);
        Scraper(s, script, comb);
        // The first knife leaves for good; the second nudges aside and leaves with the comb.
        Knife(s, script, null, "Knife", Cut1, nameof(ODD3Screen3.CuttingFirstLine));
        Knife(s, script, comb, "Knife1", Cut2, nameof(ODD3Screen3.CuttingSecondLine));
        Bowl(s);
        for (int i = 1; i <= 3; i++) Chunk(s, script, i);
    }

    static SceneObject Picture(SceneBuilder s, SceneObject? parent, string name, Sprite sprite, Vector2 at, int order, float alpha = 1f) =>
        s.Create(name, parent).At(at.X, at.Y).With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
            r.Colour = Colour.White.WithAlpha(alpha);
        });

    static SpriteRenderer Hidden(SceneObject obj)
    {
        var sprite = obj.GetComponent<SpriteRenderer>()!;
        sprite.Enabled = false;
        return sprite;
    }

    // The whole slab over its pieces: cut once it shows the left two thirds and the right piece, cut again the left and middle.
    static SceneObject Comb(SceneBuilder s)
    {
        var comb = Picture(s, null, "Comb1", CombArt.Slab(-SlabHalfWidth, SlabHalfWidth), CombAt, WholeOrder);
        Picture(s, comb, "Comb3", CombArt.Slab(-SlabHalfWidth, Cut2), Vector2.Zero, PieceOrder);
        Picture(s, comb, "Comb5", CombArt.Slab(Cut2, Cut1), Vector2.Zero, PieceOrder);
        Picture(s, comb, "Comb4", CombArt.Slab(Cut1, SlabHalfWidth), Vector2.Zero, PieceOrder);
        Picture(s, comb, "Comb2", CombArt.Slab(-SlabHalfWidth, Cut1), Vector2.Zero, PieceOrder + 1);
        Picture(s, comb, "CombDust", CombArt.Capping, Vector2.Zero, CappingOrder);
        Hidden(Picture(s, comb, "CutLine1", CombArt.CutLine, new Vector2(Cut1, 0), GuideOrder));
        Hidden(Picture(s, comb, "CutLine2", CombArt.CutLine, new Vector2(Cut2, 0), GuideOrder));
        return comb;
    }

    static void Scraper(SceneBuilder s, SceneObject script, SceneObject comb)
    {
        var set = s.Create("ScraperSet").At(ScraperRest.X, ScraperRest.Y);
        var scraper = s.Create("Scraper", set).At(0, 0, -0.5f)
            .With<SpriteRenderer>(r => { r.Sprite = CombArt.Scraper; r.SortingOrder = ToolOrder; })
            .With<BoxCollider>(b => b.Size = new Vector3(1.9f, 2.5f, 0.4f))
            .With<AudioSource>(a => { a.Clip = SoundLibrary.Whoosh; a.Volume = 0.7f; });
        var area = s.Create("Scrape Area", set);
        var bottomLeft = ScrapeMin - ScraperTip - ScraperRest;
        var topRight = ScrapeMax - ScraperTip - ScraperRest;
        s.Create("BL", area).At(bottomLeft.X, bottomLeft.Y);
        s.Create("TR", area).At(topRight.X, topRight.Y);
        var flakesOff = LayerBurst.Place(s, "Wax Shower", (SlabMin + SlabMax) / 2, 2.2f, new ColourRange(Palette.Cream, Palette.Butter.Lighter(0.3f)), ToolOrder - 1);
        var strokes = s.Create("Scrape Strokes", comb).With<StrokesClear>(c =>
        {
            c.cover = comb.FindChild("CombDust")!.GetComponent<SpriteRenderer>();
            c.burst = flakesOff;
        });
        var blade = s.Create("Scraper Blade", scraper).At(ScraperTip.X, ScraperTip.Y);
        ShavingTool.Wire(s, scraper, blade, strokes, area, HoneyTemplates.Scrape, 0.9f, "Wax Flakes",
            new ShavingTool.Bits(Shapes.Confetti, new ColourRange(Palette.Cream, Palette.Butter.Lighter(0.3f)), new FloatRange(0.1f, 0.22f), new FloatRange(1.2f, 2.6f), 34f, 60f, 1.4f, Spin: true), ToolOrder);
        s.Create("Wax Progress").With<StrokeCoverage>(c =>
        {
            c.tip = blade;
            c.areaMin = SlabMin;
            c.areaMax = SlabMax;
            c.columns = 10;
            c.rows = 7;
            c.brushRadius = 0.55f;
            c.needed = 0.8f;
            c.receiver = script;
            c.message = nameof(ODD3Screen3.CombLayerComplete);
        });
    }

    /// <summary>
    /// A knife waiting beside the comb (the comb lies at the origin, so the knife's place is the same in either frame):
    /// a handle slider that sinks while held and tells the script when it is through, and the knife's picture
    /// following it down and staying there.
    /// </summary>
    static void Knife(SceneBuilder s, SceneObject script, SceneObject? frame, string name, float cutX, string done)
    {
        var knife = s.Create(name, frame).At(Waiting, KnifeY);
        float worldY = CombAt.Y + KnifeY;
        string handle = name + " Handle";
        var slider = s.Create(handle, knife)
            .With<BoxCollider>(b => b.Size = new Vector3(1.1f, 2.7f, 0.4f))
            .With<OneSideDrag>(d =>
            {
                d.MessageObject = script;
                d.SendMethodName = done;
                d.CurrentObjectName = handle;
                d.startPos = new Vector2(CombAt.X + cutX, worldY);
                // Just under its start, so the first hold already sinks it.
                d.LastPosition = worldY - 0.01f;
            });
        Picture(s, knife, name + " Blade", ToolArt.Knife, Vector2.Zero, ToolOrder).With<FollowSlider>(f => f.slider = slider);
    }

    static void Bowl(SceneBuilder s)
    {
        var bowl = s.Create("Bowl").At(Waiting, BowlAt.Y);
        Picture(s, bowl, "Bowl Back", CombArt.BowlBack, Vector2.Zero, BowlOrder);
        s.Create("Bowl Inside", bowl).With<SpriteMask>(m => m.Sprite = CombArt.BowlInside);
        Picture(s, bowl, "BHoney", CombArt.HoneyPool, new Vector2(0, EmptyBowl), BowlOrder + 1)
            .GetComponent<SpriteRenderer>()!.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        Picture(s, bowl, "Bowl Front", CombArt.BowlFront, Vector2.Zero, DripOrder + 1);
    }

    static readonly string[] Presses =
        [nameof(ODD3Screen3.PressingHoneyComb), nameof(ODD3Screen3.PressingHoneyComb2), nameof(ODD3Screen3.PressingHoneyComb3)];

    // A chunk waiting to the right, its squeezed look faded out over it, its drips under it, and the hint pointing at it.
    static void Chunk(SceneBuilder s, SceneObject script, int i)
    {
        var chunk = Picture(s, null, "CombS" + i, CombArt.Chunk(squeezed: false), new Vector2(Waiting, ChunkAt.Y), ChunkOrder)
            .With<cs2dButton>(b =>
            {
                b.targetObject = script;
                b.ActionUp = Presses[i - 1];
                b.buttonDownSound = SoundLibrary.Click1;
            })
            .With<ChunkSqueeze>();
        Picture(s, chunk, "CombS" + i + "C", CombArt.Chunk(squeezed: true), Vector2.Zero, ChunkOrder + 1, alpha: 0f);
        s.Create("CombP" + i, chunk).At(0, -1.1f).Turned(0, 0, 180).With<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 4.5f;
            e.Sprite = Shapes.Disc;
            e.StartColour = new ColourRange(CombArt.Honey, CombArt.Honey.Darker(0.15f));
            e.StartSize = new FloatRange(0.14f, 0.3f);
            e.StartSpeed = new FloatRange(0.4f, 1.2f);
            e.StartLifetime = new FloatRange(0.7f, 0.85f);
            e.ShapeAngle = 15f;
            e.ShapeRadius = 0.8f;
            e.Gravity = 2f;
            e.Rate = 16f;
            e.SortingOrder = DripOrder;
        });
        Picture(s, null, "HintArrow" + i, Hands.Pointer, new Vector2(ChunkAt.X + 2.2f, ChunkAt.Y - 1.5f), HintOrder, alpha: 0f).Scaled(0.8f);
    }
}
