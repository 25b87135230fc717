using System.Numerics;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Tests.Desktop;

/// <summary>A saved frame, read back, looked at in the game's screen pixels (origin bottom left).</summary>
public sealed class Screenshot(SKBitmap bitmap)
{
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    public static Screenshot Load(string path) =>
        new(SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a picture"));

    /// <summary>The pixel under a screen point.</summary>
    public SKColor At(Vector2 screen)
    {
        var window = WindowPixels.FromScreen(screen, Height);
        return bitmap.GetPixel(Math.Clamp((int)window.X, 0, Width - 1), Math.Clamp((int)window.Y, 0, Height - 1));
    }

    /// <summary>The pixel at a column and row of the picture (rows from the top, as saved).</summary>
    public SKColor Pixel(int column, int row) => bitmap.GetPixel(column, row);

    /// <summary>How many different colours a grid of every <paramref name="step"/>-th pixel holds.</summary>
    public int DistinctColours(int step = 4)
    {
        var seen = new HashSet<SKColor>();
        for (int y = 0; y < Height; y += step)
        for (int x = 0; x < Width; x += step)
            seen.Add(bitmap.GetPixel(x, y));
        return seen.Count;
    }

    /// <summary>Left and right screen x of the pixels in a row band that differ from <paramref name="background"/>; null when none do.</summary>
    public (int Left, int Right)? InkSpan(float bottom, float top, SKColor background)
    {
        int left = int.MaxValue, right = int.MinValue;
        for (float y = bottom; y <= top; y++)
        for (int x = 0; x < Width; x++)
            if (IsInk(At(new Vector2(x, y)), background)) { left = Math.Min(left, x); right = Math.Max(right, x); }
        return left <= right ? (left, right) : null;
    }

    static bool IsInk(SKColor c, SKColor background) =>
        Math.Abs(c.Red - background.Red) + Math.Abs(c.Green - background.Green) + Math.Abs(c.Blue - background.Blue) > 60;
}
