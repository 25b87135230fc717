using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.PaintHits;

/// <summary>The paint-hits pictures: a wooden easel, the painter's palette the paint balls sit on, and a splat per colour.</summary>
static class PaintArt
{
    static readonly Colour Wood = Palette.Peach.Darker(0.25f);

    /// <summary>Two splayed legs and a back leg under a ledge, 8.6 × 11 units, the ledge 3.9 below the centre.</summary>
    public static Sprite Easel => SpritePainter.Define("paint/easel", 430, 550, canvas =>
    {
        Paints.Shadowed(canvas, 4, 6, 0.2f, () =>
        {
            using var back = Paints.Lit(Wood.Darker(0.15f), 0, 550);
            canvas.DrawRoundRect(new SKRect(203, 10, 227, 520), 12, 12, back);
            using var leg = Paints.Lit(Wood, 0, 550, 0.25f);
            Leg(canvas, leg, 160, 40, 70, 540);
            Leg(canvas, leg, 270, 40, 360, 540);
            using var ledge = Paints.Lit(Wood.Lighter(0.1f), 400, 430, 0.3f);
            canvas.DrawRoundRect(new SKRect(20, 405, 410, 432), 12, 12, ledge);
        });
        using var grain = Paints.Stroke(Colour.White.ToSk(0.25f), 3);
        canvas.DrawLine(30, 412, 400, 412, grain);
    }, 50f);

    static void Leg(SKCanvas canvas, SKPaint paint, float topX, float topY, float footX, float footY)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(topX - 11, topY);
        path.LineTo(topX + 11, topY);
        path.LineTo(footX + 13, footY);
        path.LineTo(footX - 13, footY);
        path.Close();
        using var leg = path.Detach();
        using var rounded = SKPathEffect.CreateCorner(8);
        paint.PathEffect = rounded;
        canvas.DrawPath(leg, paint);
        paint.PathEffect = null;
    }

    /// <summary>A cream painter's palette with its thumb hole, 9.4 × 3.2 units.</summary>
    public static Sprite PaintPalette => SpritePainter.Define("paint/palette", 470, 160, canvas =>
    {
        Paints.Shadowed(canvas, 4, 6, 0.22f, () =>
        {
            using var board = Paints.Lit(Palette.Cream.Darker(0.08f), 10, 150, 0.4f);
            using var shape = SKPath.ParseSvgPathData(
                "M40 80 C40 30 140 14 240 16 C350 18 450 34 455 80 C460 130 360 148 250 146 C190 145 200 120 150 122 C100 124 40 130 40 80 Z");
            canvas.DrawPath(shape, board);
        });
        using var hole = Paints.Fill(Palette.Shadow.ToSk(0.12f));
        canvas.DrawOval(new SKRect(86, 92, 130, 120), hole);
        using var rim = Paints.Stroke(Colour.White.ToSk(0.6f), 3);
        canvas.DrawArc(new SKRect(60, 22, 430, 120), 200, 140, false, rim);
    }, 50f);

    /// <summary>A splash of paint of this colour, 2 units across, drops flung around it.</summary>
    public static Sprite Splat(Colour colour, int turn) => SpritePainter.Define($"paint/splat/{colour.ToHex()}/{turn}", 200, 200, canvas =>
        ActivityPicturesPlay.Splat(canvas, new SKPoint(100, 100), 52, colour, turn));
}
