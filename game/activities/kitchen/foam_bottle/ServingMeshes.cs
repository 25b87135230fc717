using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The serving side: a wire rack the slices are filled on (rails, cross wires and four legs, all thin round tubes,
/// in one mesh), and the ribbon of cream that pours from the lid's lip, a thin sheet winding with the dish whose
/// top is at y = 0 and which hangs <see cref="PourLength"/> down.
/// </summary>
static class ServingMeshes
{
    public const float RackHalfX = 0.8f, RackHalfZ = 3.2f, PourLength = 1f;
    const float Wire = 0.022f, WireGap = 0.16f;

    static readonly Lazy<Mesh> pour = new(BuildPour);

    public static Mesh Pour => pour.Value;

    /// <summary>The rack, its wires at y = 0 and its legs reaching <paramref name="legs"/> down.</summary>
    public static Mesh Rack(float legs)
    {
        var builder = new MeshBuilder();
        foreach (float x in (ReadOnlySpan<float>)[-RackHalfX, RackHalfX])
            Tube(builder, new Vector3(x, 0f, -RackHalfZ), new Vector3(x, 0f, RackHalfZ), Wire * 1.6f);
        for (float z = -RackHalfZ + WireGap / 2f; z < RackHalfZ; z += WireGap)
            Tube(builder, new Vector3(-RackHalfX, 0f, z), new Vector3(RackHalfX, 0f, z), Wire);
        foreach (float x in (ReadOnlySpan<float>)[-RackHalfX, RackHalfX])
        foreach (float z in (ReadOnlySpan<float>)[-RackHalfZ, RackHalfZ])
            Tube(builder, new Vector3(x, 0f, z), new Vector3(x, -legs, z), Wire * 2f);
        builder.EndSubMesh();
        return builder.Build("Wire rack");
    }

    // A round tube from a to b: the grid goes round it along its length, so its faces look out.
    static void Tube(MeshBuilder builder, Vector3 a, Vector3 b, float radius)
    {
        const int sides = 8;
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

    // A flattened tube round the sheet's thin cross-section, climbing from its foot to the lip so its faces look out.
    static Mesh BuildPour()
    {
        const int around = 64, rows = 10;
        const float halfZ = 2.95f, halfX = 0.035f;
        var builder = new MeshBuilder();
        builder.Grid(around, rows, (k, j) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / around);
            float h = j / (float)rows;
            float z = halfZ * sin;
            // Thinner and a touch wavier as it falls; every part follows the dish's winding.
            float thick = halfX * (0.6f + 0.4f * h) * (1f + 0.25f * MathF.Sin(z * 5f + h * 4f));
            float x = StainerMeshes.Bend(z) - StainerMeshes.Bend(0f) + cos * thick;
            var normal = Vector3.Normalize(new Vector3(cos / halfX, 0f, sin / halfZ));
            return (new Vector3(x, -PourLength * (1f - h), z), normal, new Vector2(k / (float)around, h));
        });
        builder.EndSubMesh();
        return builder.Build("Cream pour");
    }
}
