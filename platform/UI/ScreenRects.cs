using System.Numerics;

namespace Calmly.Platform;

/// <summary>Screen rectangles as (x, y from the bottom left, width, height).</summary>
public static class ScreenRects
{
    /// <summary>The part two rectangles share; zero wide or high when they don't meet.</summary>
    public static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float right = MathF.Min(a.X + a.Z, b.X + b.Z), top = MathF.Min(a.Y + a.W, b.Y + b.W);
        return new Vector4(x, y, MathF.Max(0f, right - x), MathF.Max(0f, top - y));
    }

    /// <summary>True when the rectangles share more than an edge.</summary>
    public static bool Overlap(Vector4 a, Vector4 b) =>
        MathF.Min(a.X + a.Z, b.X + b.Z) > MathF.Max(a.X, b.X) && MathF.Min(a.Y + a.W, b.Y + b.W) > MathF.Max(a.Y, b.Y);

    /// <summary>True when <paramref name="inner"/> lies wholly inside <paramref name="outer"/>.</summary>
    public static bool Holds(Vector4 outer, Vector4 inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.X + outer.Z >= inner.X + inner.Z && outer.Y + outer.W >= inner.Y + inner.W;
}
