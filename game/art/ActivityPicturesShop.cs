/*
 * Draws three small pictures straight onto a canvas the caller supplies, layering shapes from back
 * to front so that later ones hide the cut ends of earlier ones. Cart, Handbag and Coins are
 * independent of one another and can be called in any order; Coins also relies on the private Coin
 * helper. Coordinates are fixed numbers within a square of 100 units, and nothing here clears or
 * scales the canvas, so the caller sets that up. Shapes that belong together are painted in a
 * callback given to Paints.Shadowed, while surface details such as the mesh, flap and seam follow
 * outside it.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations of shopping and money: a full cart, a handbag with a bow, coins sorted by a bucket.</summary>
static class ActivityPicturesShop
{
    /// <summary>
    /// Both metals are shades of palette entries, so editing Butter or Ice recolours the coins too.
    /// </summary>
    static readonly Colour Gold = Palette.Butter.Darker(0.05f);
    static readonly Colour Silver = Palette.Ice.Darker(0.16f);

    public static void Cart(SKCanvas canvas)
    {
        // The goods go first because the basket has to cover their bases: they reach down to y 38
        // or 40, while the basket's top edge is at 34.
        Paints.Shadowed(canvas, 2.5f, 2.5f, 0.2f, () =>
        {
            using (var box = Paints.Lit(Palette.Rose, 18, 38)) canvas.DrawRoundRect(new SKRect(28, 18, 48, 40), 3, 3, box);
            using (var bottle = Paints.Lit(Palette.Mint, 10, 40)) canvas.DrawRoundRect(new SKRect(64, 14, 74, 40), 4, 4, bottle);
            Paints.Ball(canvas, new SKPoint(56, 30), 8, Palette.Butter);
        });
        Paints.Shadowed(canvas, 3, 3, 0.24f, () =>
        {
            using (var frame = Paints.Stroke(Palette.Ink.Lighter(0.2f).ToSk(), 4))
            {
                canvas.DrawLine(8, 22, 18, 34, frame);
                // The leg starts at y 66, inside the basket whose bottom is at 68, so the basket
                // painted later hides the joint.
                canvas.DrawLine(28, 66, 26, 76, frame);
                canvas.DrawLine(26, 76, 80, 76, frame);
            }
            using (var grip = Paints.Stroke(Palette.Rose.ToSk(), 6)) canvas.DrawLine(6, 20, 12, 27, grip);
            using var basket = SKPath.ParseSvgPathData("M14 34 L88 34 L80 68 L26 68 Z");
            // Rounds the path's sharp corners as it is drawn. Declared before the paint that holds
            // it, so it is disposed after that paint.
            using var rounded = SKPathEffect.CreateCorner(4);
            using var body = Paints.Lit(Palette.Sky, 34, 68);
            body.PathEffect = rounded;
            canvas.DrawPath(basket, body);
            foreach (var x in new[] { 34f, 76f })
            {
                using var tyre = Paints.Fill(Palette.Ink.ToSk());
                // The tyre's top is at 84 - 6.5 = 77.5, just within the 4-wide rail around y 76,
                // so wheel and frame touch.
                canvas.DrawCircle(x, 84, 6.5f, tyre);
                using var hub = Paints.Fill(Colour.White.ToSk(0.9f));
                canvas.DrawCircle(x, 84, 2.5f, hub);
            }
        });
        using var mesh = Paints.Stroke(Colour.White.ToSk(0.55f), 2.2f);
        // The steps are a fifth of the basket's top edge (74 / 5 = 14.8) and bottom edge (54 / 5 =
        // 10.8), so four wires make five panels and lean with the sides. For i = 1 the wire runs
        // from x 28.8 to 36.8. Reshaping the basket means recomputing both steps.
        for (int i = 1; i < 5; i++) canvas.DrawLine(14 + i * 14.8f, 38, 26 + i * 10.8f, 64, mesh);
        canvas.DrawLine(19, 51, 84, 51, mesh);
    }

    public static void Handbag(SKCanvas canvas)
    {
        Paints.Shadowed(canvas, 3, 3, 0.24f, () =>
        {
            // The strap's ends at y 46 lie below the bag's top edge at 44, so the bag must be
            // painted after it. The curve peaks at y 25, not at its control points' 18.
            using (var strap = Paints.Stroke(Palette.Rose.Darker(0.15f).ToSk(), 6))
            using (var loop = SKPath.ParseSvgPathData("M34 46 C34 18 66 18 66 46"))
                canvas.DrawPath(loop, strap);
            using var bag = SKPath.ParseSvgPathData("M24 44 L76 44 L86 88 L14 88 Z");
            using var rounded = SKPathEffect.CreateCorner(7);
            using var body = Paints.Lit(Palette.Rose, 44, 88);
            body.PathEffect = rounded;
            canvas.DrawPath(bag, body);
        });
        using (var flap = Paints.Fill(Palette.Rose.Lighter(0.2f).ToSk()))
        using (var top = SKPath.ParseSvgPathData("M26 44 L74 44 Q76 44 77 48 L79 58 Q50 66 21 58 L23 48 Q24 44 26 44 Z"))
            canvas.DrawPath(top, flap);
        using (var seam = Paints.Stroke(Colour.White.ToSk(0.5f), 1.5f)) canvas.DrawLine(20, 80, 80, 80, seam);

        Paints.Shadowed(canvas, 1.5f, 1.5f, 0.22f, () =>
        {
            // Two closed loops, mirrored about x 50, share one path and so one run of shading.
            using var loops = SKPath.ParseSvgPathData("M50 60 C40 50 30 54 32 62 C34 70 44 66 50 60 Z M50 60 C60 50 70 54 68 62 C66 70 56 66 50 60 Z");
            using (var ribbon = Paints.Lit(Palette.Butter, 52, 70)) canvas.DrawPath(loops, ribbon);
            using (var tails = Paints.Stroke(Palette.Butter.Darker(0.05f).ToSk(), 4))
            {
                canvas.DrawLine(48, 62, 42, 74, tails);
                canvas.DrawLine(52, 62, 58, 74, tails);
            }
            // The knot comes last: with radius 4.2 it covers the point where the loops meet and
            // the tails' starts, about 2.8 away.
            Paints.Ball(canvas, new SKPoint(50, 60), 4.2f, Palette.Butter);
        });
        Paints.Sparkle(canvas, new SKPoint(84, 24), 6, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(16, 30), 4, Palette.White);
    }

    public static void Coins(SKCanvas canvas)
    {
        // Coins already sorted into the bucket peek over its rim.
        Coin(canvas, new SKPoint(70, 40), 8, Gold);
        Coin(canvas, new SKPoint(82, 42), 7, Silver);
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            // Skia measures angles clockwise from three o'clock, so 200 plus a sweep of 140 passes
            // over the top of the oval. The false leaves an open curve instead of a wedge.
            using (var handle = Paints.Stroke(Palette.InkSoft.ToSk(), 2.5f)) canvas.DrawArc(new SKRect(58, 24, 92, 62), 200, 140, false, handle);
            using var pail = SKPath.ParseSvgPathData("M56 46 L94 46 L89 86 Q88 90 84 90 L66 90 Q62 90 61 86 Z");
            using (var metal = Paints.Lit(Palette.Sky, 46, 90)) canvas.DrawPath(pail, metal);
            using var rim = Paints.Lit(Palette.Sky.Lighter(0.3f), 43, 49);
            canvas.DrawRoundRect(new SKRect(54, 43, 96, 50), 3.5f, 3.5f, rim);
        });

        Paints.Shadowed(canvas, 2.5f, 2.5f, 0.22f, () =>
        {
            using var edge = Paints.Fill(Gold.Darker(0.2f).ToSk());
            using var face = Paints.Fill(Gold.Lighter(0.2f).ToSk());
            // Stacks from the bottom up, with y at 84, 79, 74 and 69. Each face sits 2 higher than
            // its edge, and the next coin covers all but a front sliver, so reversing the loop
            // would spoil the pile.
            for (int i = 0; i < 4; i++)
            {
                float y = 84 - i * 5;
                canvas.DrawOval(new SKRect(10, y - 3, 36, y + 5), edge);
                canvas.DrawOval(new SKRect(10, y - 5, 36, y + 3), face);
            }
            Coin(canvas, new SKPoint(30, 50), 11, Gold);
            Coin(canvas, new SKPoint(46, 74), 9, Silver);
        });
    }

    /// <summary>A coin face: a raised rim, a deeper inner ring and a little star stamped in the middle.</summary>
    static void Coin(SKCanvas canvas, SKPoint centre, float radius, Colour metal)
    {
        // Every measure below is a share of the radius, so a coin keeps its proportions at any
        // size: radius 11 puts the inner ring at 7.92 with a 1.32 stroke.
        using (var rim = Paints.Lit(metal, centre.Y - radius, centre.Y + radius, 0.35f)) canvas.DrawCircle(centre, radius, rim);
        using (var ring = Paints.Stroke(metal.Darker(0.18f).ToSk(), radius * 0.12f)) canvas.DrawCircle(centre, radius * 0.72f, ring);
        Paints.Sparkle(canvas, centre, radius * 0.45f, metal.Lighter(0.5f));
        Paints.Gloss(canvas, new SKPoint(centre.X - radius * 0.4f, centre.Y - radius * 0.45f), radius * 0.35f, 0.8f);
    }
}
