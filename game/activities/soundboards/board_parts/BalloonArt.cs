/*
 * Paints the two pictures of a balloon's life, whole and burst, each in a given colour. Both
 * methods hand SpritePainter a key, a pixel size and a drawing routine, and each sprite is painted
 * once per key. Positions are canvas pixels with y running downwards, and later strokes cover
 * earlier ones, so the drawing order matters.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>Balloons on their strings, and the burst each leaves behind: a splash of its colour with flying bits.</summary>
public static class BalloonArt
{
    public const int Width = 200, Height = 360;

    /// <summary>
    /// The colour is the only thing that varies, so it alone is in the key; a new parameter must
    /// join it, or different balloons would share one picture.
    /// </summary>
    public static Sprite Balloon(Colour colour) => SpritePainter.Define($"board/balloon/{colour.ToHex()}", Width, Height, canvas =>
    {
        // Both radius and height are half-sizes: the body spans x 22 to 178 and y 24 to 212.
        var centre = new SKPoint(Width / 2f, 118);
        float radius = 78, height = 94;
        // Drawn before the knot, which reaches from y 210 to 224 and so hides the string's start
        // at 220.
        using (var line = Paints.Stroke(Palette.InkSoft.ToSk(0.8f), 3))
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(centre.X, centre.Y + height + 8);
            path.CubicTo(centre.X + 22, centre.Y + height + 70, centre.X - 22, centre.Y + height + 120, centre.X + 6, Height - 6);
            using var curve = path.Detach();
            canvas.DrawPath(curve, line);
        }
        Paints.Shadowed(canvas, 6, 6, 0.18f, () =>
        {
            var body = new SKRect(centre.X - radius, centre.Y - height, centre.X + radius, centre.Y + height);
            // Lit from the upper left. Clamp keeps the darkest shade beyond the radius of about
            // 140, which the knot's lower right corner passes.
            using var shade = SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.35f, centre.Y - height * 0.4f), radius * 1.8f,
                [colour.Lighter(0.45f).ToSk(), colour.ToSk(), colour.Darker(0.2f).ToSk()], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            using var paint = Paints.Fill(shade);
            canvas.DrawOval(body, paint);
            using var knot = new SKPathBuilder();
            // Starts 2 pixels inside the body so that no gap shows between them.
            knot.MoveTo(centre.X, body.Bottom - 2);
            knot.LineTo(centre.X + 10, body.Bottom + 12);
            knot.LineTo(centre.X - 10, body.Bottom + 12);
            knot.Close();
            using var knotPath = knot.Detach();
            canvas.DrawPath(knotPath, paint);
        });
        using var gloss = Paints.Fill(Colour.White.ToSk(0.7f));
        canvas.Save();
        // Turns about a point close to the highlight's own middle, so it tilts almost in place.
        canvas.RotateDegrees(-25, centre.X - radius * 0.45f, centre.Y - height * 0.45f);
        canvas.DrawOval(new SKRect(centre.X - radius * 0.62f, centre.Y - height * 0.72f, centre.X - radius * 0.3f, centre.Y - height * 0.2f), gloss);
        canvas.Restore();
    });

    /// <summary>A round splash of <paramref name="colour"/>: a soft ring of torn petals and bits flying out, to fade away.</summary>
    public static Sprite Burst(Colour colour) => SpritePainter.Define($"board/burst/{colour.ToHex()}", 256, 256, canvas =>
    {
        var centre = new SKPoint(128, 128);
        // Fades to a clear version of the same tint, so the disc has no visible rim.
        using var glow = SKShader.CreateRadialGradient(centre, 120, [colour.Lighter(0.6f).ToSk(0.8f), colour.Lighter(0.6f).ToSk(0f)], SKShaderTileMode.Clamp);
        using (var soft = Paints.Fill(glow)) canvas.DrawCircle(centre, 120, soft);
        using var bit = Paints.Fill(colour.ToSk());
        using var light = Paints.Fill(colour.Lighter(0.4f).ToSk());
        for (int i = 0; i < 12; i++)
        {
            // Bits sit 30 degrees apart, but odd ones turn 0.2 radians further and stay nearer:
            // bit 3 lies at about 101 degrees, 70 pixels out.
            float angle = i * MathF.PI / 6 + (i % 2) * 0.2f, reach = i % 2 == 0 ? 92 : 70;
            var at = new SKPoint(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle));
            canvas.Save();
            // Turning each bit about its own middle points its long side outwards.
            canvas.RotateRadians(angle, at.X, at.Y);
            canvas.DrawRoundRect(new SKRect(at.X - 16, at.Y - 6, at.X + 16, at.Y + 6), 6, 6, i % 3 == 0 ? light : bit);
            canvas.Restore();
        }
        Paints.Sparkle(canvas, centre, 40, Colour.White);
    });
}
