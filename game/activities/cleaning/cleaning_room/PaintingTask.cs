using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// "PaintTask": a clay vase turning on a stand and a spray can in the level's colour. Where the finger goes the can
/// follows and the vase takes paint; the bar shows how much of it is painted, "Done!" comes up past three quarters,
/// and at 98 % the painting is complete. A shimmer rises round the vase as it nears the end.
/// </summary>
static class PaintingTask
{
    public const string Title = "Spray the vase";
    public const float SprayRadius = 0.065f;

    static readonly Colour[] CanColours = [Palette.Rose, Palette.Sky, Palette.Mint, Palette.Lavender, Palette.Peach, Palette.Butter];

    public static SceneObject Build(SceneBuilder s, CleaningScreen.Parts screen)
    {
        var task = s.Create("PaintTask").With<TaskTitle>(t => { t.Label = screen.Title; t.Text = Title; });
        var stand = CleaningTools.Piece(s, "Stand", task, CleaningMeshes.Stand, CleaningMeshes.Lit("Stand", Palette.Lavender.Lighter(0.35f)),
            new Vector3(0f, 0f, 0f), Vector3.One);
        var canPaint = CleaningMeshes.Lit("Spray Paint", Palette.Rose);
        var vase = s.Create("Vase", task).At(0f, 0.25f, 0f)
            .With<MeshRenderer>(r => { r.Mesh = CleaningMeshes.Vase; r.Material = CleaningMeshes.Lit("Clay", Palette.Cream.Darker(0.04f)); })
            .With<MeshCollider>(c => c.Mesh = CleaningMeshes.VaseCollider)
            .With<PaintableSurface>(p => { p.TextureWidth = 256; p.TextureHeight = 192; })
            .With<PaintBrush>(b => { b.Radius = SprayRadius; b.Spacing = 6f; })
            .With<SlowSpin>();
        stand.With<SlowSpin>();

        var shine = Shine(s, task);
        var can = CleaningTools.Pivot(s, "SprayCan", task, new Vector3(1.1f, 2.4f, -2.6f), shine, screen.PaintFill.Owner, CleaningSounds.SprayHiss)
            .With<RandomColor>(r => { r.colorChangingMaterial = canPaint; r.colorSequance = CanColours; });
        Can(s, can, canPaint);
        var mist = Mist(s, can);
        can.With<SprayPaint>(p => { p.Brush = vase.GetComponent<PaintBrush>(); p.CanPaint = canPaint; p.Mist = mist; });

        var check = s.Create("PaintCheck", task).With<ColorCompletionCheck>(c =>
        {
            c.isCompleteMax = true;
            c.channel = PaintChannel.Alpha;
            c.isdeactivateObject = true;
        }).GetComponent<ColorCompletionCheck>()!;
        vase.With<PaintProgress>(p => { p.Check = check; p.Bar = screen.PaintFill; });
        screen.PaintFill.Owner.With<CompleteButtonActivate>(c => c.CompletButton = screen.Complete);
        return task;
    }

    // The can hangs below and to the right of the nozzle, leaning in a little, with a white cap and a ring of label.
    static void Can(SceneBuilder s, SceneObject can, Material paint)
    {
        var body = s.Create("Can", can).At(0.4f, -1.75f, 0.1f).Turned(0f, 0f, 12f).Scaled(0.72f);
        CleaningTools.Piece(s, "Can Body", body, CleaningMeshes.CanBody, paint, Vector3.Zero, Vector3.One);
        CleaningTools.Piece(s, "Can Label", body, MeshShapes.Cylinder(0.435f, 0.7f), CleaningMeshes.Lit("Label", Palette.White), new Vector3(0f, 0.85f, 0f), Vector3.One);
        CleaningTools.Piece(s, "Can Cap", body, CleaningMeshes.CanCap, CleaningMeshes.Lit("Cap", Palette.White), new Vector3(0f, 1.98f, 0f), Vector3.One);
        CleaningTools.Piece(s, "Nozzle", body, MeshShapes.RoundedBox(new Vector3(0.22f, 0.16f, 0.26f), 0.05f), CleaningMeshes.Lit("Nozzle", Palette.Ink),
            new Vector3(-0.08f, 2.4f, -0.12f), Vector3.One);
    }

    // A fine cloud streaming from the nozzle toward the vase while the finger is down.
    static ParticleEmitter Mist(SceneBuilder s, SceneObject can) =>
        s.Create("Spray Mist", can).At(0f, 0f, 0.1f).Turned(-90f, 0f, 0f).With<ParticleEmitter>(e =>
        {
            e.Looping = true;
            e.Rate = 30f;
            e.ShapeAngle = 14f;
            e.ShapeRadius = 0.05f;
            e.StartSpeed = new FloatRange(3f, 4.5f);
            e.StartLifetime = new FloatRange(0.2f, 0.3f);
            e.StartSize = new FloatRange(0.08f, 0.2f);
            e.StartColour = new ColourRange(Palette.White.WithAlpha(0.7f), Palette.White.WithAlpha(0.4f));
            e.EndAlpha = 0f;
            e.SortingOrder = 2;
        }).GetComponent<ParticleEmitter>()!;

    // The can's end object: sparkles rising round the vase once it is all but fully painted.
    static SceneObject Shine(SceneBuilder s, SceneObject task) =>
        s.Create("Shine", task).At(0f, 0.4f, -0.4f).With<ParticleEmitter>(e =>
        {
            e.PlayOnEnable = true;
            e.Sprite = Shapes.Disc;
            e.Rate = 18f;
            e.ShapeAngle = 5f;
            e.ShapeRadius = 1.4f;
            e.StartSpeed = new FloatRange(0.8f, 1.6f);
            e.StartLifetime = new FloatRange(1.2f, 2f);
            e.StartSize = new FloatRange(0.06f, 0.14f);
            e.StartColour = new ColourRange(Palette.Butter, Palette.White);
            e.EndAlpha = 0f;
            e.SortingOrder = 4;
        });
}
