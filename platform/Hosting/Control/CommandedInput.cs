using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Input asked for from outside (control commands, scripts), laid over a frame's own input. A commanded press
/// holds the pointer where it was put until released; a move or release shows in the next frame only, after
/// which a window's real mouse is left alone. A release that comes before its press has shown in a frame waits for
/// the frame after it, so a press and release sent together still tap. Further fingers (finger ids from 1; the mouse is 0) stay down until
/// released, beside the mouse. Keys put down stay held until put up.
/// </summary>
public sealed class CommandedInput
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    Vector2 position;
    bool held;
    bool pointerChanged;
    bool pressShown = true;
    bool releaseOwed;
    FingerSet fingers;
    bool fingersUsed;
    KeySet keysDown;
    KeySet keysReleased;

    public bool PointerHeld => held;

    /// <summary>Takes in an event; window positions become screen pixels for a screen this high.</summary>
    public void Apply(in InputEvent e, int screenHeight)
    {
        if (e.Pointer is { } fingerAction && e.Finger > 0)
        {
            ApplyFinger(e.Finger, fingerAction, e.WindowPosition, screenHeight);
        }
        else if (e.Pointer is { } action)
        {
            if (e.WindowPosition is { } window) position = WindowPixels.ToScreen(window, screenHeight);
            if (action == PointerAction.Release && held && !pressShown) releaseOwed = true;
            else
            {
                // A second press before the first has shown folds into one hold: a frame shows one button state.
                if (action == PointerAction.Press) (pressShown, releaseOwed) = (false, false);
                held = action == PointerAction.Press || (action == PointerAction.Move && held);
            }
            pointerChanged = true;
        }
        if (e.Key is { } key)
        {
            if (e.KeyDown) { keysDown.Add(key); keysReleased.Remove(key); }
            else { keysDown.Remove(key); keysReleased.Add(key); }
        }
    }

    void ApplyFinger(int finger, PointerAction action, Vector2? window, int screenHeight)
    {
        fingersUsed = true;
        if (window is { } at) fingers.Move(finger, WindowPixels.ToScreen(at, screenHeight));
        if (action == PointerAction.Press) fingers.Press(finger, fingers.PositionOf(finger));
        else if (action == PointerAction.Release) fingers.Release(finger);
    }

    /// <summary>Writes what was commanded into the frame about to run.</summary>
    public void ApplyTo(ref InputFrame frame)
    {
        if (fingersUsed) frame.Fingers = fingers;
        if (held || pointerChanged)
        {
            frame.PointerPosition = position;
            frame.PointerHeld = held;
            pointerChanged = false;
        }
        pressShown = true;
        if (releaseOwed) (releaseOwed, held, pointerChanged) = (false, false, true);
        foreach (var key in AllKeys)
        {
            if (keysDown.Contains(key)) frame.KeysHeld.Add(key);
            else if (keysReleased.Contains(key)) frame.KeysHeld.Remove(key);
        }
        keysReleased = default;
    }
}
