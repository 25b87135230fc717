using System.Numerics;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The ten pieces a player blows, in order: each the outline the mould gives the glass, as (distance from the axis,
/// height) from the middle of its foot up to the neck on the blowpipe, which every design shares at height 0.
/// The gather on the pipe, before any air goes in, is a small drop.
/// </summary>
static class GlassDesigns
{
    public const int Count = 10;
    public const float NeckRadius = 0.16f;

    public static readonly Vector2[] Gather =
        [new(0f, -0.95f), new(0.3f, -0.9f), new(0.42f, -0.6f), new(0.36f, -0.25f), new(NeckRadius, 0f)];

    public static readonly string[] Names =
        ["Round vase", "Tall vase", "Bowl", "Bottle", "Drop", "Pear", "Cup", "Gourd", "Jar", "Flared vase"];

    public static readonly Vector2[][] Outlines =
    [
        [new(0f, -2.1f), new(0.45f, -2.08f), new(0.9f, -1.6f), new(1.0f, -1.05f), new(0.62f, -0.35f), new(NeckRadius, 0f)],
        [new(0f, -2.45f), new(0.42f, -2.42f), new(0.72f, -1.9f), new(0.5f, -1.05f), new(0.62f, -0.45f), new(NeckRadius, 0f)],
        [new(0f, -1.45f), new(0.5f, -1.42f), new(1.05f, -1.0f), new(1.1f, -0.55f), new(0.7f, -0.15f), new(NeckRadius, 0f)],
        [new(0f, -2.35f), new(0.5f, -2.32f), new(0.62f, -1.9f), new(0.6f, -1.05f), new(0.3f, -0.5f), new(NeckRadius, 0f)],
        [new(0f, -2.25f), new(0.35f, -2.05f), new(0.88f, -1.35f), new(0.62f, -0.5f), new(NeckRadius, 0f)],
        [new(0f, -2.2f), new(0.5f, -2.16f), new(0.98f, -1.65f), new(0.6f, -0.85f), new(0.34f, -0.3f), new(NeckRadius, 0f)],
        [new(0f, -1.7f), new(0.38f, -1.68f), new(0.55f, -1.25f), new(0.82f, -0.5f), new(0.5f, -0.12f), new(NeckRadius, 0f)],
        [new(0f, -2.3f), new(0.45f, -2.25f), new(0.8f, -1.8f), new(0.42f, -1.1f), new(0.62f, -0.62f), new(0.3f, -0.18f), new(NeckRadius, 0f)],
        [new(0f, -2.0f), new(0.7f, -1.98f), new(0.88f, -1.6f), new(0.85f, -0.7f), new(0.4f, -0.15f), new(NeckRadius, 0f)],
        [new(0f, -2.35f), new(0.5f, -2.3f), new(0.75f, -1.8f), new(0.42f, -0.9f), new(0.85f, -0.3f), new(NeckRadius, 0f)],
    ];

    /// <summary>The lowest point of a design: where its mould sits on the stand.</summary>
    public static float Depth(int design) => -Outlines[design][0].Y;

    /// <summary>The widest a design gets.</summary>
    public static float Width(int design) => Outlines[design].Max(p => p.X);

    /// <summary>
    /// <paramref name="rows"/> + 1 points along a smooth curve through <paramref name="outline"/>, evenly spaced along
    /// it, with the unit normal facing away from the glass at each.
    /// </summary>
    public static (Vector2 At, Vector2 Normal)[] Sample(Vector2[] outline, int rows)
    {
        const int Dense = 240;
        var curve = new Vector2[Dense + 1];
        for (int i = 0; i <= Dense; i++) curve[i] = Spline(outline, i / (float)Dense);
        var along = new float[Dense + 1];
        for (int i = 1; i <= Dense; i++) along[i] = along[i - 1] + Vector2.Distance(curve[i - 1], curve[i]);

        var points = new (Vector2, Vector2)[rows + 1];
        int j = 0;
        for (int row = 0; row <= rows; row++)
        {
            float wanted = along[Dense] * row / rows;
            while (j < Dense - 1 && along[j + 1] < wanted) j++;
            float share = along[j + 1] > along[j] ? (wanted - along[j]) / (along[j + 1] - along[j]) : 0f;
            var at = Vector2.Lerp(curve[j], curve[j + 1], Math.Clamp(share, 0f, 1f));
            var tangent = Vector2.Normalize(curve[j + 1] - curve[j]);
            points[row] = (at with { X = MathF.Max(0f, at.X) }, new Vector2(tangent.Y, -tangent.X));
        }
        // The foot's middle looks straight down, so the bottom closes without a dimple.
        points[0].Item2 = -Vector2.UnitY;
        return points;
    }

    // A centripetal-free Catmull-Rom through the points, ends held by doubling them.
    static Vector2 Spline(Vector2[] p, float t)
    {
        int segments = p.Length - 1;
        float s = t * segments;
        int i = Math.Min((int)s, segments - 1);
        float u = s - i;
        var p0 = p[Math.Max(i - 1, 0)];
        var p1 = p[i];
        var p2 = p[i + 1];
        var p3 = p[Math.Min(i + 2, segments)];
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u * u + (3f * p1 - p0 - 3f * p2 + p3) * u * u * u);
    }
}
