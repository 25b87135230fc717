using System.Globalization;
using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop;

/// <summary>
/// How the window's three measures meet: the window system's units (the window's size and place, the mouse), the
/// framebuffer's pixels, and the game's screen units, which layout and the pointer work in. The display scale is
/// framebuffer pixels per screen unit: the window's own ratio of framebuffer to window, or a forced one
/// (<see cref="Variable"/>), which shows the finer drawing on a display of scale 1 in a window that much larger.
/// </summary>
public readonly struct WindowScale
{
    /// <summary>The environment variable that forces the display scale, from 1 to 4 (for checking the drawing).</summary>
    public const string Variable = "CALMLY_DISPLAY_SCALE";

    const float Smallest = 1f, Largest = 4f;

    public WindowScale(int windowWidth, int windowHeight, int pixelWidth, int pixelHeight, float? forced)
    {
        PixelsPerWindowUnit = windowWidth > 0 && pixelWidth > 0 ? (float)pixelWidth / windowWidth : 1f;
        Scale = forced ?? PixelsPerWindowUnit;
        ScreenWidth = Math.Max(1, (int)MathF.Round(Math.Max(1, pixelWidth) / Scale));
        ScreenHeight = Math.Max(1, (int)MathF.Round(Math.Max(1, pixelHeight) / Scale));
    }

    /// <summary>The window as it is now.</summary>
    public static WindowScale Now(float? forced) =>
        new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), forced);

    /// <summary>Framebuffer pixels per unit of the window system (2 on a display of double density that says so).</summary>
    public float PixelsPerWindowUnit { get; }

    /// <summary>Framebuffer pixels per screen unit: the game's <see cref="Screen.PixelScale"/>.</summary>
    public float Scale { get; }

    /// <summary>The game's screen, in its units.</summary>
    public int ScreenWidth { get; }
    public int ScreenHeight { get; }

    /// <summary>A mouse position in window units (origin top left) as a point on the game's screen (origin bottom left).</summary>
    public Vector2 PointerToScreen(Vector2 window) => WindowPixels.ToScreen(window * (PixelsPerWindowUnit / Scale), ScreenHeight);

    /// <summary>A length in window units as screen units (the unit window sizes are kept in).</summary>
    public int ToScreenUnits(int windowUnits) => (int)MathF.Round(windowUnits * PixelsPerWindowUnit / Scale);

    /// <summary>The forced scale a text gives (the variable's value), or null for none; a value that is no scale is logged and ignored.</summary>
    public static float? Forced(string? text, Logger log)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float scale) && scale >= Smallest && scale <= Largest)
            return scale;
        log.Warning($"{Variable}={text} is not a display scale from {Smallest} to {Largest}: the window's own scale is used");
        return null;
    }
}
