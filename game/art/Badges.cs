/*
 * Defines two sprites, each by handing SpritePainter.Define a fixed key, a pixel size and a
 * callback that paints the picture. The callbacks work from back to front: a solid group inside
 * Paints.Shadowed first, then the details lying on its surface, then highlights. The clock places
 * its hands through the private Hand helper, while the trophy borrows its star from CoinEmblems.
 * Paints, paths and shaders are created inside the callbacks and disposed there, so the two
 * pictures share no drawing state beyond the colour fields.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Round little pictures for the coin game's panels: the alarm clock of the countdown and the trophy of a win.</summary>
public static class Badges
{
    /// <summary>
    /// Pixels, at 100 to a world unit. The coordinates below are written for these sizes, so
    /// changing a constant alone alters the canvas but does not scale the drawing.
    /// </summary>
    const int ClockSize = 120, TrophySize = 240;
    static readonly Colour ClockBody = Palette.Peach;
    /// <summary>
    /// The clock's bells and knob and the trophy's metal parts derive from this shade, so a change
    /// here shows in both pictures.
    /// </summary>
    static readonly Colour Gold = Palette.Butter;

    /// <summary>A peach alarm clock with two bells, 1.2 units across, its hands at ten past ten.</summary>
    public static Sprite Clock => SpritePainter.Define("badge/clock", ClockSize, ClockSize, canvas =>
    {
        // Sits 5 below the canvas centre to leave room above for the bells and knob.
        var middle = new SKPoint(60, 65);
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            // Legs, hammer and bells precede the body because its disc of radius 41 hides their
            // inner ends: a leg starts about 37 from the middle.
            using (var legs = Paints.Stroke(Palette.InkSoft.ToSk(), 7))
            {
                canvas.DrawLine(40, 96, 32, 107, legs);
                canvas.DrawLine(80, 96, 88, 107, legs);
            }
            using (var hammer = Paints.Stroke(Palette.InkSoft.ToSk(), 5)) canvas.DrawLine(60, 24, 60, 14, hammer);
            // The sign mirrors the bell about the clock's axis, giving centres at x 31 and 89.
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var bell = new SKPoint(middle.X + side * 29, 26);
                using var dome = Paints.Lit(Gold, bell.Y - 14, bell.Y + 14, 0.35f);
                canvas.DrawCircle(bell, 14, dome);
            }
            using (var knob = Paints.Lit(Gold, 7, 17, 0.35f)) canvas.DrawCircle(60, 12, 5, knob);
            using var body = Paints.Lit(ClockBody, middle.Y - 41, middle.Y + 41, 0.3f);
            canvas.DrawCircle(middle, 41, body);
        });
        using (var face = Paints.Fill(Paints.Vertical(middle.Y - 31, middle.Y + 31, Colour.White.ToSk(), Palette.Cream.ToSk())))
            canvas.DrawCircle(middle, 31, face);
        using (var inner = Paints.Stroke(ClockBody.Darker(0.15f).ToSk(0.35f), 2.5f)) canvas.DrawCircle(middle, 31, inner);
        using (var ticks = Paints.Fill(Palette.InkSoft.ToSk()))
            for (int hour = 0; hour < 12; hour++)
            {
                // Zero points to twelve and angles grow clockwise; since y grows downwards, the
                // cosine is subtracted. Hour 3 is 90 degrees and lands at (84, 65). Hours
                // divisible by 3 get the larger dot.
                float angle = hour * 30 * MathF.PI / 180f, reach = 24;
                canvas.DrawCircle(middle.X + reach * MathF.Sin(angle), middle.Y - reach * MathF.Cos(angle), hour % 3 == 0 ? 2.8f : 1.5f, ticks);
            }
        using (var hands = Paints.Stroke(Palette.Ink.ToSk(), 5))
        {
            // The hour hand is the short one, at -60 degrees, exactly on the ten.
            Hand(canvas, middle, -60, 14, hands);
            // Both hands share one paint, so the width must change between the two calls; the
            // minute hand is longer and thinner.
            hands.StrokeWidth = 4;
            Hand(canvas, middle, 60, 20, hands);
        }
        using (var pin = Paints.Fill(Palette.Rose.ToSk())) canvas.DrawCircle(middle, 4.5f, pin);
        // At about 38 from the middle, the gloss falls on the peach band between the face (31) and
        // the body's rim (41).
        Paints.Gloss(canvas, new SKPoint(middle.X - 27, middle.Y - 27), 9, 0.85f);
    });

    /// <summary>A little golden cup with two handles and a star, on a lavender stand, 2.4 units across.</summary>
    public static Sprite Trophy => SpritePainter.Define("badge/trophy", TrophySize, TrophySize, canvas =>
    {
        using var cup = SKPath.ParseSvgPathData("M62 44 L178 44 C178 104 158 134 120 140 C82 134 62 104 62 44 Z");
        Paints.Shadowed(canvas, 6, 7, 0.22f, () =>
        {
            // The two handles mirror each other about x 120, each pair of x values adding up to
            // 240. Their ends lie inside the cup's outline, so the bowl has to be painted after
            // them.
            using (var handles = Paints.Stroke(Gold.Darker(0.12f).ToSk(), 11))
            using (var left = SKPath.ParseSvgPathData("M66 60 C30 56 30 112 82 114"))
            using (var right = SKPath.ParseSvgPathData("M174 60 C210 56 210 112 158 114"))
            {
                canvas.DrawPath(left, handles);
                canvas.DrawPath(right, handles);
            }
            // Each joint relies on overlap: the stem runs from y 134, under the bowl that ends at
            // 140, to 172, under the foot that starts at 166.
            using (var stem = Paints.Lit(Gold.Darker(0.08f), 136, 170, 0.3f)) canvas.DrawRoundRect(new SKRect(108, 134, 132, 172), 8, 8, stem);
            using (var knot = Paints.Lit(Gold, 146, 160, 0.4f)) canvas.DrawOval(new SKRect(102, 146, 138, 158), knot);
            using (var foot = Paints.Lit(Gold, 166, 180, 0.35f)) canvas.DrawRoundRect(new SKRect(88, 166, 152, 182), 7, 7, foot);
            using (var stand = Paints.Lit(Palette.Lavender, 178, 216, 0.3f)) canvas.DrawRoundRect(new SKRect(74, 178, 166, 216), 12, 12, stand);
            // Round metal: brighter down its left side, deeper on its right.
            using (var shine = SKShader.CreateLinearGradient(new SKPoint(62, 0), new SKPoint(178, 0),
                       [Gold.Lighter(0.3f).ToSk(), Gold.Lighter(0.45f).ToSk(), Gold.ToSk(), Gold.Darker(0.16f).ToSk()], [0f, 0.25f, 0.6f, 1f], SKShaderTileMode.Clamp))
            using (var bowl = Paints.Fill(shine))
                canvas.DrawPath(cup, bowl);
        });
        // The oval is centred on y 44, the cup's flat top edge, and turns it into a round opening.
        // It must follow the bowl, and the smaller dark oval after it leaves a bright lip around
        // the hollow.
        using (var mouth = Paints.Fill(Paints.Vertical(36, 52, Gold.Lighter(0.4f).ToSk(), Gold.Darker(0.05f).ToSk())))
            canvas.DrawOval(new SKRect(58, 36, 182, 52), mouth);
        using (var inside = Paints.Fill(Gold.Darker(0.22f).ToSk())) canvas.DrawOval(new SKRect(68, 39, 172, 49), inside);
        using (var plate = Paints.Fill(Colour.White.ToSk(0.8f))) canvas.DrawRoundRect(new SKRect(96, 190, 144, 204), 7, 7, plate);
        // The metal argument selects the star's outline, while the colour comes from the last
        // argument and not from CoinColours.
        CoinEmblems.Emboss(canvas, CoinMetal.Gold, new SKPoint(120, 88), 24, Gold.Lighter(0.1f));
        // The white fades out at y 120, just past the streak's end at 118, so no hard lower edge
        // shows.
        using (var streak = Paints.Fill(Paints.Vertical(56, 120, Colour.White.ToSk(0.6f), Colour.White.ToSk(0f))))
            canvas.DrawRoundRect(new SKRect(76, 56, 88, 118), 6, 6, streak);
        Paints.Sparkle(canvas, new SKPoint(196, 36), 12, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(44, 132), 8, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(188, 150), 6, Palette.Butter.Lighter(0.5f));
    });

    /// <summary>
    /// Draws a line from the middle, with degrees counted clockwise from twelve. For the clock, 60
    /// degrees and length 20 end near (77.3, 55). The caller owns the paint and sets its width and
    /// colour.
    /// </summary>
    static void Hand(SKCanvas canvas, SKPoint middle, float degrees, float length, SKPaint paint)
    {
        float angle = degrees * MathF.PI / 180f;
        canvas.DrawLine(middle, new SKPoint(middle.X + length * MathF.Sin(angle), middle.Y - length * MathF.Cos(angle)), paint);
    }
}
