using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The glass as meshes turned about the blowpipe's axis (y), its neck at the origin: the bulb that swells from the
/// gather into its design, the back half of its mould, and the shards it flies apart into.
/// </summary>
static class GlassMeshes
{
    public const string SwellShape = "Swell", RibbedShape = "Ribbed", FlyShape = "Fly";
    public const int Shards = 7;
    const int Rows = 22, Segments = 24, MouldRows = 16, MouldSegments = 12;
    const float MouldGap = 1.07f, MouldWall = 0.12f;

    static readonly Mesh?[] bulbs = new Mesh?[GlassDesigns.Count];
    static readonly Mesh?[] moulds = new Mesh?[GlassDesigns.Count];
    static readonly Lazy<Mesh[]> shards = new(() => Enumerable.Range(0, Shards).Select(Shard).ToArray());

    /// <summary>
    /// The gather, with the design as its blend shape "Swell". The last design also has "Ribbed" before it (its
    /// finished piece shows the ribs of its optic mould), so it swells on shape 1.
    /// </summary>
    public static Mesh Bulb(int design) => bulbs[design] ??= BuildBulb(design);

    /// <summary>The back half of the design's mould, a little larger than the glass, open towards the viewer.</summary>
    public static Mesh Mould(int design) => moulds[design] ??= BuildMould(design);

    /// <summary>A curved piece of the burst bulb; its blend shape "Fly" throws it out and shrinks it.</summary>
    public static Mesh ShardMesh(int index) => shards.Value[index];

    static Mesh BuildBulb(int design)
    {
        var rest = GlassDesigns.Sample(GlassDesigns.Gather, Rows);
        var full = GlassDesigns.Sample(GlassDesigns.Outlines[design], Rows);
        var mesh = Turned("Glass " + GlassDesigns.Names[design], rest, 1f);
        var swollen = Turned("", full, 1f);
        if (design == GlassDesigns.Count - 1) mesh.BlendShapes.Add(Towards(RibbedShape, mesh, Ribbed(swollen)));
        mesh.BlendShapes.Add(Towards(SwellShape, mesh, swollen));
        return mesh;
    }

    static Mesh Turned(string name, (Vector2 At, Vector2 Normal)[] rows, float scale)
    {
        var builder = new MeshBuilder();
        // Rows climb from the foot, so the faces look outwards.
        builder.Grid(Segments, rows.Length - 1, (k, row) =>
        {
            var around = Lathe.Around(k, Segments);
            var (at, normal) = rows[row];
            return (around * at.X * scale + Vector3.UnitY * at.Y * scale,
                Vector3.Normalize(around * normal.X + Vector3.UnitY * normal.Y),
                new Vector2(k / (float)Segments, row / (float)(rows.Length - 1)));
        });
        builder.EndSubMesh();
        return builder.Build(name);
    }

    // Eight soft ribs running up the piece, fading out at the foot and the neck.
    static Mesh Ribbed(Mesh smooth)
    {
        var vertices = (Vector3[])smooth.Vertices.Clone();
        for (int i = 0; i < vertices.Length; i++)
        {
            int k = i % (Segments + 1), row = i / (Segments + 1);
            float rib = 0.06f * MathF.Sin(row / (float)Rows * MathF.PI) * MathF.Cos(8f * 2f * MathF.PI * k / Segments);
            var outward = new Vector3(vertices[i].X, 0f, vertices[i].Z);
            if (outward.LengthSquared() > 1e-8f) vertices[i] += Vector3.Normalize(outward) * rib;
        }
        return new Mesh { Vertices = vertices, Triangles = smooth.Triangles, Uv = smooth.Uv };
    }

    static BlendShape Towards(string name, Mesh from, Mesh to)
    {
        var moves = new Vector3[from.Vertices.Length];
        var turns = new Vector3[moves.Length];
        var toNormals = to.Normals;
        for (int i = 0; i < moves.Length; i++)
        {
            moves[i] = to.Vertices[i] - from.Vertices[i];
            turns[i] = toNormals[i] - from.Normals[i];
        }
        return new BlendShape(name, moves, turns);
    }

    static Mesh BuildMould(int design)
    {
        var rows = GlassDesigns.Sample(GlassDesigns.Outlines[design], MouldRows);
        var builder = new MeshBuilder();
        // The inside, seen from the front: rows run down so its faces look in, over the back half only.
        builder.Grid(MouldSegments, MouldRows, (k, r) =>
        {
            var (at, normal) = rows[MouldRows - r];
            var around = HalfAround(k);
            return (around * at.X * MouldGap + Vector3.UnitY * at.Y * MouldGap,
                -Vector3.Normalize(around * normal.X + Vector3.UnitY * normal.Y), new Vector2(k / (float)MouldSegments, r / (float)MouldRows));
        });
        // The two cut edges, where the halves would close, facing the viewer.
        foreach (bool left in (ReadOnlySpan<bool>)[false, true])
        {
            var side = HalfAround(left ? MouldSegments : 0);
            builder.Grid(1, MouldRows, (c, r) =>
            {
                var (at, normal) = rows[left ? MouldRows - r : r];
                var inner = side * at.X * MouldGap + Vector3.UnitY * at.Y * MouldGap;
                var outer = inner + (side * normal.X + Vector3.UnitY * normal.Y) * MouldWall;
                return (c == 0 ? inner : outer, -Vector3.UnitZ, new Vector2(c, r / (float)MouldRows));
            });
        }
        builder.EndSubMesh();
        return builder.Build("Mould " + GlassDesigns.Names[design]);
    }

    // Around the back half only: from the right (x+) through the far side (z+) to the left.
    static Vector3 HalfAround(int k)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * k / MouldSegments);
        return new Vector3(cos, 0f, sin);
    }

    // A patch of a ball about the bulb's middle, facing out along its own direction.
    static Mesh Shard(int index)
    {
        const float Radius = 0.75f, Spread = 0.9f;
        const int Cells = 3;
        float turn = index * 2f * MathF.PI / Shards + 0.3f;
        var direction = Vector3.Normalize(new Vector3(MathF.Cos(turn), MathF.Sin(turn) * 0.9f, -0.55f));
        var side = Vector3.Normalize(Vector3.Cross(direction, Vector3.UnitZ));
        var up = Vector3.Cross(side, direction);
        var builder = new MeshBuilder();
        var flung = new List<Vector3>();
        builder.Grid(Cells, Cells, (i, j) =>
        {
            float a = (i / (float)Cells - 0.5f) * Spread * (1f - 0.25f * (index % 3) / 2f);
            float b = (j / (float)Cells - 0.5f) * Spread;
            var n = Vector3.Normalize(direction + side * a + up * b);
            var at = n * Radius;
            var centre = direction * Radius;
            flung.Add(direction * 3.2f + new Vector3(0f, -0.6f, 0f) + (centre - at) * 0.55f);
            return (at, n, new Vector2(i / (float)Cells, j / (float)Cells));
        });
        builder.EndSubMesh();
        var mesh = builder.Build("Shard");
        mesh.BlendShapes.Add(new BlendShape(FlyShape, flung.ToArray(), null));
        return mesh;
    }
}
