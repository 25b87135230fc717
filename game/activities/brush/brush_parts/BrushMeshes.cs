using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// The workshop's turned and flat meshes: a tuft of bristles standing in its hole, the nozzle that sets them, the
/// flat disc a hole is hit by, and the box round a whole head that takes the finger while the brush may spin.
/// </summary>
static class BrushMeshes
{
    /// <summary>How high a tuft stands over the head.</summary>
    public const float TuftHeight = 0.5f;

    // Few segments: a head holds dozens of tufts and the software rasteriser pays for every triangle.
    const int TuftSegments = 9, NozzleSegments = 24, HoleCorners = 6;

    static readonly Lazy<Mesh> tuft = new(BuildTuft);
    static readonly Lazy<Mesh> nozzle = new(BuildNozzle);

    /// <summary>A tuft: a bundle a little wider at its top than at its root, its tips trimmed to a soft dome; root at y = 0.</summary>
    public static Mesh Tuft => tuft.Value;

    /// <summary>The nozzle: sub-mesh 0 its metal tip (the point at y = 0.75), sub-mesh 1 its collar, sub-mesh 2 its body, standing up from it.</summary>
    public static Mesh Nozzle => nozzle.Value;

    // The strands splay out from a tight root, so neighbouring tufts meet at their tips in one dense bed. Its root
    // is open: it stands in its hole.
    static Mesh BuildTuft()
    {
        var profile = Lathe.Profile((0.095f, -0.05f, 0f), (0.12f, TuftHeight * 0.5f, 0f), (0.185f, TuftHeight - 0.05f, 0.05f),
            (0.1f, TuftHeight + 0.015f, 0f), (0f, TuftHeight + 0.02f, 0f));
        float length = Lathe.Length(profile);
        var builder = new MeshBuilder();
        Lathe.Turn(builder, profile, TuftSegments, (turn, _, along) => new Vector2(turn * 2f, along / length));
        return builder.Build("Tuft");
    }

    static Mesh BuildNozzle()
    {
        var builder = new MeshBuilder();
        var tip = Lathe.Profile((0f, 0.75f, 0f), (0.1f, 0.75f, 0.02f), (0.2f, 1.15f, 0.05f), (0.26f, 1.3f, 0f));
        Lathe.Turn(builder, tip, NozzleSegments, (turn, _, along) => new Vector2(turn, along));
        builder.EndSubMesh();
        var collar = Lathe.Profile((0.26f, 1.3f, 0f), (0.4f, 1.34f, 0.04f), (0.4f, 1.62f, 0.04f), (0.34f, 1.66f, 0f));
        Lathe.Turn(builder, collar, NozzleSegments, (turn, _, along) => new Vector2(turn, along));
        builder.EndSubMesh();
        var body = Lathe.Profile((0.34f, 1.66f, 0f), (0.36f, 1.7f, 0.03f), (0.36f, 2.9f, 0.14f), (0f, 3.02f, 0f));
        Lathe.Turn(builder, body, NozzleSegments, (turn, _, along) => new Vector2(turn, along));
        builder.EndSubMesh();
        return builder.Build("Nozzle");
    }

    /// <summary>A flat disc facing up at the head's top, a little wider than the tuft, so a sweeping finger meets every hole.</summary>
    public static Mesh Hole(float radius)
    {
        var builder = new MeshBuilder();
        int centre = builder.Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(0.5f, 0.5f));
        for (int k = 0; k < HoleCorners; k++)
        {
            var around = Lathe.Around(k, HoleCorners);
            builder.Vertex(around * radius, Vector3.UnitY, new Vector2(0.5f + around.X / 2f, 0.5f + around.Z / 2f));
        }
        // Clockwise seen from above, so the disc faces up.
        for (int k = 0; k < HoleCorners; k++) builder.Triangle(centre, 1 + (k + 1) % HoleCorners, 1 + k);
        return builder.Build("Hole");
    }

    /// <summary>A plain box of <paramref name="size"/> centred on <paramref name="centre"/>, its faces outwards.</summary>
    public static Mesh Box(Vector3 centre, Vector3 size)
    {
        var box = MeshShapes.RoundedBox(size, 0.02f, 1);
        box.Vertices = box.Vertices.Select(v => v + centre).ToArray();
        return box;
    }
}
