using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.Magnets;

/// <summary>The magnet screen's pictures: a glossy horseshoe magnet per colour, steel balls, the glow of the drop ring, the tray.</summary>
static class MagnetArt
{
    public static readonly Colour[] Colours = [Palette.Rose, Palette.Sky, Palette.Mint];
    static readonly Colour Steel = Palette.Ice.Darker(0.12f);

    /// <summary>A horseshoe magnet, poles down, 3 × 3.2 units; its poles end 1.5 below its middle.</summary>
    public static Sprite Horseshoe(Colour colour) => SpritePainter.Define($"magnets/horseshoe/{colour.ToHex()}", 300, 320, canvas =>
    {
        Paints.Shadowed(canvas, 4, 6, 0.22f, () =>
        {
            using var shape = SKPath.ParseSvgPathData("M70 250 L70 130 A80 80 0 0 1 230 130 L230 250");
            using var arm = Paints.Stroke(colour.ToSk(), 70);
            arm.StrokeCap = SKStrokeCap.Butt;
            arm.Shader = Paints.Vertical(20, 250, colour.Lighter(0.35f).ToSk(), colour.Darker(0.1f).ToSk());
            canvas.DrawPath(shape, arm);
            using var tip = Paints.Lit(Steel, 240, 305, 0.6f);
            canvas.DrawRoundRect(new SKRect(33, 240, 107, 305), 12, 12, tip);
            canvas.DrawRoundRect(new SKRect(193, 240, 267, 305), 12, 12, tip);
        });
        using var gloss = Paints.Stroke(Colour.White.ToSk(0.55f), 12);
        gloss.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(new SKRect(70, 50, 230, 210), 200, 60, false, gloss);
        canvas.DrawLine(58, 140, 58, 220, gloss);
    }, 100f);

    /// <summary>A small shiny steel ball, 0.44 units across.</summary>
    public static Sprite SteelBall => SpritePainter.Define("magnets/steel-ball", 64, 64, canvas =>
        Paints.Ball(canvas, new SKPoint(32, 32), 29, Steel), 145f);

    /// <summary>A soft glow of this colour with a bright ring, 3.6 units across, for the drop ring.</summary>
    public static Sprite Glow(Colour colour) => SpritePainter.Define($"magnets/glow/{colour.ToHex()}", 360, 360, canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(new SKPoint(180, 180), 180,
            [colour.Lighter(0.4f).ToSk(0.95f), colour.ToSk(0.55f), colour.ToSk(0f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var glow = Paints.Fill(fade);
        canvas.DrawCircle(180, 180, 180, glow);
        using var ring = Paints.Stroke(Colour.White.ToSk(0.8f), 8);
        canvas.DrawCircle(180, 180, 120, ring);
    }, 100f);

    /// <summary>The drop ring itself, a dashed steel hoop 3.2 units across.</summary>
    public static Sprite Ring => SpritePainter.Define("magnets/ring", 340, 340, canvas =>
    {
        using var hoop = Paints.Stroke(Steel.Darker(0.1f).ToSk(0.9f), 14);
        using var dashes = SKPathEffect.CreateDash([28, 18], 0);
        hoop.PathEffect = dashes;
        canvas.DrawCircle(170, 170, 150, hoop);
        using var inner = Paints.Fill(Colour.White.ToSk(0.25f));
        canvas.DrawCircle(170, 170, 140, inner);
    }, 106f);

    /// <summary>A round wooden tray the balls fall into, 6 × 2 units.</summary>
    public static Sprite Tray => SpritePainter.Define("magnets/tray", 600, 200, canvas =>
    {
        var wood = Palette.Peach.Darker(0.2f);
        Paints.Shadowed(canvas, 4, 6, 0.22f, () =>
        {
            using var body = Paints.Lit(wood, 30, 190, 0.35f);
            using var bowl = SKPath.ParseSvgPathData("M20 40 L580 40 C570 150 470 190 300 190 C130 190 30 150 20 40 Z");
            canvas.DrawPath(bowl, body);
        });
        using var rim = Paints.Fill(wood.Darker(0.2f).ToSk());
        canvas.DrawOval(new SKRect(20, 22, 580, 62), rim);
        using var inside = Paints.Fill(wood.Darker(0.35f).ToSk());
        canvas.DrawOval(new SKRect(40, 28, 560, 56), inside);
    }, 100f);

    /// <summary>A choice card: the magnet in its colour above a ball, on a soft card.</summary>
    public static Sprite Choice(Colour colour) => SpritePainter.Define($"magnets/choice/{colour.ToHex()}", 200, 200, canvas =>
    {
        Paints.Shadowed(canvas, 3, 5, 0.2f, () =>
        {
            using var card = Paints.Lit(colour.Lighter(0.6f), 0, 200, 0.3f);
            canvas.DrawRoundRect(new SKRect(8, 8, 192, 192), 36, 36, card);
        });
        using var shape = SKPath.ParseSvgPathData("M70 120 L70 80 A30 30 0 0 1 130 80 L130 120");
        using var arm = Paints.Stroke(colour.ToSk(), 26);
        arm.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawPath(shape, arm);
        using var tip = Paints.Lit(Steel, 118, 138, 0.6f);
        canvas.DrawRoundRect(new SKRect(56, 118, 84, 138), 5, 5, tip);
        canvas.DrawRoundRect(new SKRect(116, 118, 144, 138), 5, 5, tip);
        Paints.Ball(canvas, new SKPoint(100, 165), 14, Steel);
    }, 100f);
}
