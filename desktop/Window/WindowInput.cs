using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// The window's mouse and keyboard as the game's input: the mouse is the finger, the arrow keys tilt the device. A click
/// too quick for the window library's once-a-frame button state is kept (<see cref="InstantClicks"/>) where the
/// display reports each press and release (<see cref="RawButtonEvents"/>).
/// </summary>
sealed class WindowInput(Logger log) : IDisposable
{
    static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.M, Key.M), (KeyboardKey.R, Key.R), (KeyboardKey.F11, Key.F11),
        (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt), (KeyboardKey.KpEnter, Key.Enter),
    ];

    readonly InstantClicks clicks = new();
    RawButtonEvents? rawButtons;
    bool listening;

    /// <summary>
    /// Starts reading each press and release from the display, from the next frame on. A connection of its own, a few
    /// round trips: once the first frame is on the screen, not in the way of a launch.
    /// </summary>
    public void ListenToEachClick()
    {
        if (listening) return;
        listening = true;
        rawButtons = RawButtonEvents.TryOpen(log);
    }

    /// <summary>This frame's input; once a frame, after the window library has taken in the frame's events.</summary>
    public InputFrame Read(in WindowScale scale)
    {
        rawButtons?.Drain(clicks, Raylib.IsCursorOnScreen());
        var input = new InputFrame
        {
            PointerPosition = scale.PointerToScreen(Raylib.GetMousePosition()),
            PointerHeld = clicks.Held(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonPressed(MouseButton.Left)),
            Scroll = Raylib.GetMouseWheelMove(),
        };
        // A tap that went down and up between two frames still counts as held for one frame.
        foreach (var (raylibKey, key) in Keys)
            if (Raylib.IsKeyDown(raylibKey) || Raylib.IsKeyPressed(raylibKey)) input.KeysHeld.Add(key);
        input.Tilt = Tilt(input.KeysHeld);
        return input;
    }

    public void Dispose() => rawButtons?.Dispose();

    /// <summary>A phone lying flat reads (0, 0, −1); the arrows lean it left, right, towards and away from the player.</summary>
    static Vector3 Tilt(KeySet keys) => new(
        (keys.Contains(Key.Right) ? 1f : 0f) - (keys.Contains(Key.Left) ? 1f : 0f),
        (keys.Contains(Key.Up) ? 1f : 0f) - (keys.Contains(Key.Down) ? 1f : 0f),
        -1f);
}
