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
        // Larger than the screen now: shrink to fit, with a little room, keeping the shape the player gave it.
        if (width > monitorWidth || height > monitorHeight)
        {
            float fit = MathF.Min((monitorWidth - EdgeRoom) / (float)width, (monitorHeight - EdgeRoom) / (float)height);
            (width, height) = ((int)(width * fit), (int)(height * fit));
            Raylib.SetWindowSize(width, height);
        }
        if (settings.WindowX is not { } x || settings.WindowY is not { } y) return;
        var (placeX, placeY) = Inside(x, y, width, height, origin, monitorWidth, monitorHeight);
        Raylib.SetWindowPosition(placeX, placeY);
    }

    /// <summary>
    /// Notes the window's place and, when the player resized it, its size (a size given by --size for one run is not
    /// kept): as it is, or as it was before it went fullscreen.
    /// </summary>
    public static void Remember(Settings settings, int openedWidth, int openedHeight, (int Width, int Height, int X, int Y) windowed)
    {
        if (windowed.Width <= 0 || windowed.Height <= 0) return;
        bool resized = windowed.Width != openedWidth || windowed.Height != openedHeight;
        if (resized) (settings.WindowWidth, settings.WindowHeight) = (windowed.Width, windowed.Height);
        if (!resized && settings.WindowX == windowed.X && settings.WindowY == windowed.Y) return;
        (settings.WindowX, settings.WindowY) = (windowed.X, windowed.Y);
        settings.Changed();
    }

    // The top left corner that keeps a window of this size wholly on the monitor, as near as it can be to (x, y).
    static (int X, int Y) Inside(int x, int y, int width, int height, Vector2 origin, int monitorWidth, int monitorHeight) =>
        (Math.Clamp(x, (int)origin.X, (int)origin.X + Math.Max(0, monitorWidth - width)),
         Math.Clamp(y, (int)origin.Y, (int)origin.Y + Math.Max(0, monitorHeight - height)));
}
