using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Full-screen backdrops: a soft vertical gradient with a few large, faint light spots, so an empty screen
/// still feels lit. At scale 1 a backdrop covers the 10.8 × 19.2 units of the portrait screen.
/// </summary>
public static class Backgrounds
{
    const int Width = 270, Height = 480;
    const float UnitsPerScreenHeight = 19.2f;

    // Light spots as (x, y, radius) in fractions of the picture width, placed off-centre so they never frame a label.
    static readonly (float X, float Y, float Radius)[] Spots = [(0.12f, 0.10f, 0.42f), (0.92f, 0.38f, 0.36f), (0.20f, 0.78f, 0.5f), (0.85f, 0.95f, 0.3f)];

    /// <summary>Lilac mist above, a blush of peach below: the default backdrop.</summary>
    public static Sprite Dawn => Vertical(Palette.Mist, Palette.Blush);

    /// <summary>Pale sky to pale mint, for outdoor and water activities.</summary>
    public static Sprite Meadow => Vertical(Palette.Ice, Palette.Meadow);

    /// <summary>Warm cream to blush, for the kitchen.</summary>
    public static Sprite Kitchen => Vertical(Palette.Cream, Palette.Blush);

    public static Sprite Vertical(Colour top, Colour bottom) =>
        SpritePainter.Define($"background/{top.ToHex()}/{bottom.ToHex()}", Width, Height, canvas => Paint(canvas, top, bottom),
            Height / UnitsPerScreenHeight);

    static void Paint(SKCanvas canvas, Colour top, Colour bottom)
    {
        using (var gradient = Paints.Fill(Paints.Vertical(0, Height, top.ToSk(), bottom.ToSk())))
            canvas.DrawRect(0, 0, Width, Height, gradient);

        foreach (var (x, y, radius) in Spots)
        {
            var centre = new SKPoint(x * Width, y * Height);
            using var light = SKShader.CreateRadialGradient(centre, radius * Width,
                [Colour.White.ToSk(0.45f), Colour.White.ToSk(0f)], SKShaderTileMode.Clamp);
            using var paint = Paints.Fill(light);
            canvas.DrawCircle(centre, radius * Width, paint);
        }
    }
}
