using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Where a flat line's edges pass each of its points. The line lies in the x–y plane of its space, as strokes drawn
/// for a camera looking along z do; at a bend the edges meet in a mitre, cut off before it grows spiky.
/// </summary>
static class LineJoins
{
    /// <summary>A mitre never reaches further out than this many half widths.</summary>
    const float LongestMitre = 3f;

    /// <summary>Half the way across the line at point <paramref name="i"/>, at width 1.</summary>
    public static Vector3 HalfAcross(ReadOnlySpan<Vector3> points, int i)
    {
        var before = i > 0 ? Direction(points[i - 1], points[i]) : Vector2.Zero;
        var after = i + 1 < points.Length ? Direction(points[i], points[i + 1]) : Vector2.Zero;
        if (before == Vector2.Zero) before = after;
        if (after == Vector2.Zero) after = before;
        if (before == Vector2.Zero) return new Vector3(0f, 0.5f, 0f);
        var along = before + after;
        along = along.LengthSquared() > 1e-12f ? Vector2.Normalize(along) : before;
        var across = new Vector2(-along.Y, along.X);
        float cos = Vector2.Dot(across, new Vector2(-before.Y, before.X));
        float reach = 0.5f / MathF.Max(cos, 1f / LongestMitre);
        return new Vector3(across * reach, 0f);
    }

    static Vector2 Direction(Vector3 from, Vector3 to)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        float length = d.Length();
        return length > 1e-6f ? d / length : Vector2.Zero;
    }
}
