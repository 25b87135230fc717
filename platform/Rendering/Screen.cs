namespace Calmly.Platform;

/// <summary>The size of the game's screen in pixels; the host updates it when the window is resized.</summary>
public sealed class Screen
{
    /// <summary>The range of a side that a window can be asked for, in pixels (<c>--size</c>, the settings file).</summary>
    public const int SmallestSide = 100, LargestSide = 10000;

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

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
}
