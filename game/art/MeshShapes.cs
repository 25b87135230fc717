using System.Numerics;
using Calmly.Platform;

namespace Calmly.Art;

/// <summary>
/// Meshes built by code, centred on their object's origin with smooth, exact normals: a box with rounded edges, a
/// cylinder (its side and its two caps as separate sub-meshes, for two materials) and a soft mound that sits on
/// y = 0 and whose blend shape "Swell" puffs it up into a full dome.
/// </summary>
public static class MeshShapes
{
    public const string SwellShape = "Swell";

    /// <summary>
    /// A box of <paramref name="size"/> whose edges and corners are rounded by <paramref name="radius"/>. Given
    /// <paramref name="pictureSize"/>, a box made larger than that shows each face's picture just as the box of that
    /// size does over the middle they share, with the picture running on, at the same scale, over the rest.
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int roundSteps = 4, Vector3? pictureSize = null)
    {
        var half = size / 2f;
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var pictureCore = (pictureSize ?? size) / 2f - new Vector3(radius);
        var builder = new MeshBuilder();
        foreach (var (normal, u) in BoxFaces)
        {
            var v = Vector3.Cross(u, normal);
            int samples = 2 * (roundSteps + 1);
            builder.Grid(samples - 1, samples - 1, (i, j) =>
            {
                // Steps bunch up in the rounded band at each edge of the face; one flat cell spans its middle.
                var onCube = normal * Vector3.Dot(half, Abs(normal))
                             + u * BandStep(i, roundSteps, Vector3.Dot(half, Abs(u)), radius)
                             + v * BandStep(j, roundSteps, Vector3.Dot(half, Abs(v)), radius);
                var inner = Vector3.Clamp(onCube, -core, core);
                var outward = onCube - inner;
                var n = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : normal;
                float across = PictureStep(i, roundSteps, Vector3.Dot(onCube, u), Vector3.Dot(core, Abs(u)), Vector3.Dot(pictureCore, Abs(u)));
                float down = PictureStep(j, roundSteps, Vector3.Dot(onCube, v), Vector3.Dot(core, Abs(v)), Vector3.Dot(pictureCore, Abs(v)));
                return (inner + n * radius, n, new Vector2(across, down));
            });
        }
        builder.EndSubMesh();
        return builder.Build("Rounded box");
    }

    /// <summary>An upright cylinder: sub-mesh 0 is its side, sub-mesh 1 its top and bottom caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments = 48)
    {
        var builder = new MeshBuilder();
        float top = height / 2f;
        builder.Grid(segments, 1, (k, j) =>
        {
            var around = Around(k, segments);
            return (around * radius + Vector3.UnitY * (j == 0 ? -top : top), around, new Vector2(k / (float)segments, j));
        });
        builder.EndSubMesh();
        Cap(builder, radius, top, segments);
        Cap(builder, radius, -top, segments);
        builder.EndSubMesh();
        return builder.Build("Cylinder");
    }

    /// <summary>
    /// A low mound of <paramref name="radius"/> and <paramref name="height"/>; at full "Swell" it is a dome
    /// <paramref name="swollenHeight"/> high and a tenth wider.
    /// </summary>
    public static Mesh Mound(float radius, float height, float swollenHeight, int rings = 16, int segments = 48)
    {
        var builder = new MeshBuilder();
        var swollen = new List<(Vector3 Position, Vector3 Normal)>();
        float wide = radius * 1.1f;
        // Rows run from the rim inwards, so the grid's faces look up and out.
        builder.Grid(segments, rings, (k, j) =>
        {
            float share = 1f - j / (float)rings;
            var around = Around(k, segments);
            float r = share * radius;
            float y = height * (1f - share * share);
            var n = Vector3.Normalize(around * (2f * height * share / radius) + Vector3.UnitY);
            float rs = share * wide, ys = swollenHeight * MathF.Sqrt(MathF.Max(0f, 1f - share * share));
            var ns = Vector3.Normalize(around * (share / wide) + Vector3.UnitY * (ys / (swollenHeight * swollenHeight)));
            swollen.Add((around * rs + Vector3.UnitY * ys, ns));
            return (around * r + Vector3.UnitY * y, n, new Vector2(0.5f + around.X * share / 2f, 0.5f + around.Z * share / 2f));
        });
        builder.EndSubMesh();
        var mesh = builder.Build("Mound");
        var moves = new Vector3[swollen.Count];
        var turns = new Vector3[swollen.Count];
        for (int i = 0; i < swollen.Count; i++)
        {
            moves[i] = swollen[i].Position - mesh.Vertices[i];
            turns[i] = swollen[i].Normal - mesh.Normals[i];
        }
        mesh.BlendShapes.Add(new BlendShape(SwellShape, moves, turns));
        return mesh;
    }

    static readonly (Vector3 Normal, Vector3 U)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitX), (Vector3.UnitZ, -Vector3.UnitX),
        (Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitY, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX),
    ];

    static Vector3 Abs(Vector3 v) => Vector3.Abs(v);

    // The picture's place of sample i across a face: its step, or, on a face wider than the picture's, where the
    // picture's flat middle, carried on at its own scale, reaches (at, from the face's centre).
    static float PictureStep(int i, int steps, float at, float core, float pictureCore)
    {
        int cells = 2 * steps + 1;
        if (core <= pictureCore + 1e-5f || pictureCore <= 0f) return i / (float)cells;
        return (steps + (at + pictureCore) / (2f * pictureCore)) / cells;
    }

    // Sample i of 2 × (steps + 1) across a face from −half to +half: steps + 1 through each rounded band.
    static float BandStep(int i, int steps, float half, float radius)
    {
        int last = 2 * steps + 1;
        return i <= steps ? -half + radius * i / steps : half - radius * (last - i) / steps;
    }

    static Vector3 Around(int k, int segments)
    {
        var (sin, cos) = MathF.SinCos(2f * MathF.PI * k / segments);
        return new Vector3(cos, 0f, sin);
    }

    // A flat disc facing up (at the top) or down (at the bottom), as a fan about its centre.
    static void Cap(MeshBuilder builder, float radius, float y, int segments)
    {
        var normal = y >= 0 ? Vector3.UnitY : -Vector3.UnitY;
        int centre = builder.Vertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (int k = 0; k <= segments; k++)
        {
            var around = Around(k, segments);
            builder.Vertex(around * radius + Vector3.UnitY * y, normal, new Vector2(0.5f + around.X / 2f, 0.5f + around.Z / 2f));
        }
        for (int k = 0; k < segments; k++)
        {
            int a = centre + 1 + k, b = a + 1;
            if (y >= 0) builder.Triangle(centre, b, a);
            else builder.Triangle(centre, a, b);
        }
    }
}
