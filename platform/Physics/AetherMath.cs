using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Calmly.Platform;

/// <summary>Conversions at the boundary with the 2D physics library, which has its own vector type, and 2D placements of objects.</summary>
internal static class AetherMath
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    /// <summary>World x–y position and the angle (radians) of the object's x axis in the x–y plane.</summary>
    public static (AVector2 position, float angle) Pose(Transform t)
    {
        var p = t.Position;
        var right = t.Right;
        return (new AVector2(p.X, p.Y), MathF.Atan2(right.Y, right.X));
    }

    public static Vector2 Scale(Transform t)
    {
        var s = t.LossyScale;
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The turn from <paramref name="from"/> to <paramref name="to"/> the short way, in (−π, π].</summary>
    public static float DeltaAngle(float from, float to)
    {
        float d = (to - from) % MathF.Tau;
        if (d > MathF.PI) d -= MathF.Tau;
        else if (d <= -MathF.PI) d += MathF.Tau;
        return d;
    }
}
