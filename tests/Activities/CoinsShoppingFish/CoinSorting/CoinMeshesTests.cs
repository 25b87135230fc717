/*
 * Checks the geometry of the coin and bucket meshes against the sizes published by CoinArt and
 * BucketArt. One theory runs over the Meshes table and tests what any mesh needs: gapless
 * sub-meshes, valid indexes, unit normals and consistent winding. Two further tests check the
 * shape of each mesh, picking out its surfaces by sub-mesh number through Indices and measuring
 * from the vertical axis with Across and Outwards. The order of the sub-meshes therefore matters
 * as much as their shape.
 */
using Calmly.Activities.CoinsShoppingFish.CoinSorting;
using Calmly.Tests.Art;
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>The coin and the bucket of the coin game: shaped, sized and facing as the scene and its colliders expect.</summary>
public class CoinMeshesTests
{
    /// <summary>
    /// Each mesh with the number of sub-meshes it must have. Names is built from the keys, so an
    /// entry added here is tested without further change.
    /// </summary>
    static readonly Dictionary<string, (Mesh Mesh, int SubMeshes)> Meshes = new()
    {
        ["coin"] = (CoinArt.Mesh, 2),
        ["bucket"] = (BucketArt.Mesh, 3),
    };

    public static TheoryData<string> Names => new(Meshes.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_mesh_is_one_run_of_sub_meshes_over_real_vertices_each_triangle_facing_with_its_normals(string name)
    {
        var (mesh, subMeshes) = Meshes[name];
        var v = mesh.Vertices;
        var n = mesh.Normals;

        Assert.Equal(subMeshes, mesh.SubMeshCount);
        // Walks the index list: each run must start where the one before ended, and the last must
        // end at the list's length. Runs of 30 and 60 indexes, for example, must start at 0 and 30
        // and fill a list of 90.
        int next = 0;
        for (int s = 0; s < subMeshes; s++)
        {
            var run = mesh.GetSubMesh(s);
            Assert.True(run.IndexStart == next && run.IndexCount > 0, $"{name}: sub-mesh {s} is empty or leaves a gap");
            next += run.IndexCount;
        }
        Assert.Equal(mesh.Triangles.Length, next);
        Assert.All(mesh.Triangles, i => Assert.InRange(i, 0, v.Length - 1));
        Assert.Equal(v.Length, mesh.Uv.Length);
        Assert.All(n, normal => Assert.Equal(1f, normal.Length(), 3));
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            int a = mesh.Triangles[t], b = mesh.Triangles[t + 1], c = mesh.Triangles[t + 2];
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // A triangle with next to no area has no direction to compare, and normalizing a zero
            // vector gives NaN, which would fail the check below.
            if (face.LengthSquared() < 1e-12f) continue;
            // The sum of three unit normals is at most 3 long, so 0.5 allows smooth shading across
            // a corner but rejects a triangle wound the wrong way.
            Assert.True(Vector3.Dot(Vector3.Normalize(face), n[a] + n[b] + n[c]) > 0.5f, $"{name}: triangle {t / 3} faces against its normals");
        }
    }

