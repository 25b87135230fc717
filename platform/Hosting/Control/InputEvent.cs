using System.Numerics;

namespace Calmly.Platform;

public enum PointerAction { Press, Move, Release }

/// <summary>One commanded input change: a pointer action at a window position (origin top left), or a key going down or up.</summary>
public readonly record struct InputEvent
{
    public PointerAction? Pointer { get; init; }

    /// <summary>Which finger the pointer action is for: 0 the mouse, 1 to <see cref="FingerSet.MaxFingerId"/> further touches.</summary>
    public int Finger { get; init; }

    /// <summary>Where the pointer action happens; null for a release where the pointer already is.</summary>
    public Vector2? WindowPosition { get; init; }

    public Key? Key { get; init; }
    public bool KeyDown { get; init; }
}
