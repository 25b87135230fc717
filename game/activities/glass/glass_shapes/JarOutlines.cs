using System.Numerics;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// The inner faces of the ten jars, in world units about the jar's axis at x = 0: one open chain from the top of the
/// left wall, down round the bottom, up to the top of the right wall. Each is sized so that its layers, poured at the
/// points of <see cref="GlassShapeLayers"/>, settle just under the next layer's pouring point.
/// </summary>
public static class JarOutlines
{
    const int StepsPerSpan = 8;

    /// <summary>The outline of a shape (1 to 10).</summary>
    public static Vector2[] Of(int shape) => shape switch
    {
        1 => Turned([(-1.64813f, 0.000f), (-1.62934f, 0.620f), (-1.46029f, 0.930f), (-1.11276f, 0.980f), (1.2f, 0.780f), (1.8f, 0.733f), (2.2f, 0.62f), (2.45f, 0.5f), (2.62f, 0.450f), (3.05f, 0.450f)]),
        2 => Turned([(-2.01695f, 0.000f), (-1.99783f, 0.700f), (-1.76838f, 1.100f), (-1.19473f, 1.170f), (0f, 0.896f), (0.8f, 0.774f), (1.3f, 0.961f), (1.9f, 1.081f), (2.4f, 1.021f), (2.8f, 0.800f), (3.05f, 0.780f)]),
        3 => Heart(0.075f, 0.17f, -0.7f, 0.6f, 0.3f, 2.55f),
        4 => Turned([(-2.78104f, 0.000f), (-2.76275f, 0.600f), (-2.50662f, 0.950f), (-1.75652f, 1.050f), (-1f, 0.92f), (-0.4f, 0.56f), (0.3f, 0.55f), (0.9f, 0.6f), (1.6f, 0.6f), (2.3f, 0.62f), (2.75f, 0.66f), (2.95f, 0.72f)]),
        5 => Turned([(-3.20525f, 0.000f), (-3.18654f, 0.700f), (-2.943f, 1.020f), (-2.47466f, 1.060f), (-0.55f, 1.0f), (-0.25f, 0.78f), (0.1f, 0.45f), (0.4f, 0.34f), (2f, 0.33f), (2.38f, 0.4f)]),
        6 => Turned([(-2.75554f, 0.000f), (-2.73793f, 0.900f), (-2.57941f, 1.500f), (-2.31519f, 1.620f), (-1.47852f, 1.600f), (0f, 1.05f), (0.9f, 0.7f), (1.3f, 0.525f), (1.6f, 0.498f), (3.1f, 0.498f), (3.3f, 0.562f)]),
        7 => Star(2f, 0.53f, -1.68f, 1.9f),
        8 => Sharp([(-2.63516f, 0.000f), (-2.63516f, 0.850f), (-0.9f, 1.396f), (0.55f, 0.678f), (0.75f, 0.494f), (1.25f, 0.494f), (1.38f, 0.574f)]),
        9 => Turned([(-3.22772f, 0.000f), (-3.20825f, 0.600f), (-2.97469f, 1.000f), (-2.39079f, 1.120f), (-1.6f, 1.003f), (-0.9f, 0.810f), (-0.2f, 0.948f), (0.5f, 0.996f), (0.9f, 0.45f), (1.3f, 0.42f), (2.2f, 0.42f), (2.42f, 0.48f)]),
        10 => Turned([(-2.50413f, 0.000f), (-2.41182f, 0.700f), (-2.04259f, 1.100f), (-1.39646f, 1.220f), (-0.6f, 0.938f), (0.4f, 0.86f), (1.3f, 0.68f), (2f, 0.452f), (2.6f, 0.450f), (2.95f, 0.450f), (3.08f, 0.450f)]),
        _ => [],
    };

    /// <summary>A round-walled jar from its half-widths, bottom up (height, half-width): a smooth curve through them, mirrored.</summary>
    static Vector2[] Turned(ReadOnlySpan<(float Y, float HalfWidth)> profile)
    {
        var points = new Vector2[profile.Length];
        for (int i = 0; i < profile.Length; i++) points[i] = new Vector2(profile[i].HalfWidth, profile[i].Y);
        return Mirrored(Smooth(points));
    }

    /// <summary>A jar of straight faces between the half-widths given.</summary>
    static Vector2[] Sharp(ReadOnlySpan<(float Y, float HalfWidth)> profile)
    {
        var points = new List<Vector2>();
        foreach (var (y, w) in profile) points.Add(new Vector2(w, y));
        return Mirrored(points);
    }

    static Vector2[] Mirrored(List<Vector2> right)
    {
        var chain = new List<Vector2>(right.Count * 2);
        for (int i = right.Count - 1; i >= 0; i--) chain.Add(new Vector2(-right[i].X, right[i].Y));
        int start = right[0].X == 0f ? 1 : 0;
        for (int i = start; i < right.Count; i++) chain.Add(right[i]);
        return [.. chain];
    }

