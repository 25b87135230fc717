/*
 * Paints the cake course's pictures from fixed pixel coordinates, each handed to
 * SpritePainter.Define as a name, a size in pixels and a drawing callback. The plate is split over
 * two canvases of equal size so that the cake can stand between them, and the halves line up only
 * while both keep the same ellipses. Loose toppings and their buttons share one drawing routine
 * that takes a centre and a scale, so a change to a topping's shape shows in both.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The cake course: the plate (back and front rim), the icing the morphing block wears, the three toppings and their buttons.</summary>
static class CakeArt
{
    /// <summary>
    /// Member names become part of the sprite names, as in "kitchen/topping/Cherry", so renaming a
    /// member renames its sprites too.
    /// </summary>
    public enum Topping { Sprinkles, Cherry, Star }

    /// <summary>
    /// Listed by hand: a new member has to be added here as well, and is drawn as a star until Draw
    /// gets a case for it.
    /// </summary>
    public static readonly Topping[] Toppings = [Topping.Sprinkles, Topping.Cherry, Topping.Star];

    static readonly Colour Sponge = Colour.Hex("#F7D59C"), Icing = Colour.Hex("#FFC3D6");

    /// <summary>The plate, 6 × 1.6, seen a little from above.</summary>
    public static Sprite PlateBack => SpritePainter.Define("kitchen/plate/back", 600, 160, canvas =>
    {
        Paints.Shadowed(canvas, 8, 10, 0.2f, () =>
        {
            using var plate = Paints.Lit(Colour.White, 10, 150, 0.0f);
            canvas.DrawOval(new SKRect(10, 10, 590, 150), plate);
        });
        using var well = Paints.Fill(Palette.Lavender.Lighter(0.75f).ToSk());
        // This oval has radii 210 and 46 about (300, 80), the same as the inner arc of PlateRim's
        // path; change them together or the rim no longer meets the well.
        canvas.DrawOval(new SKRect(90, 34, 510, 126), well);
    });

    /// <summary>The near half of the plate's rim, 6 × 1.6, drawn over the cake's foot.</summary>
    public static Sprite PlateRim => SpritePainter.Define("kitchen/plate/rim", 600, 160, canvas =>
    {
        // Both arcs run through the lower half: out along the plate's edge from left to right,
        // then back along the well's edge, which leaves a crescent open in the middle.
        using var rim = SKPath.ParseSvgPathData("M10 80 A290 70 0 0 0 590 80 L510 80 A210 46 0 0 1 90 80 Z");
        using (var fill = Paints.Lit(Colour.White, 80, 150, 0f)) canvas.DrawPath(rim, fill);
        using var band = Paints.Stroke(Palette.Lavender.Lighter(0.35f).ToSk(), 6);
        canvas.DrawArc(new SKRect(30, 20, 570, 140), 20, 140, false, band);
    });

    /// <summary>What every face of the block shows: pink icing dripping over layers of sponge and jam (opaque, 256 square).</summary>
    public static Sprite BlockIcing => SpritePainter.Define("kitchen/cake/icing", 256, 256, canvas =>
    {
        // The block's faces run the picture's left edge along their top, so the cake is painted turned a quarter.
        canvas.Translate(128, 128);
        // The painted top edge lands on the picture's left edge: (0, 0) goes to (0, 256) and (256,
        // 0) to (0, 0). The translations around it keep the turn about the centre, so the square
        // still fills the canvas.
        canvas.RotateDegrees(-90);
        canvas.Translate(-128, -128);
        using (var sponge = Paints.Fill(Paints.Vertical(0, 256, Sponge.Lighter(0.2f).ToSk(), Sponge.ToSk())))
            canvas.DrawRect(0, 0, 256, 256, sponge);
        using (var jam = Paints.Fill(Palette.Rose.ToSk(0.85f)))
        {
            // Both jam bands lie below the longest drip, which ends at y = 120, so the icing
            // painted later doesn't cover them.
            canvas.DrawRect(0, 150, 256, 16, jam);
            canvas.DrawRect(0, 206, 256, 12, jam);
        }
        using var icing = SKPath.ParseSvgPathData("M0 0 L256 0 L256 70 C240 70 240 110 224 110 C208 110 210 72 190 72 C170 72 172 96 156 96 C140 96 140 68 118 68 C96 68 100 120 80 120 C60 120 62 76 44 76 C26 76 26 100 12 100 C4 100 0 90 0 84 Z");
        using (var pink = Paints.Fill(Paints.Vertical(0, 120, Icing.Lighter(0.35f).ToSk(), Icing.ToSk()))) canvas.DrawPath(icing, pink);
        Paints.Gloss(canvas, new SKPoint(70, 30), 50, 0.6f);
    });

    /// <summary>A topping piece, 1.6 across at scale 1 (the taps drop it at 0.3 to 0.5).</summary>
    public static Sprite Piece(Topping topping) => SpritePainter.Define($"kitchen/topping/{topping}", 160, 160, canvas => Draw(canvas, topping, 80, 80, 1f));

    /// <summary>The button that chooses a topping: the topping on a white disc, 1.8 across.</summary>
    public static Sprite Button(Topping topping) => SpritePainter.Define($"kitchen/topping-button/{topping}", 180, 180, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.22f, () =>
        {
            using var disc = Paints.Lit(Colour.White, 8, 168, 0f);
            canvas.DrawCircle(90, 86, 78, disc);
        });
        using (var ring = Paints.Stroke(Palette.Lavender.Lighter(0.4f).ToSk(), 6)) canvas.DrawCircle(90, 86, 72, ring);
        Draw(canvas, topping, 90, 86, 0.72f);
    });

    /// <summary>
    /// Offsets and sizes are in pixels at scale 1 and multiplied by k, so a sprinkle at dx = -30
    /// sits at x = 50 on a piece (cx 80, k 1) and at 68.4 on a button (cx 90, k 0.72).
    /// </summary>
    static void Draw(SKCanvas canvas, Topping topping, float cx, float cy, float k)
    {
        switch (topping)
        {
            case Topping.Sprinkles:
                (float dx, float dy, float turn, Colour colour)[] strips =
                    [(-30, -28, 30, Palette.Sky), (24, -30, -40, Palette.Mint), (-36, 16, -20, Palette.Butter), (30, 20, 60, Palette.Lavender), (0, -2, 80, Palette.Rose), (-4, 38, 10, Palette.Peach)];
                foreach (var (dx, dy, turn, colour) in strips)
                {
                    // Saved and restored for each strip, or the moves and turns would add up from
                    // one to the next. The shading is set in the strip's own coordinates, so it
                    // turns with it.
                    canvas.Save();
                    canvas.Translate(cx + dx * k, cy + dy * k);
                    canvas.RotateDegrees(turn);
                    using var strip = Paints.Lit(colour, -8 * k, 8 * k, 0.35f);
                    canvas.DrawRoundRect(new SKRect(-22 * k, -8 * k, 22 * k, 8 * k), 8 * k, 8 * k, strip);
                    canvas.Restore();
                }
                break;
            case Topping.Cherry:
                // The stem curves up from (cx - 10k, cy - 30k), the left point of its oval, and
                // stops 10 degrees short of the top. It goes first so the fruit overlaps its foot.
                using (var stem = Paints.Stroke(Palette.Mint.Darker(0.25f).ToSk(), 7 * k))
                    canvas.DrawArc(new SKRect(cx - 10 * k, cy - 70 * k, cx + 60 * k, cy + 10 * k), 180, 80, false, stem);
                Paints.Ball(canvas, new SKPoint(cx - 6 * k, cy + 14 * k), 44 * k, Palette.Rose.Darker(0.12f));
                break;
            default:
                // The shading spans the star's real height: its tip is 62k above the centre, but
                // its lowest points are only 62k × sin 54° ≈ 50k below.
                using (var path = StarPath(cx, cy, 62 * k, 28 * k))
                using (var gold = Paints.Lit(Palette.Butter, cy - 62 * k, cy + 50 * k, 0.35f))
                    canvas.DrawPath(path, gold);
                Paints.Gloss(canvas, new SKPoint(cx - 16 * k, cy - 18 * k), 20 * k, 0.8f);
                break;
        }
    }

    /// <summary>
    /// Ten corners 36 degrees apart alternate between the radii, starting straight up at (cx, cy -
    /// outer); corner 5 is the inner notch at (cx, cy + inner). The caller owns the returned path
    /// and must dispose it.
    /// </summary>
    static SKPath StarPath(float cx, float cy, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? outer : inner;
            var p = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            if (i == 0) builder.MoveTo(p);
            else builder.LineTo(p);
        }
        builder.Close();
        return builder.Detach();
    }
}
