using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Calmly.Platform;

/// <summary>
/// Conversions at the boundary with the 2D physics library, which has its own vector type and its own units, and 2D
/// placements of objects. Everything the library holds is in its units: points, lengths, velocities, forces and
/// impulses are scaled on the way in (<see cref="ToLibrary"/>) and back on the way out (<see cref="ToWorld"/>);
/// directions, angles and masses are the same in both.
/// </summary>
internal static class AetherMath
{
    /// <summary>
    /// Library units per world unit. The library pads every body's bounds by a fixed 0.1 of its units to find pairs
    /// that may touch: at one unit a world unit that is a whole radius of a small bead, so a heap checks four times as
    /// many pairs as touch. At two its fixed tolerances stay fine for the game's sizes and speeds: the padding and the
    /// slop halve in world units, and the fastest a body may go, 2 library units a step, is still 50 world units a second.
    /// </summary>
    public const float UnitsPerWorldUnit = 2f;
    const float WorldUnitsPerUnit = 1f / UnitsPerWorldUnit;

    /// <summary>A point, length, velocity, force or impulse of the world in library units.</summary>
    public static AVector2 ToLibrary(this Vector2 v) => new(v.X * UnitsPerWorldUnit, v.Y * UnitsPerWorldUnit);

    /// <summary>A point, length, velocity, force or impulse of the library in world units.</summary>
    public static Vector2 ToWorld(this AVector2 v) => new(v.X * WorldUnitsPerUnit, v.Y * WorldUnitsPerUnit);

    public static float ToLibrary(float length) => length * UnitsPerWorldUnit;

    /// <summary>A density (mass per area) for the library, so that a shape's mass is the same in both units.</summary>
    public static float LibraryDensity(float density) => density * (WorldUnitsPerUnit * WorldUnitsPerUnit);

    /// <summary>A unit direction, which needs no scaling.</summary>
    public static Vector2 Direction(this AVector2 v) => new(v.X, v.Y);

    /// <summary>Library position (library units) and the angle (radians) of the object's x axis in the x–y plane.</summary>
    public static (AVector2 position, float angle) Pose(Transform t)
    {
        var p = t.Position;
        var right = t.Right;
        return (new Vector2(p.X, p.Y).ToLibrary(), MathF.Atan2(right.Y, right.X));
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
