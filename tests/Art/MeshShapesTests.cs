/*
 * Checks the geometry that MeshShapes builds without drawing it. Shapes holds one built mesh per
 * name with its expected size and whether it is convex, and the theories run over its keys, so a
 * new entry there is tested for winding, size, texture coordinates and index range. Two further
 * tests cover the cylinder's submeshes and the picture mapping on a widened box, the latter by
 * looking up texture coordinates through TopPictureAt.
 */
using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Art;

/// <summary>The built meshes face the right way: a wrongly wound triangle shows as a hole or a dark patch once drawn.</summary>
public class MeshShapesTests
{
    /// <summary>
    /// Convex marks shapes whose triangles must all face away from the centre. The mounds are
    /// marked false, so only their winding against their own normals is checked.
    /// </summary>
    static readonly Dictionary<string, (Mesh Mesh, Vector3 Size, bool Convex)> Shapes = new()
    {
        ["rounded box"] = (MeshShapes.RoundedBox(new Vector3(2f, 1f, 1.5f), 0.3f), new Vector3(2f, 1f, 1.5f), true),
        ["sharp box"] = (MeshShapes.RoundedBox(new Vector3(1f, 1f, 1f), 0f), Vector3.One, true),
        ["cylinder"] = (MeshShapes.Cylinder(0.5f, 2f), new Vector3(1f, 2f, 1f), true),
        ["mound"] = (MeshShapes.Mound(1f, 0.3f, 1.2f), new Vector3(2f, 0.3f, 2f), false),
        ["swollen mound"] = (Swollen(MeshShapes.Mound(1f, 0.3f, 1.2f)), new Vector3(2.2f, 1.2f, 2.2f), false),
    };

    public static TheoryData<string> Names => new(Shapes.Keys);

