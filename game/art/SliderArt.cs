using System.Numerics;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Slider parts: a soft groove to run along, a round knob to hold, and a rounded bar that fills a groove.</summary>
public static class SliderArt
{
    const float Ppu = SpritePainter.PixelsPerUnit;

    /// <summary>A groove <paramref name="length"/> world units long and 0.5 across, lying along x (turn it for an upright one).</summary>
    public static Sprite Groove(float length) =>
        SpritePainter.Define($"slider/groove/{length:0.###}", (int)MathF.Round((length + 0.3f) * Ppu), 80, canvas =>
        {
            var groove = new SKRect(15, 15, MathF.Round((length + 0.3f) * Ppu) - 15, 65);
            using (var floor = Paints.Fill(Paints.Vertical(groove.Top, groove.Bottom, Palette.Ink.ToSk(0.22f), Palette.Ink.ToSk(0.08f))))
                canvas.DrawRoundRect(groove, 25, 25, floor);
            using var lip = Paints.Stroke(Colour.White.ToSk(0.7f), 3);
            var bottom = groove;
            bottom.Offset(0, 2);
            canvas.DrawRoundRect(bottom, 25, 25, lip);
        });

    /// <summary>A bar <paramref name="length"/> world units long and 0.4 across, to lie in a groove.</summary>
    public static Sprite Bar(float length, Colour fill) =>
        SpritePainter.Define($"slider/bar/{length:0.###}/{fill.ToHex()}", (int)MathF.Round(length * Ppu), 40, canvas =>
        {
            var bar = new SKRect(0, 0, MathF.Round(length * Ppu), 40);
            using var paint = Paints.Lit(fill, bar.Top, bar.Bottom, 0.35f);
            canvas.DrawRoundRect(bar, 20, 20, paint);
        });

    /// <summary>The same bar held at its left end, to be stretched rightwards by scaling its object.</summary>
    public static Sprite BarFromLeft(float length, Colour fill)
    {
        var bar = Bar(length, fill);
        return new Sprite(bar.Key + "/left", bar.PixelWidth, bar.PixelHeight, bar.Paint) { PixelsPerUnit = bar.PixelsPerUnit, Pivot = new(0f, 0.5f), Shared = bar.Shared };
    }

    /// <summary>A domed knob 1.1 world units across, with a dimple for the thumb.</summary>
    public static Sprite Knob(Colour fill) => SpritePainter.Define($"slider/knob/{fill.ToHex()}", 130, 130, canvas =>
    {
        var centre = new SKPoint(65, 62);
        Paints.Shadowed(canvas, 5, 6, 0.25f, () =>
        {
            using var shade = SKShader.CreateRadialGradient(new SKPoint(52, 46), 70,
                [fill.Lighter(0.4f).ToSk(), fill.ToSk(), fill.Darker(0.25f).ToSk()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            using var body = Paints.Fill(shade);
            canvas.DrawCircle(centre, 54, body);
        });
        using (var dimple = Paints.Fill(fill.Darker(0.15f).ToSk(0.6f))) canvas.DrawCircle(centre, 20, dimple);
        using var rim = Paints.Stroke(Colour.White.ToSk(0.5f), 3);
        canvas.DrawCircle(centre, 48, rim);
    });
}
