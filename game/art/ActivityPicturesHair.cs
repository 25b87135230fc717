/*
 * Paints one tile in strict back-to-front order: the hair behind the head, the face and its
 * features, the fringe over the forehead, then the comb and the bugs on top. The head uses
 * coordinates of roughly 0 to 100, while the comb and each bug are drawn around their own origin
 * after a move and a turn, bracketed by Save and Restore. All the hair comes from one colour, so
 * changing that recolours head, fringe and strands together.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>The lice tile: a calm, smiling head of hair with a comb going through it and a few tiny bugs to comb out.</summary>
static class ActivityPicturesHair
{
    static readonly Colour Hair = Colour.Lerp(Palette.Butter, Palette.Peach, 0.45f).Darker(0.08f);

    public static void LiceComb(SKCanvas canvas)
    {
        Paints.Shadowed(canvas, 3, 3, 0.2f, () =>
        {
            using (var back = Paints.Lit(Hair, 18, 94, 0.15f)) canvas.DrawRoundRect(new SKRect(16, 20, 84, 94), 30, 30, back);
            using var skin = Paints.Lit(Palette.Peach.Lighter(0.55f), 38, 86, 0.3f);
            canvas.DrawCircle(50, 62, 23, skin);
        });
        using (var blush = Paints.Fill(Palette.Rose.ToSk(0.35f)))
        {
            canvas.DrawCircle(36, 70, 4.5f, blush);
            canvas.DrawCircle(64, 70, 4.5f, blush);
        }
        using (var ink = Paints.Stroke(Palette.Ink.ToSk(), 2.2f))
        {
            // Angles run clockwise from three o'clock, so 200 to 340 degrees takes the top of the
            // oval and gives closed, happy eyes; the mouth's 30 to 150 takes the bottom and
            // smiles.
            canvas.DrawArc(new SKRect(37, 60, 45, 67), 200, 140, false, ink);
            canvas.DrawArc(new SKRect(55, 60, 63, 67), 200, 140, false, ink);
            canvas.DrawArc(new SKRect(45, 68, 55, 76), 30, 120, false, ink);
        }
        // Has to follow the face, whose circle reaches up to y = 39 and would otherwise cover the
        // fringe.
        using (var fringe = SKPath.ParseSvgPathData("M22 62 Q18 22 50 18 Q82 22 78 62 Q72 50 66 52 Q60 42 50 48 Q40 42 34 52 Q28 50 22 62 Z"))
        using (var front = Paints.Lit(Hair, 18, 60, 0.25f))
            canvas.DrawPath(fringe, front);
        using (var strand = Paints.Stroke(Hair.Darker(0.15f).ToSk(0.6f), 1.8f))
        {
            // The two strands mirror each other about x = 52.
            canvas.DrawArc(new SKRect(28, 24, 60, 60), 200, 60, false, strand);
            canvas.DrawArc(new SKRect(44, 24, 76, 60), 280, 60, false, strand);
        }
        using (var sheen = Paints.Stroke(Colour.White.ToSk(0.4f), 3)) canvas.DrawArc(new SKRect(28, 22, 60, 50), 205, 55, false, sheen);

        canvas.Save();
        // Puts the comb's origin in its spine, so the numbers below describe an upright comb with
        // its teeth pointing down.
        canvas.Translate(66, 26);
        canvas.RotateDegrees(28);
        Paints.Shadowed(canvas, 2.5f, 2.5f, 0.28f, () =>
        {
            using (var teeth = Paints.Stroke(Palette.Rose.Darker(0.05f).ToSk(), 2.8f))
                for (float x = -18; x <= 18; x += 4.5f) canvas.DrawLine(x, 0, x, 11, teeth);
            // Painted over the teeth, which start at y = 0 inside the spine, so their roots are
            // hidden.
            using var spine = Paints.Lit(Palette.Rose, -7, 2);
            canvas.DrawRoundRect(new SKRect(-21, -7, 21, 2), 4, 4, spine);
        });
        canvas.Restore();

        // The bug centres lie more than 30 from the face's centre, and the face has radius 23, so
        // the bodies sit in the hair and clear of the skin.
        Bug(canvas, new SKPoint(26, 40), -15);
        Bug(canvas, new SKPoint(22, 82), 10);
        Bug(canvas, new SKPoint(78, 76), -10);
    }

    /// <summary>A tiny round bug with six short legs, feelers and two white eyes, turned by <paramref name="turn"/> degrees.</summary>
    static void Bug(SKCanvas canvas, SKPoint at, float turn)
    {
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(turn);
        var ink = Palette.Ink.Darker(0.1f);
        using (var leg = Paints.Stroke(ink.ToSk(), 1.5f))
        {
            // Three heights with a mirrored pair each make six legs, the outer ends 1 lower than
            // the inner.
            foreach (float y in new[] { -1.5f, 1.5f, 4f })
            {
                canvas.DrawLine(-4, y, -6.5f, y + 1, leg);
                canvas.DrawLine(4, y, 6.5f, y + 1, leg);
            }
            canvas.DrawLine(-1.5f, -5, -3.5f, -8.5f, leg);
            canvas.DrawLine(1.5f, -5, 3.5f, -8.5f, leg);
        }
        // Covers the lower ends of the feelers; the white eyes must come after it or the dark body
        // would hide them.
        using (var body = Paints.Lit(ink, -5, 5, 0.3f)) canvas.DrawOval(new SKRect(-4.5f, -5.5f, 4.5f, 5.5f), body);
        using var eye = Paints.Fill(Colour.White.ToSk());
        canvas.DrawCircle(-1.8f, -3, 1.3f, eye);
        canvas.DrawCircle(1.8f, -3, 1.3f, eye);
        canvas.Restore();
    }
}
