using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The soft shapes of the activity, each standing on y = 0 at its origin with blend shape 0 growing it: a foam mound
/// piped through a star nozzle (a swirl of ridges rising to a curled tip) and a cream slice, a rounded slab that
/// fills from a thin layer to a plump, domed block.
/// </summary>
static class FoamMeshes
{
    public const float MoundRadius = 0.85f, MoundHeight = 1.15f;
    public const float SliceHalfX = 0.42f, SliceHalfZ = 0.48f, SliceHeight = 0.62f;
    const float SliceStart = 0.04f;
    const int Around = 48, Up = 22, SliceAround = 32;

    static readonly Lazy<Mesh> mound = new(BuildMound);
    static readonly Lazy<Mesh> slice = new(BuildSlice);

    public static Mesh Mound => mound.Value;
    public static Mesh Slice => slice.Value;

    // A dab hardly bigger than the nozzle at weight 0; the full swirl at 100.
    static Mesh BuildMound() => Grown("Foam mound", Around, Up, (k, j, full) =>
    {
        float h = j / (float)Up, angle = MathF.Tau * k / Around;
        // Three tiers that narrow towards a tip, each ring bulging a little, with six ridges that spiral up.
        float tiers = 0.5f + 0.5f * MathF.Cos(h * 3f * MathF.Tau);
        float radius = MoundRadius * MathF.Pow(1f - h, 0.75f) * (0.9f + 0.1f * tiers);
        radius *= 1f + 0.07f * MathF.Cos(6f * angle + h * 9f);
        float y = MoundHeight * h;
        var (sin, cos) = MathF.SinCos(angle);
        var at = new Vector3(cos * radius, y, sin * radius);
        if (!full) at = new Vector3(at.X * 0.22f, at.Y * 0.06f, at.Z * 0.22f);
        return at;
    });

    // A thin layer of cream at weight 0; at 100 a slab whose top is domed and whose edges are soft.
    static Mesh BuildSlice() => Grown("Cream slice", SliceAround, Up, (k, j, full) =>
    {
        float h = j / (float)Up, angle = MathF.Tau * k / SliceAround;
        float height = full ? SliceHeight : SliceStart;
        float round = full ? 0.16f : 0.02f;
        // Up the side to the shoulder, then a rounded turn onto a gently domed top that closes at the middle.
        float side = 0.55f;
        float inset, y;
        if (h <= side)
        {
            float s = h / side;
            inset = 0f;
            y = (height - round) * s;
        }
        else
        {
            float s = (h - side) / (1f - side);
            float turn = MathF.Min(1f, s * 2.2f) * MathF.PI / 2f;
            inset = round * (1f - MathF.Cos(turn)) + MathF.Max(0f, s * 2.2f - 1f) / 1.2f;
            y = height - round + round * MathF.Sin(turn) + (full ? 0.06f : 0f) * MathF.Min(1f, inset * 2f);
        }
        var (sin, cos) = MathF.SinCos(angle);
        // A rounded rectangle of the slice's footprint.
        float ex = SuperEllipse(cos), ez = SuperEllipse(sin);
        float scale = MathF.Max(0f, 1f - inset);
        return new Vector3(ex * SliceHalfX * scale, y, ez * SliceHalfZ * scale);
    });

    static float SuperEllipse(float c) => MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 0.45f);

    /// <summary>
    /// A closed surface of revolution-like grid from the rim at the foot (row 0) to the top (the last row), built at
    /// rest and in full; blend shape 0 moves every vertex from the one to the other.
    /// </summary>
    static Mesh Grown(string name, int columns, int rows, Func<int, int, bool, Vector3> point)
    {
        var rest = Surface(columns, rows, (k, j) => point(k, j, false));
        var full = Surface(columns, rows, (k, j) => point(k, j, true));
        var moves = new Vector3[rest.Vertices.Length];
        var turns = new Vector3[rest.Vertices.Length];
        for (int i = 0; i < moves.Length; i++)
        {
            moves[i] = full.Vertices[i] - rest.Vertices[i];
            turns[i] = full.Normals[i] - rest.Normals[i];
        }
        rest.Name = name;
        rest.BlendShapes.Add(new BlendShape(MeshShapes.SwellShape, moves, turns));
        return rest;
    }

    static Mesh Surface(int columns, int rows, Func<int, int, Vector3> point)
    {
        var positions = new Vector3[columns + 1, rows + 1];
        for (int k = 0; k <= columns; k++)
        for (int j = 0; j <= rows; j++)
            positions[k, j] = point(k % columns, j);
        var builder = new MeshBuilder();
        // Columns run around and rows climb, so the faces look out.
        builder.Grid(columns, rows, (k, j) =>
        {
            var at = positions[k, j];
            var around = positions[(k + 1) % columns, j] - positions[(k + columns - 1) % columns, j];
            var up = positions[k, Math.Min(rows, j + 1)] - positions[k, Math.Max(0, j - 1)];
            var normal = Vector3.Cross(up, around);
            normal = normal.LengthSquared() > 1e-10f ? Vector3.Normalize(normal) : Vector3.UnitY;
            if (j == rows) normal = Vector3.UnitY;
            return (at, normal, new Vector2(k / (float)columns, j / (float)rows));
        });
        builder.EndSubMesh();
        return builder.Build("surface");
    }
}
