using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// The window's size and place between launches: kept in the settings when the window closes, and restored at the
/// next opening, held on the monitor when the screen has changed (smaller, or one monitor fewer) so the window never
/// opens out of sight.
/// </summary>
static class WindowPlacement
{
    const int EdgeRoom = 48;

    /// <summary>Fits the window on the monitor it opens on and moves it where it was last, pulled back onto that monitor.</summary>
    public static void Restore(Settings settings)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var origin = Raylib.GetMonitorPosition(monitor);
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // Larger than the screen now: shrink to fit, keeping the shape the player gave it.
        float fit = MathF.Min(1f, MathF.Min((monitorWidth - EdgeRoom) / (float)width, (monitorHeight - EdgeRoom) / (float)height));
        if (fit < 1f)
        {
            (width, height) = ((int)(width * fit), (int)(height * fit));
            Raylib.SetWindowSize(width, height);
        }
        if (settings.WindowX is not { } x || settings.WindowY is not { } y) return;
        var (placeX, placeY) = Inside(x, y, width, height, origin, monitorWidth, monitorHeight);
        Raylib.SetWindowPosition(placeX, placeY);
    }

    /// <summary>
    /// Notes the window's place, and its size when the player resized it (a size given by --size for one run is not
    /// kept), unless it is fullscreen.
    /// </summary>
    public static void Remember(Settings settings, int openedWidth, int openedHeight, bool fullscreen)
    {
        if (fullscreen || Raylib.IsWindowMinimized()) return;
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var at = Raylib.GetWindowPosition();
        bool resized = width != openedWidth || height != openedHeight;
        if (resized) (settings.WindowWidth, settings.WindowHeight) = (width, height);
        if (!resized && settings.WindowX == (int)at.X && settings.WindowY == (int)at.Y) return;
        (settings.WindowX, settings.WindowY) = ((int)at.X, (int)at.Y);
        settings.Changed();
    }

    // The top left corner that keeps a window of this size wholly on the monitor, as near as it can be to (x, y).
    static (int X, int Y) Inside(int x, int y, int width, int height, Vector2 origin, int monitorWidth, int monitorHeight) =>
        (Math.Clamp(x, (int)origin.X, (int)origin.X + Math.Max(0, monitorWidth - width)),
         Math.Clamp(y, (int)origin.Y, (int)origin.Y + Math.Max(0, monitorHeight - height)));
}
