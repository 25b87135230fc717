using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Simple soft shapes: a white disc, a white glow blob, a white twinkle and a white confetti piece (tint them through the renderer's
/// colour), a rounded tile and a glossy ball in any colour. Each is 1.28 world units across at scale 1.
/// </summary>
public static class Shapes
{
    const int Size = 128;
    const float Half = Size / 2f;

    /// <summary>A crisp disc, faintly shaded towards its edge so a tinted one still looks round.</summary>
    public static Sprite Disc => SpritePainter.Define("shape/disc", Size, Size, canvas =>
    {
        using var shade = SKShader.CreateRadialGradient(new SKPoint(Half * 0.8f, Half * 0.7f), Half * 1.3f,
            [Colour.White.ToSk(), Colour.White.Darker(0.1f).ToSk()], SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(shade);
        canvas.DrawCircle(Half, Half, Half - 2, paint);
    });

    /// <summary>A round glow fading to nothing at its edge: particles, light spots, soft bokeh.</summary>
    public static Sprite Blob => SpritePainter.Define("shape/blob", Size, Size, canvas =>
    {
        using var glow = SKShader.CreateRadialGradient(new SKPoint(Half, Half), Half,
            [Colour.White.ToSk(), Colour.White.ToSk(0.55f), Colour.White.ToSk(0f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(glow);
        canvas.DrawCircle(Half, Half, Half, paint);
    });

    /// <summary>A four-pointed twinkle with a soft glow about its heart: sparkles that catch the eye (tint it).</summary>
    public static Sprite Twinkle => SpritePainter.Define("shape/twinkle", Size, Size, canvas =>
    {
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(Half, Half), Half * 0.55f,
                   [Colour.White.ToSk(0.7f), Colour.White.ToSk(0f)], SKShaderTileMode.Clamp))
        using (var paint = Paints.Fill(glow))
            canvas.DrawCircle(Half, Half, Half * 0.55f, paint);
        Paints.Sparkle(canvas, new SKPoint(Half, Half), Half - 4, Palette.White);
    });

    /// <summary>A piece of confetti: a rounded strip, lighter at its top edge so a tinted one still reads as paper.</summary>
    public static Sprite Confetti => SpritePainter.Define("shape/confetti", Size, Size / 2, canvas =>
    {
        var strip = new SKRect(4, 8, Size - 4, Size / 2 - 8);
        using var paint = Paints.Fill(Paints.Vertical(strip.Top, strip.Bottom, Colour.White.ToSk(), Colour.White.Darker(0.12f).ToSk()));
        canvas.DrawRoundRect(strip, 12, 12, paint);
    });

    /// <summary>A rounded square with a soft shadow: tiles, cards on a carousel, building blocks.</summary>
    public static Sprite Tile(Colour fill) => SpritePainter.Define($"shape/tile/{fill.ToHex()}", Size, Size, canvas =>
    {
        var square = new SKRect(14, 10, Size - 14, Size - 18);
        using var body = Paints.Fill(Paints.Vertical(square.Top, square.Bottom, fill.Lighter(0.2f).ToSk(), fill.ToSk()));
        body.ImageFilter = Paints.SoftShadow(drop: 5, blur: 5, alpha: 0.2f);
        canvas.DrawRoundRect(square, 20, 20, body);
        using var rim = Paints.Stroke(Colour.White.ToSk(0.5f), 3);
        square.Inflate(-5, -5);
        canvas.DrawRoundRect(square, 15, 15, rim);
    });

    /// <summary>A shiny ball lit from the upper left: a bright spot, the colour, a deeper shade at the far edge.</summary>
    public static Sprite GlossyBall(Colour colour) => SpritePainter.Define($"shape/ball/{colour.ToHex()}", Size, Size, canvas =>
    {
        float radius = Half - 2;
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(Half * 0.72f, Half * 0.62f), radius * 1.45f,
                   [colour.Lighter(0.45f).ToSk(), colour.ToSk(), colour.Darker(0.35f).ToSk()], [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var body = Paints.Fill(shade))
            canvas.DrawCircle(Half, Half, radius, body);

        // Light bounced back from the ground along the lower edge.
        using (var bounce = Paints.Stroke(colour.Lighter(0.3f).ToSk(0.5f), 3))
            canvas.DrawArc(new SKRect(8, 8, Size - 8, Size - 8), 30, 120, false, bounce);

        using var spot = SKShader.CreateRadialGradient(new SKPoint(Half * 0.68f, Half * 0.55f), radius * 0.38f,
            [Colour.White.ToSk(0.95f), Colour.White.ToSk(0f)], SKShaderTileMode.Clamp);
        using var highlight = Paints.Fill(spot);
        canvas.DrawCircle(Half * 0.68f, Half * 0.55f, radius * 0.38f, highlight);
    });
}
