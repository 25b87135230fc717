namespace Calmly.Platform;

/// <summary>
/// The size of the game's screen in its own units, the window's pixels at a display scale of 1; the host updates it
/// when the window is resized. Layout, picking and the pointer work in these units; only drawing sees
/// <see cref="PixelScale"/>.
/// </summary>
public sealed class Screen
{
    /// <summary>The range of a side that a window can be asked for, in pixels (<c>--size</c>, the settings file).</summary>
    public const int SmallestSide = 100, LargestSide = 10000;

    /// <summary>Width over height of the portrait reference screen (1080 × 1920) that every scene is laid out on.</summary>
    public const float ReferenceAspect = 1080f / 1920f;

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>
    /// Pixels drawn per unit of the screen: 2 on a display of double density, so that pictures, text and lines are drawn
    /// at the finer pixels while everything else keeps the screen's units. The host sets it; headless it stays 1.
    /// </summary>
    public float PixelScale { get; private set; } = 1f;

    /// <summary>The size the frame is drawn at, in pixels.</summary>
    public int PixelWidth => ToPixels(Width);
    public int PixelHeight => ToPixels(Height);

    /// <summary>Counts size changes, so that screen-fitting components can notice one.</summary>
    public int Version { get; private set; }

    public void Resize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Version++;
    }

    /// <summary>Sets the pixels per screen unit; the layout is unchanged by it, so it is not counted as a size change.</summary>
    public void SetPixelScale(float scale) => PixelScale = float.IsFinite(scale) && scale > 0f ? scale : 1f;

    int ToPixels(int units) => Math.Max(1, (int)MathF.Round(units * PixelScale));
}
