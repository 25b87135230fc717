using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// What the game reads of the player's input this frame: the pointer and its primary button, touches
/// (the mouse is finger 0, and the first touch while pressed; other fingers follow by id), the axes "Mouse X", "Mouse Y" and "Mouse ScrollWheel",
/// the keys (Escape is the back key), the device tilt and the system cursor's visibility.
/// </summary>
public sealed class InputState
{
    /// <summary>Axis units per pixel of pointer movement.</summary>
    public const float AxisPerPixel = 0.1f;

    readonly Touch[] touches = new Touch[1 + FingerSet.MaxFingerId];
    InputFrame current;
    InputFrame previous;
    int touchCount;

    /// <summary>Pointer position in screen pixels, origin at the bottom left.</summary>
    public Vector2 PointerPosition => current.PointerPosition;

    /// <summary>How far the pointer moved since the last frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld => current.PointerHeld;
    public bool PointerWentDown => current.PointerHeld && !previous.PointerHeld;
    public bool PointerWentUp => !current.PointerHeld && previous.PointerHeld;

    /// <summary>Multi-touch reads as enabled; on the desktop the mouse is finger 0, scripts and commands add others.</summary>
    public bool MultiTouchEnabled => true;

    public int TouchCount => touchCount;

    public Touch GetTouch(int index) =>
        index >= 0 && index < touchCount ? touches[index] : throw new ArgumentOutOfRangeException(nameof(index), "no such touch");

    public ReadOnlySpan<Touch> Touches => touches.AsSpan(0, touchCount);

    public Vector3 Tilt => current.Tilt;

    /// <summary>Whether the system pointer cursor is shown; the window applies it.</summary>
    public bool CursorVisible { get; set; } = true;

    public bool GetKey(Key key) => current.KeysHeld.Contains(key);
    public bool GetKeyDown(Key key) => current.KeysHeld.Contains(key) && !previous.KeysHeld.Contains(key);
    public bool GetKeyUp(Key key) => !current.KeysHeld.Contains(key) && previous.KeysHeld.Contains(key);

    /// <summary>The back key (Escape on the desktop) is held this frame.</summary>
    public bool BackKeyHeld => GetKey(Key.Escape);

    /// <summary>The back key went down this frame: one press, one step back, however long it is held.</summary>
    public bool BackKeyPressed => GetKeyDown(Key.Escape);

    /// <summary>"Mouse X" and "Mouse Y": pointer movement this frame; "Mouse ScrollWheel": the wheel. Other names read 0.</summary>
    public float GetAxis(string name) => name switch
    {
        "Mouse X" => PointerDelta.X * AxisPerPixel,
        "Mouse Y" => PointerDelta.Y * AxisPerPixel,
        "Mouse ScrollWheel" => current.Scroll * AxisPerPixel,
        _ => 0f,
    };

    internal void BeginFrame(in InputFrame frame, bool firstFrame)
    {
        previous = firstFrame ? frame with { PointerHeld = false, KeysHeld = default, Fingers = default } : current;
        current = frame;
        PointerDelta = firstFrame ? Vector2.Zero : current.PointerPosition - previous.PointerPosition;
        touchCount = 0;
        if (current.PointerHeld || previous.PointerHeld)
        {
            var phase = PointerWentDown ? TouchPhase.Began
                : PointerWentUp ? TouchPhase.Ended
                : PointerDelta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            touches[touchCount++] = new Touch(0, current.PointerPosition, PointerWentDown ? Vector2.Zero : PointerDelta, phase);
        }
        if (!current.Fingers.Any && !previous.Fingers.Any) return;
        for (int id = 1; id <= FingerSet.MaxFingerId; id++)
        {
            bool now = current.Fingers.IsHeld(id), before = previous.Fingers.IsHeld(id);
            if (!now && !before) continue;
            var at = current.Fingers.PositionOf(id);
            var delta = before ? at - previous.Fingers.PositionOf(id) : Vector2.Zero;
            var phase = !before ? TouchPhase.Began
                : !now ? TouchPhase.Ended
                : delta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            touches[touchCount++] = new Touch(id, at, delta, phase);
        }
    }
}
