using System.Numerics;

namespace Calmly.Platform;

/// <summary>The value a tween has reached at an eased progress, for each <see cref="TweenPath"/>.</summary>
internal static class TweenPaths
{
    internal static Vector4 At(PooledTween t, float eased)
    {
        switch (t.Path)
        {
            case TweenPath.Turn:
                var q = Quaternion.Slerp(AsQuaternion(t.Start), AsQuaternion(t.End), eased);
                return new Vector4(q.X, q.Y, q.Z, q.W);
            case TweenPath.Jump:
                var p = Vector4.Lerp(t.Start, t.End, eased);
                p.Y += t.JumpHeight * MathF.Abs(MathF.Sin(MathF.PI * t.Jumps * eased));
                return p;
            case TweenPath.Punch:
                return t.Start + t.Target * PunchSwing(eased, t.Vibrato, t.Elasticity);
            default:
                return Vector4.Lerp(t.Start, t.End, eased);
        }
    }

    /// <summary>
    /// Out to the full push and back past the start, <paramref name="vibrato"/> + 1 half swings in all, dying away
    /// to nothing at the end. <paramref name="elasticity"/> scales the swings to the other side (0: none).
    /// </summary>
    internal static float PunchSwing(float t, int vibrato, float elasticity)
    {
        float swing = MathF.Sin(MathF.PI * (vibrato + 1) * t);
        if (swing < 0f) swing *= elasticity;
        return swing * (1f - t);
    }

    /// <summary>Moves an incremental loop on by one round: the next round starts where this one ended.</summary>
    internal static void Carry(PooledTween t)
    {
        switch (t.Path)
        {
            case TweenPath.Punch:
                return;
            case TweenPath.Turn:
                var start = AsQuaternion(t.Start);
                var end = AsQuaternion(t.End);
                var next = Quaternion.Normalize(end * Quaternion.Inverse(start) * end);
                (t.Start, t.End) = (t.End, new Vector4(next.X, next.Y, next.Z, next.W));
                return;
            default:
                (t.Start, t.End) = (t.End, t.End + (t.End - t.Start));
                return;
        }
    }

    /// <summary>The quaternion (as a Vector4) of Euler angles given in X, Y, Z.</summary>
    internal static Vector4 Turn(Vector4 euler)
    {
        var q = Euler.ToQuaternion(new Vector3(euler.X, euler.Y, euler.Z));
        return new Vector4(q.X, q.Y, q.Z, q.W);
    }

    internal static Quaternion AsQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
