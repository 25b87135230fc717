using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// Puts the window in fullscreen (a borderless window over the whole monitor, which leaves the monitor's mode alone
/// and switches quickly) and back to the window it was, whenever the setting changes.
/// </summary>
sealed class FullscreenSwitch
{
    bool applied;

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>The window's size and top left corner as a window: now, or before it went fullscreen.</summary>
    public (int Width, int Height, int X, int Y) Windowed { get; private set; }

    /// <summary>Follows the setting; asks the window system only when the wish changed, so a refusal isn't retried every frame.</summary>
    public void Follow(bool wanted)
    {
        if (wanted == applied) return;
        applied = wanted;
        if (wanted == IsFullscreen) return;
        if (wanted) Windowed = Current();
        Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Notes the window as it is when it is not fullscreen.</summary>
    public void Watch()
    {
        if (!IsFullscreen && !Raylib.IsWindowMinimized()) Windowed = Current();
    }

    static (int, int, int, int) Current()
    {
        var at = Raylib.GetWindowPosition();
        return (Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (int)at.X, (int)at.Y);
    }

    /// <summary>Leaves fullscreen at once, as the window closes (or is handed to the next run) in its windowed size.</summary>
    public void Leave()
    {
        if (IsFullscreen) Raylib.ToggleBorderlessWindowed();
        applied = false;
    }
}
