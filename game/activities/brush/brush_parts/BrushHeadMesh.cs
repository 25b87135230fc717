using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// A brush head: a slab of the design's outline with softly rounded edges, its top at y = 0 and its holes'
/// picture laid over it from above (the picture spans the outline's width and length).
/// </summary>
static class BrushHeadMesh
{
    // The faces are flat and their picture is laid on from above, so one ring from the middle to the edge does.
    const int Segments = 48, TopRings = 1, BevelSteps = 3;
    const float Bevel = 0.1f;

    public static Mesh Build(BrushDesign design)
    {
        float top = BrushDesign.Top, bottom = top - BrushDesign.Thickness;
        // The profile from the middle of the underside out, up the side, and in across the top, so faces look outwards.
        var rows = new List<(float Scale, float Out, float Up, Vector2 Normal)>();
        for (int i = 0; i <= TopRings; i++) rows.Add((i / (float)TopRings, -Bevel * i / TopRings, bottom, -Vector2.UnitY));
        Arc(rows, bottom + Bevel, from: -90f, to: 0f);
        Arc(rows, top - Bevel, from: 0f, to: 90f);
        for (int i = TopRings; i >= 0; i--) rows.Add((i / (float)TopRings, -Bevel * i / TopRings, top, Vector2.UnitY));

        var builder = new MeshBuilder();
        builder.Grid(Segments, rows.Count - 1, (k, row) =>
        {
            var (edge, normal) = Outline(design, 2f * MathF.PI * k / Segments);
            var (scale, outward, up, profileNormal) = rows[row];
            var flat = edge * scale + normal * outward;
            var position = new Vector3(flat.X, up, flat.Y);
            var n = Vector3.Normalize(new Vector3(normal.X * profileNormal.X, profileNormal.Y, normal.Y * profileNormal.X));
            var uv = new Vector2(0.5f + flat.X / (2f * design.HalfWidth), 0.5f + flat.Y / (2f * design.HalfLength));
            return (position, n, uv);
        });
        return builder.Build(design.Name + " Head");
    }

    // A quarter round of the edge about a centre a bevel inside the outline at height <paramref name="centre"/>;
    // angles from straight out (0) towards up (90) or down (−90).
    static void Arc(List<(float, float, float, Vector2)> rows, float centre, float from, float to)
    {
        for (int i = 0; i <= BevelSteps; i++)
        {
            var (sin, cos) = MathF.SinCos((from + (to - from) * i / BevelSteps) * MathF.PI / 180f);
            rows.Add((1f, -Bevel + Bevel * cos, centre + Bevel * sin, new Vector2(cos, sin)));
        }
    }

    /// <summary>The outline's point at <paramref name="angle"/> (x across, y along) and its outward unit normal there.</summary>
    static (Vector2 Point, Vector2 Normal) Outline(BrushDesign design, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        float e = 2f / design.Squareness;
        var point = new Vector2(design.HalfWidth * Signed(cos, e), design.HalfLength * Signed(sin, e));
        float n = design.Squareness;
        var gradient = new Vector2(Signed(point.X / design.HalfWidth, n - 1f) / design.HalfWidth,
            Signed(point.Y / design.HalfLength, n - 1f) / design.HalfLength);
        return (point, gradient.LengthSquared() < 1e-12f ? new Vector2(cos, sin) : Vector2.Normalize(gradient));
    }

    static float Signed(float value, float power) => MathF.Sign(value) * MathF.Pow(MathF.Abs(value), power);
}
