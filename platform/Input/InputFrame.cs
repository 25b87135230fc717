using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Raw input a host hands to the game at the start of a frame: where the pointer is (screen pixels,
/// origin bottom left), whether its button is held, other fingers, the scroll wheel, the keys held, and the device tilt.
/// </summary>
public struct InputFrame
{
    public Vector2 PointerPosition;
    public bool PointerHeld;
    public float Scroll;
    public KeySet KeysHeld;

    /// <summary>Fingers down besides the mouse (finger 0), which read as further touches.</summary>
    public FingerSet Fingers;

    /// <summary>Acceleration of the device in g; a phone lying flat reads (0, 0, −1).</summary>
    public Vector3 Tilt;
}

/// <summary>A set of <see cref="Key"/>s as bits, so a frame's input costs no allocation.</summary>
public struct KeySet
{
    uint bits;

    public readonly bool Contains(Key key) => (bits & (1u << (int)key)) != 0;
    public void Add(Key key) => bits |= 1u << (int)key;
    public void Remove(Key key) => bits &= ~(1u << (int)key);
}
