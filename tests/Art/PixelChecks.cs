using Calmly.Platform;

namespace Calmly.Tests.Art;

/// <summary>What every painted picture must show: its declared size, enough visible pixels, and shading rather than one flat colour.</summary>
public static class PixelChecks
{
    public static void AssertPaintedAndShaded(string name, Sprite sprite, SpriteImage image)
    {
        Assert.Equal((sprite.PixelWidth, sprite.PixelHeight), (image.Width, image.Height));
        int visible = 0;
        var colours = new HashSet<int>();
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            if (image.Rgba[i + 3] == 0) continue;
            visible++;
            colours.Add(BitConverter.ToInt32(image.Rgba, i));
        }
        Assert.True(visible > image.Width * image.Height / 50, $"{name}: only {visible} visible pixels");
        Assert.True(colours.Count > 16, $"{name}: only {colours.Count} colours, a flat shape");
    }

    /// <summary>The alpha of the pixel at (x, y), rows from the top.</summary>
    public static byte Alpha(SpriteImage image, int x, int y) => image.Rgba[(y * image.Width + x) * 4 + 3];
}
