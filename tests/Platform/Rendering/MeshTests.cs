using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.Rendering;

public class MeshTests
{
    // A unit square in the x–y plane, both triangles clockwise as seen from −z (an unturned camera's side).
    static Mesh Square() => new()
    {
        Vertices = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    [Fact]
    public void Missing_normals_are_computed_facing_the_side_the_triangles_turn_clockwise_to()
    {
        var mesh = Square();
        Assert.All(mesh.Normals, n => Assert.Equal(-Vector3.UnitZ, n));

        mesh.Triangles = [0, 2, 1, 0, 3, 2];
        Assert.All(mesh.Normals, n => Assert.Equal(Vector3.UnitZ, n));
    }

    [Fact]
    public void Computed_normals_are_shared_between_faces_weighted_by_area_and_follow_the_shape()
    {
        // A tent: two slopes meet along the ridge x = 0, the right one twice as wide.
        var mesh = new Mesh
        {
            Vertices = [new(-1, 0, 0), new(0, 1, 0), new(0, 1, 1), new(-1, 0, 1), new(2, 0, 0), new(2, 0, 1)],
            Triangles = [0, 3, 2, 0, 2, 1, 1, 2, 5, 1, 5, 4],
        };
        // Each face adds its normal scaled by twice its area: (−1, 1, 0) for a left one, (1, 2, 0) for a right one.
        // The ridge's front corner is in one left triangle and both right ones.
        var ridge = mesh.Normals[1];

        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(-1, 1, 0) + 2 * new Vector3(1, 2, 0)), ridge) < 1e-5f, $"{ridge}");
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(-1, 1, 0)), mesh.Normals[0]) < 1e-5f);

        mesh.Vertices[4] = new Vector3(0, -1, 0);
        mesh.MarkChanged();
        Assert.True(mesh.Normals[1].Y < ridge.Y, "the normals follow an edit once it is marked");
    }

    [Fact]
    public void Given_normals_are_kept_and_only_layout_changes_count_as_new_layout()
    {
        var mesh = Square();
        mesh.Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY];
        int version = mesh.Version, layout = mesh.LayoutVersion;

        mesh.Vertices = [new(0, 0, 1), new(0, 2, 1), new(2, 2, 1), new(2, 0, 1)];
        Assert.Equal((version + 1, layout), (mesh.Version, mesh.LayoutVersion));
        Assert.Equal(Vector3.UnitY, mesh.Normals[2]);
        Assert.Equal(new Bounds(new Vector3(0, 0, 1), new Vector3(2, 2, 1)), mesh.Bounds);

        mesh.Uv = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];
        mesh.Vertices = [Vector3.Zero];
        Assert.Equal(layout + 2, mesh.LayoutVersion);
    }

    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(1, 6, 3)]
    [InlineData(2, 9, 0)]
    [InlineData(3, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void Sub_meshes_are_kept_inside_the_triangles_in_whole_triangles(int index, int start, int count)
    {
        var mesh = new Mesh
        {
            Vertices = new Vector3[4],
            Triangles = [0, 1, 2, 0, 2, 3, 1, 2, 3],
            // The second run overreaches and the third starts past the end.
            SubMeshes = [new SubMesh(0, 6), new SubMesh(6, 50), new SubMesh(12, 3)],
        };

        Assert.Equal(new SubMesh(start, count), mesh.GetSubMesh(index));
        Assert.Equal(3, mesh.SubMeshCount);
    }

    [Fact]
    public void Without_sub_meshes_the_whole_mesh_is_one_of_whole_triangles()
    {
        var mesh = Square();
        mesh.Triangles = [0, 1, 2, 0, 2, 3, 1];

        Assert.Equal((1, new SubMesh(0, 6), default(SubMesh)), (mesh.SubMeshCount, mesh.GetSubMesh(0), mesh.GetSubMesh(1)));
    }
}
