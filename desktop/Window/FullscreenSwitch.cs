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

    /// <summary>Follows the setting; asks the window system only when the wish changed, so a refusal isn't retried every frame.</summary>
    public void Follow(bool wanted)
    {
        if (wanted == applied) return;
        applied = wanted;
        if (wanted != IsFullscreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Leaves fullscreen at once, as the window closes (or is handed to the next run) in its windowed size.</summary>
    public void Leave()
    {
        if (IsFullscreen) Raylib.ToggleBorderlessWindowed();
        applied = false;
    }
}
