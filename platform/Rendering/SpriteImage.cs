namespace Calmly.Platform;

/// <summary>Pixels of a painted picture: rows from the top, four bytes (red, green, blue, alpha, not premultiplied) a pixel.</summary>
public sealed class SpriteImage(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba.Length == width * height * 4 ? rgba : throw new ArgumentException("pixel buffer size does not match");
}
