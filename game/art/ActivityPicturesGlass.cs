/*
 * Paints a glowing bulb on a blowpipe and a jar of balls, each from back to front in coordinates
 * of roughly 0 to 100. The jar comes in separate steps that must run in order: the back glass, the
 * balls under a clip, then the front with its lid. Balls works out positions from Jar and
 * BallRadius, so shape and filling share those two values. Other code can draw its own contents
 * between JarBack and JarFront.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations of glass: a bulb glowing on the blowpipe, a jar filled with coloured balls.</summary>
static class ActivityPicturesGlass
{
    public static void GlassBlowing(SKCanvas canvas)
    {
        // The halo, ball, rim and gloss follow this point, but the pipe and neck have fixed
        // coordinates, so moving the bulb means moving those too.
        var bulb = new SKPoint(60, 42);
        // The gradient ends fully transparent at radius 40, the same as the circle's, so the halo
        // has no visible edge.
        using (var heat = SKShader.CreateRadialGradient(bulb, 40, [Palette.Butter.Lighter(0.3f).ToSk(0.9f), Palette.Peach.ToSk(0f)], SKShaderTileMode.Clamp))
        using (var halo = Paints.Fill(heat))
            canvas.DrawCircle(bulb, 40, halo);

        Paints.Shadowed(canvas, 3, 3, 0.25f, () =>
        {
            using (var pipe = Paints.Stroke(Palette.InkSoft.Lighter(0.2f).ToSk(), 6)) canvas.DrawLine(4, 96, 46, 58, pipe);
            using (var grip = Paints.Stroke(Palette.Ink.ToSk(), 8)) canvas.DrawLine(6, 94, 18, 83, grip);
            // Centred up and left of the bulb for an off-centre hot spot. Neck and ball share the
            // one shader, so the colour runs across their joint without a seam; beyond radius 26
            // the clamp holds the last rose tone.
            using (var glow = SKShader.CreateRadialGradient(new SKPoint(bulb.X - 5, bulb.Y - 6), 26,
                       [Colour.White.ToSk(), Palette.Butter.Lighter(0.2f).ToSk(), Palette.Peach.ToSk(), Palette.Rose.Darker(0.05f).ToSk()],
                       [0f, 0.3f, 0.7f, 1f], SKShaderTileMode.Clamp))
            using (var glass = Paints.Fill(glow))
            {
                using var neck = SKPath.ParseSvgPathData("M42 58 Q46 58 50 52 L56 60 Q50 62 48 66 Z");
                canvas.DrawPath(neck, glass);
                canvas.DrawCircle(bulb, 20, glass);
            }
        });
        // Angles run clockwise from three o'clock, so 190 to 260 degrees is the upper left.
        using (var rim = Paints.Stroke(Colour.White.ToSk(0.6f), 2.5f))
            canvas.DrawArc(new SKRect(bulb.X - 15, bulb.Y - 15, bulb.X + 15, bulb.Y + 15), 190, 70, false, rim);
        Paints.Gloss(canvas, new SKPoint(bulb.X - 8, bulb.Y - 9), 6);
        Paints.Sparkle(canvas, new SKPoint(86, 18), 6, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(88, 68), 4, Palette.Butter.Lighter(0.4f));
    }

    /// <summary>The jar's glass on the grid, its balls' radius and the balls as they lie, bottom row first.</summary>
    public static readonly SKRect Jar = new(20, 28, 80, 90);
    public const float BallRadius = 7.2f;

    /// <summary>
    /// Lazy, and starts afresh on each enumeration, so the same balls get the same colours. An
    /// empty Palette.Toys would make the remainder throw at the first ball.
    /// </summary>
    public static IEnumerable<(SKPoint centre, Colour colour)> Balls()
    {
        int colour = 0;
        for (int row = 0; row < 4; row++)
        {
            // Rows lie 12.6 apart, at y 80.8, 68.2, 55.6 and 43. Odd rows shift by one radius into
            // the gaps, which puts touching centres about 14.5 apart against a diameter of 14.4.
            float y = Jar.Bottom - BallRadius - 2 - row * BallRadius * 1.75f;
            float start = Jar.Left + BallRadius + 1.5f + (row % 2) * BallRadius;
            // Even rows hold four balls, from x = 28.7 to 72.3, and odd rows three, from 35.9 to
            // 65, so 14 in all.
            for (float x = start; x < Jar.Right - BallRadius; x += BallRadius * 2.02f)
                yield return (new SKPoint(x, y), Palette.Toys[colour++ % Palette.Toys.Count]);
        }
    }

    public static void JarOfBalls(SKCanvas canvas)
    {
        JarBack(canvas);
        using var shape = new SKRoundRect(Jar, 15);
        canvas.Save();
        // The bottom corner balls poke about 0.8 past the rounded glass and are trimmed here. The
        // clip must end before JarFront, whose lid rises above the jar.
        canvas.ClipRoundRect(shape, antialias: true);
        foreach (var (centre, colour) in Balls()) Paints.Ball(canvas, centre, BallRadius, colour);
        canvas.Restore();
        JarFront(canvas);
    }

    /// <summary>The glass behind the balls, with its shadow.</summary>
    public static void JarBack(SKCanvas canvas)
    {
        // The corner radius 15 recurs in JarBalls' clip and in the front edge; the three must
        // agree.
        using var shape = new SKRoundRect(Jar, 15);
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            using var back = Paints.Fill(Colour.White.ToSk(0.4f));
            canvas.DrawRoundRect(shape, back);
        });
    }

    /// <summary>The front of the glass, a bright edge and two long reflections, and the lid.</summary>
    public static void JarFront(SKCanvas canvas)
    {
        using var shape = new SKRoundRect(Jar, 15);
        using (var edge = Paints.Stroke(Colour.White.ToSk(0.9f), 2.5f)) canvas.DrawRoundRect(shape, edge);
        using (var reflection = Paints.Stroke(Colour.White.ToSk(0.7f), 4))
        {
            canvas.DrawLine(27, 40, 27, 72, reflection);
            // The same paint is reused, so the wide line has to be drawn before this change.
            reflection.StrokeWidth = 2;
            canvas.DrawLine(33, 38, 33, 50, reflection);
        }
        // Painted last to cover the top rim: the lid reaches down to y = 30 and the jar starts at
        // 28. These numbers don't follow Jar.
        Paints.Shadowed(canvas, 2, 2, 0.2f, () =>
        {
            using (var lid = Paints.Lit(Palette.Lavender, 16, 30)) canvas.DrawRoundRect(new SKRect(23, 16, 77, 30), 5, 5, lid);
            using var band = Paints.Stroke(Palette.Lavender.Darker(0.15f).ToSk(0.6f), 1.6f);
            canvas.DrawLine(27, 23, 73, 23, band);
        });
    }
}
