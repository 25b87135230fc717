/*
 * Compares colours by the summed difference of red, green and blue, leaving alpha out.
 */
using SkiaSharp;

namespace Calmly.Tests.Desktop;

/// <summary>Colour comparisons for read-back frames, which round and blend a little.</summary>
public static class PixelAssert
{
    public static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    /// <summary>
    /// The tolerance covers the three channels together: 4 off in each passes at 12, 5 fails at 15.
    /// </summary>
    public static void Near(SKColor expected, SKColor actual, string where, int tolerance = 12) =>
        Assert.True(Distance(expected, actual) <= tolerance, $"{where}: expected {expected}, drawn {actual}");

    public static float Brightness(SKColor c) => (c.Red + c.Green + c.Blue) / 3f;
}
