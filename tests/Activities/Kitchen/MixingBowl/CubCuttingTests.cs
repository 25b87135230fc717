/*
 * Checks the mesh that CubCutting reshapes over time: how long a shape rests, how the next one is
 * reached and what stays fixed in the mesh. Block builds a scene with one such object starting at
 * a chosen shape, and Top gathers its four upper corners for comparison. Time is advanced in
 * ordinary frames or, with OneLongFrame, in a single large one.
 */
using System.Numerics;
using Calmly.Activities.Kitchen;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Kitchen.MixingBowl;

public class CubCuttingTests
{
    /// <summary>
    /// The upper corners in the order Top returns them: left front, right front, right back, left
    /// back, with the front at positive Z.
    /// </summary>
    static readonly Vector3[] Cube = [new(-1, 1, 1), new(1, 1, 1), new(1, 1, -1), new(-1, 1, -1)];

    static KitchenBench Block(int shape = 0) => KitchenBench.Open(s =>
        s.Create("Block").With<MeshRenderer>().With<CubCutting>(c => c.shapeN = shape));

    static CubCutting Cutting(KitchenBench bench) => bench.Get<CubCutting>("Block");

    static Vector3[] Top(CubCutting c) => [c.vertLeftTopFront, c.vertRightTopFront, c.vertRightTopBack, c.vertLeftTopBack];

    static void OneLongFrame(KitchenBench bench, float seconds)
    {
        // A normal frame lasts 1/60 s, so 1.5 s needs a scale of 90. The scale is put back to 1 so
        // that later steps are ordinary again.
        bench.Host.Game.Time.Scale = seconds * 60f;
        bench.Host.Step();
        bench.Host.Game.Time.Scale = 1f;
    }

    [Fact]
    public void The_first_three_seconds_show_a_still_cube_of_24_vertices_and_36_indices()
    {
        using var bench = Block();
        var mesh = bench.Get<MeshRenderer>("Block").Mesh!;
        // 170 frames are about 2.83 s, just inside the three seconds of rest.
        for (int frame = 0; frame < 170; frame++)
        {
            bench.Host.Step();
            Assert.Equal(Cube, Top(Cutting(bench)));
        }
        // Six faces with four vertices of their own make 24, and two triangles per face make 36
        // indices. Unshared corners are what allow flat normals.
        Assert.Equal(24, mesh.Vertices.Length);
        Assert.Equal(36, mesh.Triangles.Length);
        Assert.Equal(24, mesh.Uv.Length);
        var bounds = mesh.Bounds;
        Assert.Equal(new Vector3(2f), bounds.Max - bounds.Min);
        // Each face is flat: its four normals are one, pointing out of the cube.
        Assert.Equal(new Vector3(0, 0, 1), mesh.Normals[0]);
        Assert.Equal(new Vector3(0, 1, 0), mesh.Normals[16]);
        Assert.Equal(new Vector3(0, -1, 0), mesh.Normals[23]);
        Assert.Equal(0, Cutting(bench).shapeN);
    }

    [Fact]
    public void A_frame_of_a_second_or_more_snaps_to_the_pyramid_whose_top_closes_to_a_point_and_keeps_every_vertex()
    {
        using var bench = Block(shape: 1);
        var mesh = bench.Get<MeshRenderer>("Block").Mesh!;
        OneLongFrame(bench, 1.5f);
        Assert.All(Top(Cutting(bench)), corner => Assert.Equal(new Vector3(0, 1, 0), corner));
        Assert.Equal(24, mesh.Vertices.Length);
        Assert.Equal(36, mesh.Triangles.Length);
        // Vertices 16 to 19 are the top face. They all meet at the tip but remain in the mesh, and
        // their normals must still have length 1.
        Assert.All(mesh.Vertices[16..20], v => Assert.Equal(new Vector3(0, 1, 0), v));
        Assert.All(mesh.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }

    [Fact]
    public void Shape_three_advances_to_the_cube_after_its_first_period_and_the_glide_never_quite_arrives()
    {
        using var bench = Block(shape: 3);
        var c = Cutting(bench);
        bench.Seconds(2.9);
        Assert.Equal(3, c.shapeN);
        // The corner is near its target but not on it: the exact comparison must fail while the
        // height agrees to one decimal.
        Assert.NotEqual(new Vector3(-1f, 0.2f, 0f), c.vertLeftTopFront);
        Assert.Equal(0.2f, c.vertLeftTopFront.Y, 1);
        // The clock passes 3 s here, which wraps shape 3 to 0; three more seconds lead to shape 1.
        bench.Seconds(0.2);
        Assert.Equal(0, c.shapeN);
        bench.Seconds(3);
        Assert.Equal(1, c.shapeN);
    }
}
