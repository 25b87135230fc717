/*
 * Checks how a skinned mesh renderer mixes weighted blend shapes into a mesh of its own and leaves
 * the shared base mesh as it is. Weights are percentages, and reading CurrentMesh is what brings
 * the mix up to date, so the tests set weights or edit the base first and read it afterwards. The
 * mixed mesh's Version tells whether a new mix was made, while its LayoutVersion has to stand
 * still.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Rendering;

[Collection(AllocationCollection.Name)]
public class SkinnedMeshRendererTests
{
    /// <summary>
    /// Expected positions are worked out from this array, so Fixture gives the mesh a clone:
    /// writing to mesh.Vertices would otherwise shift the expectations too.
    /// </summary>
    static readonly Vector3[] Base = [new(0, 0, 0), new(0, 1, 0), new(1, 0, 0)];
    static readonly Vector3 Facing = -Vector3.UnitZ;

    // "Right" moves every vertex one unit right and turns its normal to face right at full weight; "Up" lifts by two.
    static Mesh Fixture() => new()
    {
        Name = "fixture",
        Vertices = (Vector3[])Base.Clone(),
        Normals = [Facing, Facing, Facing],
        Triangles = [0, 1, 2],
        BlendShapes =
        {
            new BlendShape("Right", [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX], [new(1, 0, 1), new(1, 0, 1), new(1, 0, 1)]),
            new BlendShape("Up", [new(0, 2, 0), new(0, 2, 0), new(0, 2, 0)]),
        },
    };

    static HeadlessHost Start(Mesh? mesh = null)
    {
        var shared = mesh ?? Fixture();
        return TestContent.WithScene("S", s => s.Create("blob").With<SkinnedMeshRenderer>(r => r.Mesh = shared)).Start();
    }

    static SkinnedMeshRenderer SkinnedOf(HeadlessHost host) => host.Find("blob")!.GetComponent<SkinnedMeshRenderer>()!;

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Normals are mixed and then brought back to length one: at 50 the sum (0.5, 0, -0.5) becomes
    /// about (0.707, 0, -0.707), and at 100 it is (1, 0, 0). Weights outside the range land on the
    /// nearer limit, and NaN lands on 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(50f, 50f, 0.5f)]
    [InlineData(100f, 100f, 1f)]
    [InlineData(-30f, 0f, 0f)]
    [InlineData(250f, 100f, 1f)]
    [InlineData(float.NaN, 0f, 0f)]
    public void A_weight_is_kept_within_0_to_100_and_moves_the_vertices_by_that_share_of_the_shape(float set, float kept, float share)
    {
        using var host = Start();
        var skinned = SkinnedOf(host);

        skinned.SetBlendShapeWeight(0, set);
        var mixed = skinned.CurrentMesh!;

        Assert.Equal(kept, skinned.GetBlendShapeWeight(0));
        for (int i = 0; i < Base.Length; i++) AssertNear(Base[i] + Vector3.UnitX * share, mixed.Vertices[i]);
        AssertNear(Vector3.Normalize(Facing + new Vector3(1, 0, 1) * share), mixed.Normals[0]);
        Assert.Equal(Base, skinned.Mesh!.Vertices);
    }

    [Fact]
    public void Two_shapes_add_and_a_shape_without_normal_changes_leaves_the_normals_alone()
    {
        using var host = Start();
        var skinned = SkinnedOf(host);

        skinned.SetBlendShapeWeight(1, 25f);
        AssertNear(Facing, skinned.CurrentMesh!.Normals[2]);
        skinned.SetBlendShapeWeight(0, 50f);

        var mixed = skinned.CurrentMesh!;
        // Half of Right's 1 and a quarter of Up's 2 both come to 0.5.
        for (int i = 0; i < Base.Length; i++) AssertNear(Base[i] + new Vector3(0.5f, 0.5f, 0), mixed.Vertices[i]);
        Assert.Equal(("Up", 1, 2), (skinned.GetBlendShapeName(1), skinned.GetBlendShapeIndex("Up"), skinned.BlendShapeCount));
    }

    [Fact]
    public void Mixing_happens_once_per_change_of_weight_keeps_the_layout_and_allocates_nothing()
    {
        using var host = Start();
        var skinned = SkinnedOf(host);
        skinned.SetBlendShapeWeight(0, 10f);
        var mixed = skinned.CurrentMesh!;
        int version = mixed.Version, layout = mixed.LayoutVersion;

        // Setting the weight it already has must not lead to a new mix.
        skinned.SetBlendShapeWeight(0, 10f);
        Assert.Equal(version, skinned.CurrentMesh!.Version);

        // The mixed mesh was built by the looks above, so the measurement covers repeated mixing
        // only.
        long before = Allocations.Mark();
        for (int i = 1; i <= 100; i++)
        {
            // Both weights change in each round, yet they are mixed together at the first look and
            // the second look reuses the result. That is why 100 rounds raise Version by 100 and
            // not by 200 or more.
            skinned.SetBlendShapeWeight(0, i);
            skinned.SetBlendShapeWeight(1, 100 - i);
            Assert.Same(mixed, skinned.CurrentMesh);
            Assert.Same(mixed, skinned.CurrentMesh);
        }
        // Taken before the assertions below, so that nothing they allocate is counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(version + 100, mixed.Version);
        Assert.Equal(layout, mixed.LayoutVersion);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Editing_the_base_mesh_is_followed_at_the_next_look()
    {
        var mesh = Fixture();
        using var host = Start(mesh);
        var skinned = SkinnedOf(host);
        skinned.SetBlendShapeWeight(0, 100f);
        // This look makes a mix from the unedited base; the assertion at the end fails if that mix
        // is still handed out after MarkChanged.
        _ = skinned.CurrentMesh;

        mesh.Vertices[1] = new Vector3(0, 5, 0);
        mesh.MarkChanged();

        AssertNear(new Vector3(1, 5, 0), skinned.CurrentMesh!.Vertices[1]);
    }

    [Fact]
    public void A_copy_made_by_instantiate_mixes_into_a_mesh_of_its_own()
    {
        using var host = Start();
        var skinned = SkinnedOf(host);
        skinned.SetBlendShapeWeight(0, 100f);
        var original = skinned.CurrentMesh!;

        var copy = host.Game.Objects.Instantiate(skinned.Owner).GetComponent<SkinnedMeshRenderer>()!;
        copy.SetBlendShapeWeight(0, 0f);

        // The copy is mixed first and the original read after it. If both wrote into one mesh, the
        // original could not be at (2, 0, 0) while the copy is at (1, 0, 0).
        Assert.NotSame(original, copy.CurrentMesh);
        AssertNear(Base[2], copy.CurrentMesh!.Vertices[2]);
        AssertNear(Base[2] + Vector3.UnitX, skinned.CurrentMesh!.Vertices[2]);
        Assert.Same(skinned.Mesh, copy.Mesh);
    }

    /// <summary>
    /// The fixture has shapes 0 and 1, so these indices lie just outside either end. The single
    /// warning covers both the set and the read that follows it, which answers 0.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_shape_that_does_not_exist_is_logged_and_changes_nothing(int index)
    {
        using var host = Start();
        var skinned = SkinnedOf(host);
        int version = skinned.CurrentMesh!.Version;

        skinned.SetBlendShapeWeight(index, 60f);

        Assert.Equal(0f, skinned.GetBlendShapeWeight(index));
        Assert.Equal(version, skinned.CurrentMesh!.Version);
        Assert.Equal(1, host.Log.Count(LogLevel.Warning));
    }
}