    [Fact]
    public void The_coin_lies_flat_within_its_radius_and_thickness_its_edge_facing_out_and_its_faces_up_and_down()
    {
        var coin = CoinArt.Mesh;
        float half = CoinArt.Thickness / 2;

        Assert.Equal(CoinArt.Radius, coin.Vertices.Max(Across), 3);
        Assert.Equal((-half, half), (coin.Bounds.Min.Y, coin.Bounds.Max.Y), Near);
        // Sub-mesh 0 is the edge. A dot product above 0.8 lets a normal lean up to about 37
        // degrees from straight out, which leaves room for a rounded rim.
        foreach (int i in Indices(coin, 0))
            Assert.True(Vector3.Dot(coin.Normals[i], Outwards(coin.Vertices[i])) > 0.8f, $"edge vertex {i} does not face out");
        foreach (int i in Indices(coin, 1))
        {
            var (at, normal) = (coin.Vertices[i], coin.Normals[i]);
            // The sign turns the underside over, so one test serves both faces: a normal of -1 at
            // a negative height gives +1. The small allowance lets level normals through.
            Assert.True(normal.Y * MathF.Sign(at.Y) > -1e-4f, $"face vertex {i} at {at} faces {normal}, into the coin");
        }
        // The middle of each face is flat and the face picture is laid on it as a disc filling the square.
        var field = Indices(coin, 1).Where(i => Across(coin.Vertices[i]) < CoinArt.Radius * 0.5f).ToList();
        Assert.All(field, i => Assert.Equal(1f, MathF.Abs(coin.Normals[i].Y), 4));
        foreach (int i in Indices(coin, 1).Where(i => coin.Vertices[i].Y > 0))
        {
            // Maps x and z from -Radius..Radius to 0..1: the centre reads the picture at 0.5, a
            // point at x = Radius reads it at 1.
            var expected = new Vector2(0.5f + coin.Vertices[i].X / (2 * CoinArt.Radius), 0.5f + coin.Vertices[i].Z / (2 * CoinArt.Radius));
            Assert.True(Vector2.Distance(expected, coin.Uv[i]) < 1e-3f, $"top face vertex {i} reads the picture at {coin.Uv[i]}, not {expected}");
        }
    }

    [Fact]
    public void The_bucket_stands_on_y_zero_within_its_radii_open_at_the_top_with_its_floor_one_wall_thick()
    {
        var bucket = BucketArt.Mesh;
        var v = bucket.Vertices;

        Assert.Equal((0f, BucketArt.Height), (bucket.Bounds.Min.Y, bucket.Bounds.Max.Y), Near);
        Assert.Equal(BucketArt.TopRadius, v.Max(Across), 3);
        Assert.All(v.Where(p => p.Y < 1e-4f), p => Assert.True(Across(p) <= BucketArt.BottomRadius + 1e-4f, $"{p} sticks out of the foot"));
        // Nothing spans the opening: near the axis there is only the floor and the underside.
        Assert.All(v.Where(p => Across(p) < BucketArt.BottomRadius - BucketArt.Wall * 2), 
            p => Assert.True(MathF.Abs(p.Y) < 1e-4f || MathF.Abs(p.Y - BucketArt.Wall) < 1e-4f, $"{p} spans the opening"));

        // Only a band 0.1 either side of half height is checked, which keeps the rim and the
        // floor, with their other normals, out of the wall tests.
        float middle = BucketArt.Height / 2;
        foreach (int i in Indices(bucket, 0).Where(i => v[i].Y > middle - 0.1f && v[i].Y < middle + 0.1f))
            Assert.True(Vector3.Dot(bucket.Normals[i], Outwards(v[i])) > 0.9f, $"outside vertex {i} does not face out");
        foreach (int i in Indices(bucket, 1).Where(i => v[i].Y > middle - 0.1f && v[i].Y < middle + 0.1f))
            Assert.True(Vector3.Dot(bucket.Normals[i], Outwards(v[i])) < -0.3f, $"inside vertex {i} does not face the middle");
        Assert.All(Indices(bucket, 2).Where(i => v[i].Y > BucketArt.Height - 1e-4f), i => Assert.Equal(1f, bucket.Normals[i].Y, 3));
    }

    /// <summary>
    /// Plain tuple equality would demand exact floats; this allows 1e-4 on each item. It has no
    /// hash function, so it serves for comparing but not for a set or dictionary.
    /// </summary>
    static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f);

    static float Across(Vector3 p) => MathF.Sqrt(p.X * p.X + p.Z * p.Z);

    /// <summary>
    /// The height is dropped before normalizing. A point on the axis itself has no outward
    /// direction and gives NaN, so this is for wall and edge vertices.
    /// </summary>
    static Vector3 Outwards(Vector3 p) => Vector3.Normalize(new Vector3(p.X, 0f, p.Z));

    /// <summary>
    /// A set, so a vertex shared by several triangles is looked at once.
    /// </summary>
    static HashSet<int> Indices(Mesh mesh, int subMesh)
    {
        var run = mesh.GetSubMesh(subMesh);
        return mesh.Triangles.Skip(run.IndexStart).Take(run.IndexCount).ToHashSet();
    }
}
