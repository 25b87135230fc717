using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The one place where window pixels (origin top left, as tools and scripts speak) and the game's
/// screen pixels (origin bottom left) meet. Flipping y is its own inverse, but each way has its name.
/// </summary>
public static class WindowPixels
{
    public static Vector2 ToScreen(Vector2 window, int screenHeight) => new(window.X, screenHeight - window.Y);

    public static Vector2 FromScreen(Vector2 screen, int screenHeight) => new(screen.X, screenHeight - screen.Y);

    /// <summary>A screen rectangle (bottom-left corner, size) as a window rectangle (top-left corner, size).</summary>
    public static Vector4 RectFromScreen(Vector4 rect, int screenHeight) => new(rect.X, screenHeight - (rect.Y + rect.W), rect.Z, rect.W);
}
