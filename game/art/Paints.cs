using SkiaSharp;

namespace Calmly.Art;

/// <summary>Anti-aliased paints and the soft shadow every picture shares.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Fill };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill, IsDither = true };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A gentle shadow cast downwards, drawn together with the shape (alpha 0..1 of the palette's shadow colour).</summary>
    public static SKImageFilter SoftShadow(float drop, float blur, float alpha) =>
        SKImageFilter.CreateDropShadow(0, drop, blur, blur, Palette.Shadow.ToSk(alpha));

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> between two heights.</summary>
    public static SKShader Vertical(float topY, float bottomY, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, topY), new SKPoint(0, bottomY), [top, bottom], SKShaderTileMode.Clamp);
}
