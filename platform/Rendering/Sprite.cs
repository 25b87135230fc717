using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A picture for sprite renderers: a cache key, its size in pixels, how many pixels make one world unit,
/// its pivot (0..1 from the bottom left) and the painter that makes its pixels. Windowed hosts paint it once
/// and keep the texture; headless runs never paint.
/// </summary>
public sealed class Sprite(string key, int pixelWidth, int pixelHeight, Func<SpriteImage> paint)
{
    public string Key { get; } = key;
    public int PixelWidth { get; } = pixelWidth;
    public int PixelHeight { get; } = pixelHeight;
    public float PixelsPerUnit { get; init; } = 100f;
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public Func<SpriteImage> Paint { get; } = paint;

    /// <summary>
    /// Kept by a window host once drawn, whatever scene opens next: the pictures most scenes show (buttons, panels,
    /// icons). Any other picture belongs to the scenes that hold it and is let go when a scene without it opens.
    /// </summary>
    public bool Shared { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(PixelWidth / PixelsPerUnit, PixelHeight / PixelsPerUnit);

    public override string ToString() => Key;
}
