using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Whether a stretch of a line's points can be drawn as one straight segment: every point between its ends lies
/// within a tolerance of it. Dense strokes (points a pixel apart) then cost a few segments per bend, not one per point.
/// </summary>
static class LineRuns
{
    /// <summary>Longest stretch of points one segment may stand for, so that checking a new point stays cheap.</summary>
    public const int LongestRun = 48;

    public static bool Straight(ReadOnlySpan<Vector3> points, int from, int to, float tolerance)
    {
        if (to - from > LongestRun) return false;
        var a = points[from];
        var along = points[to] - a;
        float lengthSquared = along.LengthSquared();
        float limit = tolerance * tolerance;
        for (int i = from + 1; i < to; i++)
        {
            var offset = points[i] - a;
            float t = lengthSquared > 0f ? Math.Clamp(Vector3.Dot(offset, along) / lengthSquared, 0f, 1f) : 0f;
            if ((offset - along * t).LengthSquared() > limit) return false;
        }
        return true;
    }
}
