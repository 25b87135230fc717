/*
 * Builds the tooth-brushing scene in one static pass: gums and a dark mouth bar, eight clean teeth
 * in two rows of four, an inactive holder of grime spots in front of each tooth, and a toothbrush
 * on a pivot. Build makes the brush before the dust remover, because the remover, its foam and its
 * stars are built on that brush. The holders and the remover then go to TeethManager, and the
 * caller gets the task root and the same remover back.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// "TeethTask": a big smile of eight teeth in pink gums and a toothbrush. `TeethManager` puts grime on five random
/// draws of them; the brush foams it away, tooth by tooth, until the target it set is met.
/// </summary>
static class TeethTask
{
    public const string Title = "Brush the teeth";
    public const int Teeth = 8, GrimePerTooth = 6;

    const float ToothZ = -0.35f, FrontZ = -0.72f, BrushZ = -1.0f, BrushReach = 0.55f;
    static readonly Vector3 ToothSize = new(0.92f, 1.1f, 0.7f);

    public static (SceneObject Task, DustRemover Remover) Build(SceneBuilder s, CleaningScreen.Parts screen)
    {
        var task = s.Create("TeethTask").With<TaskTitle>(t => { t.Label = screen.Title; t.Text = Title; });
        var pink = CleaningMeshes.Lit("Gums", Palette.Rose.Lighter(0.3f));
        CleaningTools.Piece(s, "Gums", task, CleaningMeshes.Block(new Vector3(4.7f, 3.5f, 0.9f), 0.5f), pink, new Vector3(0f, 1.95f, 0.25f), Vector3.One);
        CleaningTools.Piece(s, "Mouth", task, CleaningMeshes.Block(new Vector3(4.3f, 0.3f, 0.5f), 0.14f), CleaningMeshes.Lit("Mouth", Palette.Rose.Darker(0.35f)),
            new Vector3(0f, 1.95f, -0.25f), Vector3.One);

        var enamel = CleaningMeshes.Lit("Enamel", Palette.White);
        var grime = CleaningArt.Grime;
        var tooth = CleaningMeshes.Block(ToothSize, 0.32f);
        var dirty = new SceneObject[Teeth];
        // The fixed seed gives the same scatter of grime at each build. A spot takes four draws in
        // a set order (x, y, size, angle), so adding or reordering a draw shifts the spots after
        // it.
        var random = new Random(31);
        for (int i = 0; i < Teeth; i++)
        {
            // i % 4 is the column, so both rows stand at x = -1.47, -0.49, 0.49 and 1.47; the
            // curve moves the outer teeth about 0.13 away from the other row.
            float x = -1.47f + (i % 4) * 0.98f;
            // The rows curve a little, the middle teeth nearer the lips, as in a smile.
            float y = i < 4 ? 2.65f + (x * x) * 0.06f : 1.25f - (x * x) * 0.06f;
            CleaningTools.Piece(s, "Tooth", task, tooth, enamel, new Vector3(x, y, ToothZ), Vector3.One);
            // FrontZ is 0.02 nearer the viewer than ToothZ less half the tooth's depth (-0.35 -
            // 0.35 = -0.70), which keeps the grime clear of the enamel. The holder starts
            // inactive, so the tooth looks clean until its holder is switched on.
            dirty[i] = s.Create("Dirty Tooth " + (i + 1), task).At(x, y, FrontZ).Inactive();
            for (int g = 0; g < GrimePerTooth; g++)
            {
                // Six spots form three columns and two rows, each shifted by at most 0.06 either
                // way. Spot 4, for example, has column 4 % 3 - 1 = 0 and row 4 / 3 = 1 in whole
                // numbers, so it sits near (0, 0.225).
                var at = new Vector3((g % 3 - 1) * 0.26f + (random.NextSingle() - 0.5f) * 0.12f, (g / 3 - 0.5f) * 0.45f + (random.NextSingle() - 0.5f) * 0.12f, 0f);
                CleaningTools.Dirt(s, dirty[i], grime, at, 0.55f + 0.15f * random.NextSingle(), random.NextSingle() * 360f);
            }
        }

        var brush = CleaningTools.Pivot(s, "Toothbrush", task, new Vector3(1.3f, 4.3f, BrushZ), s.Create("Toothbrush Gleam", task).Inactive(), null);
        BrushBody(s, brush);
        var remover = CleaningTools.Remover(brush, BrushReach, CleaningTools.Puff(s, brush, "Foam", Palette.White),
            CleaningTools.Stars(s, brush, Palette.Sky), CleaningSounds.ToothSqueak, screen.DustFill, screen.PaintFill);
        s.Create("TeethManager", task).With<TeethManager>(m => { m.Allteeths = dirty; m.remover = remover; });
        return (task, remover);
    }

    // Mint bristles on a sky-blue head and a long handle off to the lower right.
    static void BrushBody(SceneBuilder s, SceneObject brush)
    {
        var body = s.Create("Toothbrush Body", brush).Turned(0f, 0f, 25f);
        CleaningTools.Piece(s, "Bristles", body, CleaningMeshes.Block(new Vector3(0.9f, 0.45f, 0.4f), 0.12f), CleaningMeshes.Lit("Bristles", Palette.Mint.Lighter(0.3f)),
            Vector3.Zero, Vector3.One);
        CleaningTools.Piece(s, "Toothbrush Head", body, CleaningMeshes.Block(new Vector3(1.1f, 0.25f, 0.5f), 0.1f), CleaningMeshes.Lit("Brush Plastic", Palette.Sky),
            new Vector3(0f, 0.3f, 0f), Vector3.One);
        CleaningTools.Piece(s, "Toothbrush Handle", body, CleaningMeshes.Handle, CleaningMeshes.Lit("Handle Plastic", Palette.Sky), new Vector3(0.45f, 0.3f, 0f),
            Vector3.One).Turned(0f, 0f, -90f);
    }
}
