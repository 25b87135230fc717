using System.Numerics;
using Calmly.Activities.Satisfying.ScreenParts;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying.BreadShave;

/// <summary>
/// "OOD3Screen4": a baked loaf on a wooden board. The shaving machine takes its dark crust off stroke by stroke;
/// once most of it is gone the machine slides away and a razor slides in to shave the paler crust down to the soft
/// crumb; then the razor goes and the finale plays. With <see cref="Variant"/> the same scene is wired to the
/// variant script instead, opened from an extra tile of its own ("Crust shave").
/// </summary>
public sealed class BreadShaveScene(bool variant = false) : ISceneBuilder
{
    public const string SceneName = "OOD3Screen4", VariantName = "OOD3Screen4 Variant";
    public const int CrumbOrder = 1, InnerOrder = 2, BakedOrder = 3, MachineStrokeOrder = 4, RazorStrokeOrder = 8, ToolOrder = 15;

    static readonly Vector2 LoafAt = new(0, 0.4f), ToolRest = new(0, -5.4f);
    static readonly Vector2 MachineTip = new(0, 0.95f), RazorTip = ToolArt.RazorTip;
    // The loaf's face, where the tools' heads shave, a stroke's half width in from its edges (world units).
    static readonly Vector2 ShaveMin = new(-2.85f, -1.2f), ShaveMax = new(2.85f, 2.0f);

    public bool Variant => variant;

    public string Name => variant ? VariantName : SceneName;

    public void Build(SceneBuilder s)
    {
        var script = s.Create("Bread Shave");
        var stage = SatisfyingStage.Build(s, Backgrounds.Kitchen, variant ? null : script);
        var hint = s.Badge("Hint", stage.Canvas, SatisfyingStage.HintAt, new Vector2(700, 130), Palette.Peach).Anchored(new Vector2(0.5f, 1));
        s.Label("Hint Words", hint, Vector2.Zero, new Vector2(660, 110), "Shave the crust off the loaf!", 36, Colour.White, bold: true);

        Picture(s, "Board", BreadArt.Board, new Vector2(0.3f, -2.3f), 0);
        Picture(s, "Bread Crumb", BreadArt.Soft, LoafAt, CrumbOrder);
        var small = Picture(s, "BreadSmall", BreadArt.Inner, LoafAt, InnerOrder);
        var big = Picture(s, "BreadBig", BreadArt.Baked, LoafAt, BakedOrder);

        string machineDone = variant ? nameof(ODD3Scene4_1.ChangeofOBject) : nameof(ODD3Screen4.RazerMechineBreadComplete);
        string razorDone = variant ? nameof(ODD3Scene4_1.BackRazer) : nameof(ODD3Screen4.RazerBreadComplete);
        var machineSet = s.Create("Machine Set");
        Tool(s, machineSet, "MMechine", "Machine", BreadArt.Machine, MachineTip, BreadTemplates.MachineStroke, big,
            SatisfyingSounds.MachineBuzz, loop: true, script, machineDone);
        var razorSet = s.Create("Razor Set").Inactive();
        var razorSlide = s.Create("Razer", razorSet).At(10, 0);
        Tool(s, razorSlide, "MRazer", "Razor", ToolArt.Razor, RazorTip, BreadTemplates.RazorStroke, small,
            SoundLibrary.Whoosh, loop: false, script, razorDone);

        if (variant)
            script.With<ODD3Scene4_1>(b =>
            {
                b.Mechine = machineSet;
                b.Razer = razorSet;
            });
        else script.With<ODD3Screen4>(b => b.items = [machineSet, razorSet]);
    }

    static SpriteRenderer Picture(SceneBuilder s, string name, Sprite sprite, Vector2 at, int order) =>
        s.Create(name).At(at.X, at.Y).With<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = order;
        }).GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// A tool resting under its holder below the loaf: it shaves strokes over the loaf while its head is on it,
    /// throwing crumbs and sounding, and its coverage check sends <paramref name="done"/> when most of the loaf is shaved.
    /// </summary>
    static void Tool(SceneBuilder s, SceneObject set, string holderName, string name, Sprite picture, Vector2 tipAt, string stroke,
        SpriteRenderer layer, AudioClip sound, bool loop, SceneObject script, string done)
    {
        var holder = s.Create(holderName, set).At(ToolRest.X, ToolRest.Y);
        var tool = s.Create(name, holder).At(0, 0, -0.5f)
            .With<SpriteRenderer>(r => { r.Sprite = picture; r.SortingOrder = ToolOrder; })
            .With<BoxCollider>(b => b.Size = new Vector3(1.4f, 2.5f, 0.4f))
            .With<AudioSource>(a => { a.Clip = sound; a.Loop = loop; });
        var area = s.Create(name + " Area", holder);
        var bottomLeft = ShaveMin - tipAt - ToolRest;
        var topRight = ShaveMax - tipAt - ToolRest;
        s.Create("BL", area).At(bottomLeft.X, bottomLeft.Y);
        s.Create("TR", area).At(topRight.X, topRight.Y);
        var shower = LayerBurst.Place(s, name + " Shower", (ShaveMin + ShaveMax) / 2, 2.6f, new ColourRange(BreadArt.Crust, BreadArt.InnerCrust), ToolOrder - 1);
        var strokes = s.Create(name + " Strokes", set).With<StrokesClear>(c =>
        {
            c.cover = layer;
            c.burst = shower;
        });
        var tip = s.Create(name + " Head", tool).At(tipAt.X, tipAt.Y);
        ShavingTool.Wire(s, tool, tip, strokes, area, stroke, 0.9f, name + " Crumbs",
            new ShavingTool.Bits(Shapes.Disc, new ColourRange(BreadArt.Crust, BreadArt.InnerCrust), new FloatRange(0.08f, 0.2f), new FloatRange(1.2f, 2.6f), 36f, 70f, 1.6f, Spin: false), ToolOrder);
        s.Create(name + " Progress", set).With<StrokeCoverage>(c =>
        {
            c.tip = tip;
            c.areaMin = ShaveMin;
            c.areaMax = ShaveMax;
            c.columns = 12;
            c.rows = 7;
            c.brushRadius = 0.55f;
            c.needed = 0.8f;
            c.receiver = script;
            c.message = done;
        });
    }
}
