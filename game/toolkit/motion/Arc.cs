using System.Numerics;

namespace Calmly.Toolkit;

/// <summary>Interpolation of two points seen as arrows from the origin: the direction turns along the arc, the length changes linearly.</summary>
static class Arc
{
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float fromLength = from.Length(), toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f) return Vector3.Lerp(from, to, t);
        var a = from / fromLength;
        var b = to / toLength;
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
        float length = fromLength + (toLength - fromLength) * t;
        if (angle < 1e-5f) return Vector3.Lerp(a, b, t) * length;
        // Half a turn has no single arc: turn through any axis square to the start.
        var axis = angle > MathF.PI - 1e-4f ? Perpendicular(a) : Vector3.Normalize(Vector3.Cross(a, b));
        return Vector3.Transform(a, Quaternion.CreateFromAxisAngle(axis, angle * t)) * length;
    }

    static Vector3 Perpendicular(Vector3 v)
    {
        var other = MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Normalize(Vector3.Cross(v, other));
    }
}
