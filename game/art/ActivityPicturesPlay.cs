/*
 * Paints three separate play tiles, each from back to front in coordinates of roughly 0 to 100.
 * The paint tile calls Splat four times with its own centre, size, colour and turn, and everything
 * inside a splat scales with its radius. The magnet and block tiles use fixed numbers that fit
 * each other, so moving one piece usually means moving its neighbours.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations of toys and play: magnets pulling balls, paint splats, a set of toy blocks.</summary>
static class ActivityPicturesPlay
{
    public static void Magnets(SKCanvas canvas)
    {
        Paints.Shadowed(canvas, 3, 3, 0.24f, () =>
        {
            // This is the centre line of the magnet. With a stroke of 15, the left arm covers x
            // 26.5 to 41.5 and the right 58.5 to 73.5, exactly the widths of the tips below.
            using var horseshoe = SKPath.ParseSvgPathData("M34 46 L34 32 A16 16 0 0 1 66 32 L66 46");
            using (var arm = Paints.Stroke(Palette.Rose.ToSk(), 15))
            {
                // Ends the arms squarely at y = 46; the tips start at 45 and overlap them by 1, so
                // no gap shows.
                arm.StrokeCap = SKStrokeCap.Butt;
                // A shader takes the place of the plain colour the paint was created with.
                arm.Shader = Paints.Vertical(14, 46, Palette.Rose.Lighter(0.3f).ToSk(), Palette.Rose.ToSk());
                canvas.DrawPath(horseshoe, arm);
            }
            using var tip = Paints.Lit(Palette.Ice.Darker(0.08f), 46, 55, 0.6f);
            canvas.DrawRoundRect(new SKRect(26.5f, 45, 41.5f, 55), 3, 3, tip);
            canvas.DrawRoundRect(new SKRect(58.5f, 45, 73.5f, 55), 3, 3, tip);
        });
        using (var gloss = Paints.Stroke(Colour.White.ToSk(0.5f), 3)) canvas.DrawArc(new SKRect(31, 19, 55, 43), 195, 60, false, gloss);

        // Dashes of pull trail each ball as the magnet draws it in.
        using (var pull = Paints.Stroke(Palette.Ink.ToSk(0.3f), 2.2f))
            foreach (var (x, y) in new (float, float)[] { (50, 70), (24, 74), (78, 76) })
            {
                canvas.DrawLine(x - 3.5f, y + 12, x - 3.5f, y + 16, pull);
                canvas.DrawLine(x + 3.5f, y + 12, x + 3.5f, y + 16, pull);
            }
        Paints.Shadowed(canvas, 2.5f, 2.5f, 0.22f, () =>
        {
            Paints.Ball(canvas, new SKPoint(50, 70), 9, Palette.Sky);
            Paints.Ball(canvas, new SKPoint(24, 74), 7.5f, Palette.Butter);
            Paints.Ball(canvas, new SKPoint(78, 76), 8, Palette.Mint);
        });
    }

    public static void PaintHits(SKCanvas canvas)
    {
        // Different turns keep the splats from looking like copies, since their shape is otherwise
        // fixed.
        Splat(canvas, new SKPoint(34, 34), 15, Palette.Rose, 10);
        Splat(canvas, new SKPoint(72, 38), 12, Palette.Sky, 70);
        Splat(canvas, new SKPoint(40, 72), 12, Palette.Butter, 140);
        Splat(canvas, new SKPoint(74, 76), 10, Palette.Mint, 200);
    }

    /// <summary>A round splash of paint with lobes around it and a few drops flung further out.</summary>
    internal static void Splat(SKCanvas canvas, SKPoint centre, float radius, Colour colour, float turn)
    {
        Paints.Shadowed(canvas, 1.5f, 1.5f, 0.16f, () =>
        {
            // One paint serves the disc, lobes and drops, so the shading runs over the whole
            // splash and not over each circle.
            using var paint = Paints.Lit(colour, centre.Y - radius * 1.5f, centre.Y + radius * 1.5f, 0.2f);
            canvas.DrawCircle(centre, radius, paint);
            for (int i = 0; i < 7; i++)
            {
                // Seven steps of 51.4 degrees nearly close the circle, and odd lobes move 12
                // further to look irregular. With radius 15 and turn 10, lobe 0 sits at 10
                // degrees, 14.25 out with size 6.3, and lobe 1 at 73.4 degrees, 12 out with size
                // 4.8.
                float angle = (turn + i * 51.4f + (i % 2) * 12) * MathF.PI / 180f;
                float reach = radius * (i % 2 == 0 ? 0.95f : 0.8f), size = radius * (i % 3 == 0 ? 0.42f : 0.32f);
                canvas.DrawCircle(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle), size, paint);
            }
            for (int i = 0; i < 3; i++)
            {
                // The drops stay detached: their inner edge is at 1.39 radii, while the lobes
                // reach 1.37 at most.
                float angle = (turn + 25 + i * 120) * MathF.PI / 180f, reach = radius * 1.55f;
                canvas.DrawCircle(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle), radius * 0.16f, paint);
            }
        });
        Paints.Gloss(canvas, new SKPoint(centre.X - radius * 0.35f, centre.Y - radius * 0.4f), radius * 0.45f, 0.7f);
    }

    public static void Toys(SKCanvas canvas)
    {
        Paints.Shadowed(canvas, 3, 3, 0.24f, () =>
        {
            // Cube and arch both stand on y = 86. The roof ends 2 above the cube, and the ball's
            // bottom at 61 is 1 above the arch.
            using (var cube = Paints.Lit(Palette.Lavender, 54, 86)) canvas.DrawRoundRect(new SKRect(12, 54, 44, 86), 6, 6, cube);
            using (var triangle = SKPath.ParseSvgPathData("M28 22 L45 52 L11 52 Z"))
            using (var roof = Paints.Lit(Palette.Butter, 22, 52))
            using (var rounded = SKPathEffect.CreateCorner(5))
            {
                roof.PathEffect = rounded;
                canvas.DrawPath(triangle, roof);
            }
            // The final arc, of radius 10 around (70, 86), cuts the opening up into the block,
            // directly below the ball.
            using (var arch = SKPath.ParseSvgPathData("M50 86 L50 66 Q50 62 54 62 L86 62 Q90 62 90 66 L90 86 L80 86 A10 10 0 0 0 60 86 Z"))
            using (var block = Paints.Lit(Palette.Mint, 62, 86))
                canvas.DrawPath(arch, block);
            Paints.Ball(canvas, new SKPoint(70, 48), 13, Palette.Rose);
        });
        // Inset by 4 from the cube on all sides, with the sparkle at the cube's centre; move the
        // three together.
        using (var rim = Paints.Stroke(Colour.White.ToSk(0.5f), 2)) canvas.DrawRoundRect(new SKRect(16, 58, 40, 82), 3, 3, rim);
        Paints.Sparkle(canvas, new SKPoint(28, 70), 7, Palette.White);
    }
}