    // Catmull-Rom through the points, so the wall has no corners.
    static List<Vector2> Smooth(Vector2[] p)
    {
        var curve = new List<Vector2>();
        for (int i = 0; i < p.Length - 1; i++)
        {
            Vector2 a = p[Math.Max(i - 1, 0)], b = p[i], c = p[i + 1], d = p[Math.Min(i + 2, p.Length - 1)];
            for (int k = 0; k < StepsPerSpan; k++)
            {
                float t = k / (float)StepsPerSpan, t2 = t * t, t3 = t2 * t;
                curve.Add(0.5f * (2f * b + (c - a) * t + (2f * a - 5f * b + 4f * c - d) * t2 + (3f * b - a - 3f * c + d) * t3));
            }
        }
        curve.Add(p[^1]);
        return curve;
    }

    /// <summary>
    /// A heart from the classic heart curve, stretched by the given world units per unit and made fuller towards its
    /// point by <paramref name="full"/>, with a neck of <paramref name="neck"/> half-width rising from between its
    /// lobes to <paramref name="rimY"/>.
    /// </summary>
    static Vector2[] Heart(float across, float up, float lift, float full, float neck, float rimY)
    {
        const int steps = 72;
        float open = MathF.Asin(MathF.Cbrt(neck / across / 16f / (1f + full * 0.2f)));
        var points = new List<Vector2> { new(-neck, rimY) };
        for (int i = 0; i <= steps; i++)
        {
            float t = open + (MathF.Tau - 2f * open) * i / steps;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3);
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            // 0 at the point (y = -17) to 1 at the lobes (y = 12).
            float height = (y + 17f) / 29f;
            points.Add(new Vector2(-x * across * (1f + full * (1f - height)), y * up + lift));
        }
        points.Add(new Vector2(neck, rimY));
        return [.. points];
    }

    /// <summary>
    /// A five-pointed star standing on two points, open at the top: its top point gives way to a neck rising
    /// straight from the two inner corners beside it up to <paramref name="rimY"/>.
    /// </summary>
    static Vector2[] Star(float outer, float innerRatio, float centreY, float rimY)
    {
        var corners = new List<Vector2>();
        for (int i = 1; i < 10; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? outer : outer * innerRatio;
            corners.Add(new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r + centreY));
        }
        return [new(corners[0].X, rimY), .. corners, new(corners[^1].X, rimY)];
    }

    /// <summary>The width of the inside of the chain at height <paramref name="y"/> (0 above or below it).</summary>
    public static float WidthAt(ReadOnlySpan<Vector2> chain, float y)
    {
        float left = float.MaxValue, right = float.MinValue;
        for (int i = 0; i + 1 < chain.Length; i++)
        {
            Vector2 a = chain[i], b = chain[i + 1];
            if ((a.Y <= y) == (b.Y <= y)) continue;
            float x = a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x);
        }
        return right > left ? right - left : 0f;
    }

    /// <summary>
    /// Where the top of each layer of a shape should settle: the height up to which the jar holds the layer's
    /// beads, packed as poured beads settle (they fill some nine tenths of the space).
    /// </summary>
    public static float[] FillTops(int shape)
    {
        const float step = 0.01f, packing = 0.9f;
        float beadArea = MathF.PI * BeadArt.Radius * BeadArt.Radius / packing;
        var chain = Of(shape);
        float y = float.MaxValue, top = float.MinValue;
        foreach (var p in chain) { y = MathF.Min(y, p.Y); top = MathF.Max(top, p.Y); }
        var layers = GlassShapeLayers.Of(shape);
        var tops = new float[layers.Count];
        for (int i = 0; i < layers.Count; i++)
        {
            float need = layers[i].Capacity * beadArea, area = 0f;
            while (area < need && y < top)
            {
                area += WidthAt(chain, y + step / 2f) * step;
                y += step;
            }
            tops[i] = y;
        }
        return tops;
    }

    /// <summary>
    /// The glass of a jar as a solid band: the inner face along <paramref name="chain"/> and an outer face
    /// <paramref name="thickness"/> outside it, so that a bead pressed into the wall is always pushed back in.
    /// </summary>
    public static Vector2[] Wall(Vector2[] chain, float thickness)
    {
        var band = new Vector2[chain.Length * 2];
        for (int i = 0; i < chain.Length; i++)
        {
            var along = chain[Math.Min(i + 1, chain.Length - 1)] - chain[Math.Max(i - 1, 0)];
            // The chain runs down the left wall and up the right one, so the outside is to its right.
            var outward = Vector2.Normalize(new Vector2(along.Y, -along.X));
            band[i] = chain[i];
            band[band.Length - 1 - i] = chain[i] + outward * thickness;
        }
        return band;
    }
}
