using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// "DustTask": an old jewellery box left on the table, its front and lid grey with 48 flecks of dust, and a soft
/// brush. Each fleck the brush passes puffs away and shrinks, the bar fills, and the last one wins.
/// </summary>
static class DustingTask
{
    public const string Title = "Brush off the dust";
    public const int Flecks = DustRemover.DefaultCount;

    // The box's front face, where the dust lies, and the brush just in front of it.
    const float FrontZ = -1.25f, LidZ = -1.4f, BrushZ = -1.55f, BrushReach = 0.6f;

    public static (SceneObject Task, DustRemover Remover) Build(SceneBuilder s, CleaningScreen.Parts screen)
    {
        var task = s.Create("DustTask").With<TaskTitle>(t => { t.Label = screen.Title; t.Text = Title; });
        Box(s, task);
        var dust = CleaningArt.Dust;
        var layer = s.Create("Dust Layer", task);
        var random = new Random(23);
        // A loose grid, jittered, so the dust covers the whole front evenly but never in rows.
        for (int i = 0; i < Flecks; i++)
        {
            int column = i % 8, row = i / 8;
            float x = -1.58f + column * 0.45f + (random.NextSingle() - 0.5f) * 0.25f;
            float y = 0.5f + row * 0.48f + (random.NextSingle() - 0.5f) * 0.25f;
            float z = y > 2.55f ? LidZ : FrontZ;
            CleaningTools.Dirt(s, layer, dust, new Vector3(x, y, z), 0.8f + 0.3f * random.NextSingle(), random.NextSingle() * 360f);
        }

        var brush = CleaningTools.Pivot(s, "Brush", task, new Vector3(1.2f, 4.1f, BrushZ), s.Create("Brush Gleam", task).Inactive(), null);
        BrushBody(s, brush);
        var remover = CleaningTools.Remover(brush, BrushReach, CleaningTools.Puff(s, brush, "Dust Puff", Colour.Hex("#D8D0C8")),
            CleaningTools.Stars(s, brush, Palette.Butter), CleaningSounds.DustSwish, screen.DustFill, screen.PaintFill);
        return (task, remover);
    }

    // A lacquered box with a rose lid, a gold clasp and little feet.
    static void Box(SceneBuilder s, SceneObject task)
    {
        var box = s.Create("Jewellery Box", task);
        CleaningTools.Piece(s, "Box Body", box, CleaningMeshes.Block(new Vector3(3.9f, 2.4f, 2.4f), 0.18f), CleaningMeshes.Lit("Lacquer", Palette.Lavender.Lighter(0.25f)),
            new Vector3(0f, 1.4f, 0f), Vector3.One);
        CleaningTools.Piece(s, "Box Lid", box, CleaningMeshes.Block(new Vector3(4.1f, 0.8f, 2.7f), 0.25f), CleaningMeshes.Lit("Lid", Palette.Rose.Lighter(0.2f)),
            new Vector3(0f, 2.95f, 0f), Vector3.One);
        CleaningTools.Piece(s, "Clasp", box, CleaningMeshes.Block(new Vector3(0.5f, 0.6f, 0.2f), 0.08f), CleaningMeshes.Lit("Gold", Palette.Butter),
            new Vector3(0f, 2.55f, -1.4f), Vector3.One);
        var foot = CleaningMeshes.Lit("Foot", Palette.Butter.Darker(0.1f));
        foreach (float x in (ReadOnlySpan<float>)[-1.6f, 1.6f])
            CleaningTools.Piece(s, "Foot", box, MeshShapes.Cylinder(0.25f, 0.2f), foot, new Vector3(x, 0f, -0.9f), Vector3.One);
    }

    // A round wooden handle rising to the upper right from a head of soft cream bristles at the tip.
    static void BrushBody(SceneBuilder s, SceneObject brush)
    {
        var body = s.Create("Brush Body", brush).Turned(0f, 0f, -35f);
        CleaningTools.Piece(s, "Bristles", body, CleaningMeshes.Block(new Vector3(1f, 0.5f, 0.5f), 0.2f), CleaningMeshes.Lit("Bristles", Palette.Cream.Darker(0.08f)),
            Vector3.Zero, Vector3.One);
        CleaningTools.Piece(s, "Brush Head", body, CleaningMeshes.Block(new Vector3(1.1f, 0.4f, 0.6f), 0.15f), CleaningMeshes.Lit("Brush Wood", Palette.Peach.Darker(0.15f)),
            new Vector3(0f, 0.4f, 0f), Vector3.One);
        CleaningTools.Piece(s, "Brush Handle", body, CleaningMeshes.Handle, CleaningMeshes.Lit("Handle", Palette.Peach), new Vector3(0f, 0.5f, 0f), Vector3.One);
    }
}
