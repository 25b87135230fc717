using System.Numerics;
using System.Runtime.CompilerServices;

namespace Calmly.Platform;

/// <summary>
/// Fingers on the screen besides the mouse, by finger id (1 to <see cref="MaxFingerId"/>; the mouse is finger 0):
/// whether each is down and where (screen pixels, origin bottom left). A value type, so a frame's input costs no allocation.
/// </summary>
public struct FingerSet
{
    public const int MaxFingerId = 9;

    FingerPositions positions;
    uint held;

    public readonly bool IsHeld(int fingerId) => Valid(fingerId) && (held & (1u << fingerId)) != 0;

    /// <summary>Where the finger is, or was when it was lifted.</summary>
    public readonly Vector2 PositionOf(int fingerId) => Valid(fingerId) ? positions[fingerId - 1] : Vector2.Zero;

    /// <summary>True when any finger is down.</summary>
    public readonly bool Any => held != 0;

    public void Press(int fingerId, Vector2 at)
    {
        Check(fingerId);
        positions[fingerId - 1] = at;
        held |= 1u << fingerId;
    }

    /// <summary>Moves a finger, down or not (a finger lifted keeps where it was).</summary>
    public void Move(int fingerId, Vector2 at)
    {
        Check(fingerId);
        positions[fingerId - 1] = at;
    }

    public void Release(int fingerId)
    {
        Check(fingerId);
        held &= ~(1u << fingerId);
    }

    public static bool Valid(int fingerId) => fingerId >= 1 && fingerId <= MaxFingerId;

    static void Check(int fingerId)
    {
        if (!Valid(fingerId)) throw new ArgumentOutOfRangeException(nameof(fingerId), $"finger ids run from 1 to {MaxFingerId}; the mouse is 0");
    }

    [InlineArray(MaxFingerId)]
    struct FingerPositions
    {
        Vector2 first;
    }
}
