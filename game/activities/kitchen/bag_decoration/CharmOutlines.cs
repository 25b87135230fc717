using System.Numerics;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The outlines the charms are puffed from, each walked anticlockwise from t = 0 to 1 around its centre and
/// about a unit from it at its furthest. Every one is star-shaped about its centre, so rings shrunk towards it never cross.
/// </summary>
static class CharmOutlines
{
    public static Vector2 Circle(float t) => Polar(t, _ => 1f);

    /// <summary>Five plump points, one straight up.</summary>
    public static Vector2 Star(float t) => Polar(t, a => 0.5f + 0.5f * MathF.Pow(Wave(5f * (a - MathF.PI / 2f)), 1.7f));

    /// <summary>Four slim points: a twinkle.</summary>
    public static Vector2 Twinkle(float t) => Polar(t, a => 0.34f + 0.66f * MathF.Pow(Wave(4f * (a - MathF.PI / 2f)), 3.2f));

    /// <summary>Five round petals with soft clefts between them.</summary>
    public static Vector2 Flower(float t) => Polar(t, a => 0.6f + 0.4f * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * (a - MathF.PI / 2f))), 0.7f));

    /// <summary>Four round leaves on the diagonals.</summary>
    public static Vector2 Clover(float t) => Polar(t, a => 0.5f + 0.5f * MathF.Pow(MathF.Abs(MathF.Cos(2f * (a - MathF.PI / 4f))), 0.6f));

    /// <summary>Two wide loops to the sides of a narrow middle.</summary>
    public static Vector2 Bow(float t)
    {
        var p = Polar(t, a => 0.36f + 0.64f * MathF.Pow(MathF.Abs(MathF.Cos(a)), 1.3f));
        return new Vector2(p.X, p.Y * 0.9f + 0.12f * p.X * p.X * MathF.Sign(p.Y));
    }

    /// <summary>A heart, its point down.</summary>
    public static Vector2 Heart(float t)
    {
        float a = -2f * MathF.PI * t;
        float s = MathF.Sin(a);
        float x = 16f * s * s * s;
        float y = 13f * MathF.Cos(a) - 5f * MathF.Cos(2f * a) - 2f * MathF.Cos(3f * a) - MathF.Cos(4f * a);
        return new Vector2(x, y + 3f) / 17f;
    }

    /// <summary>A puffy cloud: round bumps over a flatter bottom.</summary>
    public static Vector2 Cloud(float t)
    {
        float a = 2f * MathF.PI * t;
        float bumps = 1f + 0.13f * MathF.Pow(MathF.Abs(MathF.Cos(3f * a)), 0.6f);
        float y = MathF.Sin(a) * (MathF.Sin(a) < 0f ? 0.5f : 0.75f);
        return new Vector2(MathF.Cos(a), y) * bumps * 0.9f;
    }

    /// <summary>A cupcake's paper case, narrower at the bottom.</summary>
    public static Vector2 Case(float t)
    {
        float a = 2f * MathF.PI * t;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        float x = MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 0.45f), y = MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 0.45f);
        float narrow = 0.82f + 0.18f * (y + 1f) / 2f;
        return new Vector2(x * narrow, y * 0.62f);
    }

    /// <summary>A swirl of frosting rising to a peak.</summary>
    public static Vector2 Frosting(float t)
    {
        float a = 2f * MathF.PI * t;
        float s = MathF.Sin(a);
        float peak = s > 0f ? 1f + 0.45f * MathF.Pow(s, 6f) : 1f;
        return new Vector2(MathF.Cos(a), s * 0.62f * peak) * (1f + 0.06f * MathF.Abs(MathF.Cos(4f * a)));
    }

    static Vector2 Polar(float t, Func<float, float> radius)
    {
        float a = 2f * MathF.PI * t;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius(a);
    }

    // 1 at x = 0 (and every turn), 0 half a period away.
    static float Wave(float x) => (1f + MathF.Cos(x)) / 2f;
}
