/*
 * Runs the 3D showcase scene without a window and checks its drawing setup and its animation. The
 * first test settles the scene for half a second, then compares camera masks with mesh layers. The
 * second samples the spiral and the mound after every frame for six seconds and judges the
 * collected series at the end.
 */
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Scenes;

public class Showcase3DSceneTests
{
    static HeadlessHost Open() => new HeadlessHost(new CalmlyContent()).Start("Dev/Showcase3D");

    [Fact]
    public void It_opens_headless_without_errors_paints_nothing_and_keeps_the_stage_to_its_own_camera()
    {
        // Read before the scene opens, so any painting done on this thread while loading or
        // stepping shows up as a difference.
        int paintsBefore = SpritePainter.PaintsOnThisThread;
        using var host = Open();
        host.Step(30);

        Assert.Equal(0, host.Log.Count(LogLevel.Error));
        Assert.Equal(paintsBefore, SpritePainter.PaintsOnThisThread);
        var meshes = host.Game.Drawables.Meshes;
        Assert.Equal(5, meshes.Count);
        var stage = host.Find("Stage Camera")!.GetComponent<Camera>()!;
        var main = host.Game.Cameras.Main!;
        Assert.False(stage.Orthographic || stage.ClearsBackground);
        foreach (var mesh in meshes)
        {
            // Culling masks hold one bit per layer: layer 3 gives 8, which must be set in the
            // stage camera's mask and clear in the main one's.
            int layer = 1 << mesh.Owner.Layer;
            Assert.True((stage.CullingMask & layer) != 0 && (main.CullingMask & layer) == 0, $"{mesh.Owner.Name} is not on the stage alone");
            Assert.NotEmpty(mesh.Materials);
        }
    }

    [Fact]
    public void The_spiral_is_drawn_point_by_point_then_starts_again_and_the_mound_breathes_in_and_out()
    {
        using var host = Open();
        var line = host.Find("Spiral")!.GetComponent<LineRenderer>()!;
        var mound = host.Find("Breathing Mound")!.GetComponent<SkinnedMeshRenderer>()!;
        var counts = new List<int>();
        var weights = new List<float>();

        for (int frame = 0; frame < 6 * 60; frame++)
        {
            host.Step();
            counts.Add(line.PositionCount);
            weights.Add(mound.GetBlendShapeWeight(0));
        }

        Assert.Equal(240, counts.Max());
        // The first second is skipped because the line may start empty; a later zero proves that
        // it started again.
        Assert.Contains(0, counts.Skip(60));
        Assert.All(counts.Zip(counts.Skip(1)), pair => Assert.True(pair.Second == 0 || pair.Second - pair.First is >= 0 and <= 2,
            $"the line went from {pair.First} to {pair.Second} points in a frame"));
        Assert.InRange(weights.Min(), 0f, 1f);
        Assert.InRange(weights.Max(), 99f, 100f);
    }
}
