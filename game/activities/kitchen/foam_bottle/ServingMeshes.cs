using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The serving side: a wire rack the slices are filled on (a frame of rails and legs, and a floor of cross wires in two
/// trapdoors, all thin round tubes), and the cream that pours from the lid's lip, a stream over each slice, its top at y = 0,
/// hanging <see cref="PourLength"/> down.
/// </summary>
static class ServingMeshes
{
    public const float RackHalfX = 0.8f, RackHalfZ = 3.2f, PourLength = 1f;
    const float Wire = 0.026f, WireGap = 0.3f;

    /// <summary>The rack's frame: its two rails at y = 0 and its legs reaching <paramref name="legs"/> down.</summary>
    public static Mesh RackFrame(float legs)
    {
        var builder = new MeshBuilder();
        foreach (float x in (ReadOnlySpan<float>)[-RackHalfX, RackHalfX])
        {
            Tube(builder, new Vector3(x, 0f, -RackHalfZ), new Vector3(x, 0f, RackHalfZ), Wire * 1.6f);
            foreach (float z in (ReadOnlySpan<float>)[-RackHalfZ, RackHalfZ])
                Tube(builder, new Vector3(x, 0f, z), new Vector3(x, -legs, z), Wire * 2f);
        }
        builder.EndSubMesh();
        return builder.Build("Rack frame");
    }

    /// <summary>One half of the rack's floor, a trapdoor of cross wires hinged at x = 0 and reaching to +<see cref="RackHalfX"/>.</summary>
    public static Mesh RackDoor()
    {
        var builder = new MeshBuilder();
        for (float z = -RackHalfZ + WireGap / 2f; z < RackHalfZ; z += WireGap)
            Tube(builder, new Vector3(0f, 0f, z), new Vector3(RackHalfX - Wire, 0f, z), Wire);
        Tube(builder, new Vector3(RackHalfX - Wire, 0f, -RackHalfZ), new Vector3(RackHalfX - Wire, 0f, RackHalfZ), Wire);
        builder.EndSubMesh();
        return builder.Build("Rack door");
    }

    // A round tube from a to b: the grid goes round it along its length, so its faces look out.
    static void Tube(MeshBuilder builder, Vector3 a, Vector3 b, float radius)
    {
        // Four sides are round enough for wires this thin, and cheap for a software rasteriser.
        const int sides = 4;
        var along = Vector3.Normalize(b - a);
        var side = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var other = Vector3.Cross(side, along);
        builder.Grid(1, sides, (i, j) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * j / sides);
            var n = side * cos - other * sin;
            return ((i == 0 ? a : b) + n * radius, n, new Vector2(i, j / (float)sides));
        });
    }

    // One stream of cream for each slice: a round tube, thinning as it falls, swaying with the dish's winding; its
    // normals lean up a little so the light catches the cream from above.
    public static Mesh Pour(float[] streams)
    {
        const int around = 12, rows = 8;
        var builder = new MeshBuilder();
        foreach (float z in streams)
        {
            float sway = StainerMeshes.Bend(z) - StainerMeshes.Bend(0f);
            builder.Grid(rows, around, (i, j) =>
            {
                float h = i / (float)rows;
                var (sin, cos) = MathF.SinCos(MathF.Tau * j / around);
                float radius = 0.09f * (1f - 0.45f * h) * (1f + 0.08f * MathF.Sin(h * 9f + z));
                var n = Vector3.Normalize(new Vector3(cos, 0.35f, sin));
                return (new Vector3(sway + cos * radius - 0.05f * h, -PourLength * h, z + sin * radius), n, new Vector2(h, j / (float)around));
            });
        }
        builder.EndSubMesh();
        return builder.Build("Cream pour");
    }
}