    // The mound at full "Swell", mixed as a skinned mesh renderer mixes it.
    static Mesh Swollen(Mesh mound)
    {
        // Single fails the setup if the mound has no swell shape or more than one with that name.
        var shape = mound.BlendShapes.Single(s => s.Name == MeshShapes.SwellShape);
        var vertices = mound.Vertices.Zip(shape.VertexDeltas, (v, d) => v + d).ToArray();
        // The sum of a unit normal and its delta is seldom of length one, so it is normalised
        // again; the winding test demands unit normals.
        var normals = mound.Normals.Zip(shape.NormalDeltas!, (n, d) => Vector3.Normalize(n + d)).ToArray();
        return new Mesh { Vertices = vertices, Normals = normals, Triangles = mound.Triangles, Uv = mound.Uv };
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_triangle_faces_the_way_its_normals_point_and_closed_shapes_face_outwards(string name)
    {
        var (mesh, _, convex) = Shapes[name];
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var centre = mesh.Bounds.Center;
        Assert.All(n, normal => Assert.Equal(1f, normal.Length(), 3));
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            int a = mesh.Triangles[t], b = mesh.Triangles[t + 1], c = mesh.Triangles[t + 2];
            // The cross product of two edges points to the side from which the corners run in the
            // winding order, and its length is twice the triangle's area.
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // A triangle squeezed to almost nothing, as can happen where corners coincide, has no
            // usable direction, and normalising a zero vector would give NaN.
            if (face.LengthSquared() < 1e-10f) continue;
            face = Vector3.Normalize(face);
            // Three unit normals that agree with the face add up to a dot product near 3, and a
            // reversed triangle gives about -3; 0.5 leaves room for normals that lean on curved
            // parts.
            Assert.True(Vector3.Dot(face, n[a] + n[b] + n[c]) > 0.5f, $"{name}: triangle {t / 3} faces against its normals");
            // In a convex shape the way from the centre to a triangle's middle must agree with the
            // face direction.
            if (convex) Assert.True(Vector3.Dot(face, (v[a] + v[b] + v[c]) / 3f - centre) > 0f, $"{name}: triangle {t / 3} faces inwards");
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_has_the_size_asked_for_and_a_texture_coordinate_per_vertex(string name)
    {
        var (mesh, size, _) = Shapes[name];

        var drawn = mesh.Bounds.Size;

        Assert.True(Vector3.Distance(size, drawn) < 0.02f, $"{name}: {drawn} instead of {size}");
        Assert.Equal(mesh.Vertices.Length, mesh.Uv.Length);
        Assert.All(mesh.Triangles, i => Assert.InRange(i, 0, mesh.Vertices.Length - 1));
    }

    [Fact]
    public void The_cylinder_keeps_its_side_and_its_caps_apart_for_two_materials()
    {
        var cylinder = MeshShapes.Cylinder(0.5f, 2f, segments: 12);

        var side = cylinder.GetSubMesh(0);
        var caps = cylinder.GetSubMesh(1);

        Assert.Equal(2, cylinder.SubMeshCount);
        // With 12 segments the side takes two triangles each, 12 * 6 = 72 indices from 0, and the
        // two caps take one each, 2 * 12 * 3 = 72 indices from 72 on.
        Assert.Equal((0, 12 * 6, 12 * 6, 2 * 12 * 3), (side.IndexStart, side.IndexCount, caps.IndexStart, caps.IndexCount));
        for (int i = caps.IndexStart; i < caps.IndexStart + caps.IndexCount; i++)
            Assert.Equal(1f, MathF.Abs(cylinder.Normals[cylinder.Triangles[i]].Y));
    }
    [Fact]
    public void A_box_made_wider_than_its_picture_shows_the_picture_where_the_narrow_box_does_and_runs_it_on()
    {
        var size = new Vector3(12f, 0.6f, 11f);
        var narrow = MeshShapes.RoundedBox(size, 0.12f);
        // Only X grows, from 12 to 34, while pictureSize stays at the narrow box's size, which
        // sets the scale of the picture.
        var wide = MeshShapes.RoundedBox(size with { X = 34f }, 0.12f, pictureSize: size);

        // The points must lie on the flat top of both boxes. The narrow one is flat to 6 - 0.12 =
        // 5.88 in X and 5.5 - 0.12 = 5.38 in Z, so (5.8, 5.2) is just inside.
        foreach (var (x, z) in new[] { (0f, 0f), (-5.5f, 3f), (4.2f, -5f), (5.8f, 5.2f) })
        {
            var at = new Vector2(x, z);
            Assert.True(Vector2.Distance(TopPictureAt(narrow, at), TopPictureAt(wide, at)) < 1e-4f, $"at {at}");
        }
        // Past the narrow box's sides the wood goes on at the same scale, inside the picture.
        var step = TopPictureAt(wide, new Vector2(1f, 0f)) - TopPictureAt(wide, Vector2.Zero);
        var farStep = TopPictureAt(wide, new Vector2(15f, 0f)) - TopPictureAt(wide, new Vector2(14f, 0f));
        Assert.True(Vector2.Distance(step, farStep) < 1e-5f, $"{farStep} instead of {step}");
        // The wide box reaches 17 to the side, so 16.5 is close to its edge; a coordinate outside
        // 0 to 1 would have run off the picture.
        Assert.InRange(TopPictureAt(wide, new Vector2(16.5f, 0f)).X, 0f, 1f);
    }

    // The picture's coordinate on the flat top of a box at (x, z), through the top triangle that holds it.
    static Vector2 TopPictureAt(Mesh mesh, Vector2 at)
    {
        var t = mesh.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // Only triangles with all three normals pointing straight up belong to the flat top;
            // those on the rounded edge are passed over.
            if (mesh.Normals[t[i]].Y < 0.999f || mesh.Normals[t[i + 1]].Y < 0.999f || mesh.Normals[t[i + 2]].Y < 0.999f) continue;
            Vector2 a = Flat(mesh.Vertices[t[i]]), b = Flat(mesh.Vertices[t[i + 1]]), c = Flat(mesh.Vertices[t[i + 2]]);
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-9f) continue;
            // Each weight is the area of the triangle that the point forms with the other two
            // corners, divided by the whole. Both areas carry the same sign, so the winding does
            // not matter, and a point at corner a gives u = 1 and v = w = 0.
            float u = Cross(b - at, c - at) / area, v = Cross(c - at, a - at) / area, w = 1f - u - v;
            // A negative weight means that the point lies outside; the small tolerance keeps
            // points on a shared edge from falling between two triangles.
            if (u < -1e-5f || v < -1e-5f || w < -1e-5f) continue;
            return mesh.Uv[t[i]] * u + mesh.Uv[t[i + 1]] * v + mesh.Uv[t[i + 2]] * w;
        }
        throw new InvalidOperationException($"no top triangle at {at}");
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
