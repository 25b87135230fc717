/*
 * Draws one star outline in two colourings, each cached by SpritePainter under its own key, so the
 * drawing runs only when pixels are wanted. Both keys must keep their "star/" start, which is what
 * makes Define mark them as Shared.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Plump five-point stars with rounded tips: golden when earned, a pale hollow when not.</summary>
public static class Stars
{
    const int Size = 128;
    const float Outer = 54, Inner = 27;

    public static Sprite Filled => SpritePainter.Define("star/filled", Size, Size, canvas =>
        Paint(canvas, Palette.Butter.Lighter(0.35f), Palette.Butter.Darker(0.08f), Palette.Butter.Darker(0.3f), glossy: true));

    public static Sprite Empty => SpritePainter.Define("star/empty", Size, Size, canvas =>
        Paint(canvas, Palette.Mist.Darker(0.12f), Palette.Mist.Darker(0.06f), Palette.InkSoft.Lighter(0.35f), glossy: false));

    static void Paint(SKCanvas canvas, Colour top, Colour bottom, Colour edge, bool glossy)
    {
        // Tips reach 54 up but only about 44 down, so the centre sits 3 lower: the star spans y 13
        // to about 111, with room below for the shadow.
        var centre = new SKPoint(Size / 2f, Size / 2f + 3);
        using var star = Outline(centre);
        // Body and rim share this effect so that their rounded corners coincide.
        using var rounded = SKPathEffect.CreateCorner(9);

        using (var body = Paints.Fill(Paints.Vertical(centre.Y - Outer, centre.Y + Outer, top.ToSk(), bottom.ToSk())))
        {
            body.PathEffect = rounded;
            body.ImageFilter = Paints.SoftShadow(drop: 4, blur: 4, alpha: glossy ? 0.22f : 0.1f);
            canvas.DrawPath(star, body);
        }
        using (var rim = Paints.Stroke(edge.ToSk(), 3.5f))
        {
            rim.PathEffect = rounded;
            canvas.DrawPath(star, rim);
        }
        if (!glossy) return;
        using var gloss = Paints.Fill(Paints.Vertical(centre.Y - Outer * 0.6f, centre.Y, Colour.White.ToSk(0.65f), Colour.White.ToSk(0f)));
        canvas.DrawOval(new SKRect(centre.X - 15, centre.Y - 30, centre.X + 6, centre.Y - 4), gloss);
    }

    static SKPath Outline(SKPoint centre)
    {
        using var path = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            // Even steps are tips, odd ones notches: i = 0 gives -90°, the top tip (64, 13); i = 1
            // gives -54° at radius 27, about (80, 45).
            float angle = (-90 + i * 36) * MathF.PI / 180f, radius = i % 2 == 0 ? Outer : Inner;
            var point = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
            if (i == 0) path.MoveTo(point);
            else path.LineTo(point);
        }
        path.Close();
        // The caller owns the detached path and disposes it.
        return path.Detach();
    }
}
