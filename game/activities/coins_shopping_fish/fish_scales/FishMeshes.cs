using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// The fish's meshes: the body with its fins (sub-mesh 0, the fins, takes the fish's colour; sub-mesh 1 is the bare
/// skin under the scales), and the shallow domes the scales and the eyes are made of.
/// </summary>
static class FishMeshes
{
    const int Along = 40, Round = 28;

    public static Mesh Body(FishShape fish)
    {
        var builder = new MeshBuilder();
        Fins(builder, fish);
        builder.EndSubMesh();
        builder.Grid(Along, Round, (i, j) =>
        {
            float u = i / (float)Along, phi = j / (float)Round * 2f * MathF.PI;
            return (fish.Surface(u, phi), fish.Normal(u, phi), new Vector2(u, j / (float)Round));
        });
        builder.EndSubMesh();
        return builder.Build("Fish Body");
    }

    /// <summary>A disc of <paramref name="radius"/> bulging by <paramref name="height"/> towards the viewer, its picture across it.</summary>
    public static Mesh Dome(string name, float radius, float height, int segments = 10, int rings = 3)
    {
        var builder = new MeshBuilder();
        builder.Grid(segments, rings, (i, j) =>
        {
            float angle = i / (float)segments * 2f * MathF.PI, r = 1f - j / (float)rings;
            var (sin, cos) = MathF.SinCos(angle);
            float bulge = height * (1f - r * r);
            var normal = Vector3.Normalize(new Vector3(2f * height * r * cos / radius, 2f * height * r * sin / radius, -1f));
            return (new Vector3(r * radius * cos, r * radius * sin, -bulge), normal, new Vector2(0.5f + 0.5f * r * cos, 0.5f + 0.5f * r * sin));
        });
        builder.EndSubMesh();
        return builder.Build(name);
    }

    // The tail, the fin along the back and the one under the belly: flat, seen from both sides.
    static void Fins(MeshBuilder builder, FishShape fish)
    {
        float tail = fish.X(0f), h = fish.HalfHeight(0f), span = fish.Height * 0.46f;
        Flat(builder,
        [
            new(tail + 0.12f, h * 0.8f), new(tail - 0.25f, span * 0.55f), new(tail - 0.72f, span * 1.05f), new(tail - 0.86f, span * 0.9f),
            new(tail - 0.66f, span * 0.3f), new(tail - 0.6f, 0f), new(tail - 0.66f, -span * 0.3f), new(tail - 0.86f, -span * 0.9f),
            new(tail - 0.72f, -span * 1.05f), new(tail - 0.25f, -span * 0.55f), new(tail + 0.12f, -h * 0.8f),
        ], new Vector2(tail - 0.3f, 0f));
        Flat(builder, FinAlong(fish, 0.3f, 0.72f, up: true, rise: fish.Height * 0.32f), Middle(fish, 0.5f, fish.HalfHeight(0.5f) * 0.9f));
        Flat(builder, FinAlong(fish, 0.24f, 0.42f, up: false, rise: fish.Height * 0.2f), Middle(fish, 0.33f, -fish.HalfHeight(0.33f) * 0.9f));
    }

    static Vector2 Middle(FishShape fish, float u, float y) => new(fish.X(u), y);

    // A fin standing off the back (or the belly) between u0 and u1, rising to its tip near the front, and swept back.
    static Vector2[] FinAlong(FishShape fish, float u0, float u1, bool up, float rise)
    {
        const int Steps = 8;
        var outline = new Vector2[Steps * 2 + 2];
        float sign = up ? 1f : -1f;
        for (int k = 0; k <= Steps; k++)
        {
            float u = u0 + (u1 - u0) * k / Steps;
            outline[k] = new Vector2(fish.X(u), sign * fish.HalfHeight(u) * 0.85f);
            float t = k / (float)Steps;
            float lift = rise * MathF.Sin(MathF.PI * MathF.Pow(t, 1.6f)) * (0.55f + 0.45f * t);
            outline[2 * Steps + 1 - k] = new Vector2(fish.X(u) - 0.25f * rise * (1f - t), sign * (fish.HalfHeight(u) + lift));
        }
        if (!up) Array.Reverse(outline);
        return outline;
    }

    // A fan of triangles round a centre; the outline runs anticlockwise as the viewer sees it.
    static void Flat(MeshBuilder builder, Vector2[] outline, Vector2 centre)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var normal = new Vector3(0f, 0f, side);
            int middle = builder.Vertex(new Vector3(centre, 0f), normal, new Vector2(0.5f, 0.5f));
            int first = builder.VertexCount;
            foreach (var p in outline) builder.Vertex(new Vector3(p, 0f), normal, new Vector2(0.5f, 0.5f));
            for (int k = 0; k < outline.Length - 1; k++)
            {
                if (side < 0) builder.Triangle(middle, first + k + 1, first + k);
                else builder.Triangle(middle, first + k, first + k + 1);
            }
            if (side < 0) builder.Triangle(middle, first, first + outline.Length - 1);
            else builder.Triangle(middle, first + outline.Length - 1, first);
        }
    }
}
