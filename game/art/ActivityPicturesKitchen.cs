/*
 * Paints four separate kitchen tiles, one per public method, in coordinates of roughly 0 to 100.
 * Each works from back to front, so the order of the calls decides what hides what. Turned items
 * such as the whisk, the razor and the eggs are drawn around their own origin between Save and
 * Restore, which keeps the turn away from what follows. The methods keep no state between calls,
 * and only the egg tile has a helper, which it calls for resting and flying eggs alike.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations from the kitchen: mixing bowl and cake, shaved bread, the cream bottle, the egg swipe.</summary>
static class ActivityPicturesKitchen
{
    static readonly Colour Crust = Colour.Lerp(Palette.Peach, Palette.Butter, 0.35f).Darker(0.22f);

    public static void MixingBowl(SKCanvas canvas)
    {
        // The cake waits at the back; the bowl stands in front of it.
        Paints.Shadowed(canvas, 2.5f, 3, 0.2f, () =>
        {
            using (var sponge = Paints.Lit(Palette.Cream.Darker(0.08f), 40, 66, 0.5f)) canvas.DrawRoundRect(new SKRect(58, 40, 92, 66), 5, 5, sponge);
            using (var filling = Paints.Fill(Palette.Rose.Lighter(0.35f).ToSk())) canvas.DrawRect(58, 52, 34, 4, filling);
            using var icing = SKPath.ParseSvgPathData("M58 45 Q58 38 64 38 L86 38 Q92 38 92 45 L92 48 Q89 53 86 48 Q83 44 80 50 Q77 55 74 48 Q71 43 68 49 Q64 54 61 48 Q59 46 58 48 Z");
            // Painted after sponge and filling so that its wavy lower edge runs down over the
            // cake.
            using (var pink = Paints.Lit(Palette.Rose, 38, 54)) canvas.DrawPath(icing, pink);
            // Its bottom, 33 + 5 = 38, just touches the top of the icing.
            Paints.Ball(canvas, new SKPoint(75, 33), 5, Palette.Rose.Darker(0.15f));
        });

        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            // A half disc of radius 30 around (40, 58). The rim oval, centred on the same height
            // and 1 wider at each side, covers the straight cut, and the batter must come last to
            // lie inside the rim.
            using var bowl = SKPath.ParseSvgPathData("M10 58 A30 30 0 0 0 70 58 Z");
            using (var body = Paints.Lit(Palette.Sky, 58, 88, 0.25f)) canvas.DrawPath(bowl, body);
            using (var rim = Paints.Fill(Palette.Sky.Lighter(0.45f).ToSk())) canvas.DrawOval(new SKRect(9, 51, 71, 65), rim);
            using (var batter = Paints.Lit(Palette.Butter.Lighter(0.3f), 54, 63, 0.5f)) canvas.DrawOval(new SKRect(14, 54, 66, 63), batter);
        });
        using (var stripe = Paints.Stroke(Colour.White.ToSk(0.55f), 2.5f))
            canvas.DrawArc(new SKRect(16, 44, 64, 82), 120, 55, false, stripe);

        // A whisk standing in the batter.
        using (var wire = Paints.Stroke(Palette.InkSoft.Lighter(0.35f).ToSk(), 1.8f))
        {
            canvas.Save();
            // Turned by 25 degrees about this point, the lower end of the wires lands near (41.5,
            // 56.8), inside the batter.
            canvas.Translate(47, 45);
            canvas.RotateDegrees(25);
            // The three ovals share height and centre and differ only in width, so they meet at
            // both ends like the loops of a whisk.
            foreach (float width in new[] { 5f, 10f, 15f }) canvas.DrawOval(new SKRect(-width / 2, -13, width / 2, 13), wire);
            canvas.Restore();
        }
        using (var handle = Paints.Stroke(Palette.Peach.ToSk(), 6)) canvas.DrawLine(42, 33, 35, 18, handle);
    }

    public static void ShavedBread(SKCanvas canvas)
    {
        // Kept for the whole method because the crust fills it and the crumb is a scaled copy of
        // it.
        using var slice = SKPath.ParseSvgPathData("M24 84 Q24 88 28 88 L72 88 Q76 88 76 84 L76 44 C90 38 88 14 64 14 L36 14 C12 14 10 38 24 44 Z");
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            using var crust = Paints.Lit(Crust, 14, 88, 0.2f);
            canvas.DrawPath(slice, crust);
        });
        using var crumb = new SKPath();
        // Shrinks about (50, 52) and writes to crumb, leaving slice as it was. The top moves from
        // y = 14 to about 19.3 and the bottom from 88 to about 83, so a rim of crust some 5 units
        // thick stays visible there.
        slice.Transform(SKMatrix.CreateScale(0.84f, 0.86f, 50, 52), crumb);
        using (var toast = Paints.Lit(Colour.Lerp(Palette.Butter, Palette.Peach, 0.3f), 18, 84, 0.35f)) canvas.DrawPath(crumb, toast);

        // The stripe the razor has already shaved shows the soft crumb under the toast.
        canvas.Save();
        // The shaving line starts at (18, 96), below the bread, and is 15 wide; the clip keeps it
        // off the crust.
        canvas.ClipPath(crumb, antialias: true);
        using (var shaved = Paints.Stroke(Palette.Cream.Lighter(0.4f).ToSk(), 15)) canvas.DrawLine(18, 96, 54, 50, shaved);
        canvas.Restore();
        using (var crumbs = Paints.Fill(Palette.Cream.Darker(0.04f).ToSk()))
            foreach (var (x, y, r) in new (float, float, float)[] { (70, 56, 2.6f), (76, 64, 1.8f), (66, 66, 2f) })
                canvas.DrawCircle(x, y, r, crumbs);

        canvas.Save();
        canvas.Translate(58, 46);
        // Matches the slope of the shaved stripe, which rises 46 over a run of 36, or about 52
        // degrees. The razor thus lies along its own path with the blade at the stripe's upper
        // end; change the two together.
        canvas.RotateDegrees(-52);
        Paints.Shadowed(canvas, 2.5f, 2.5f, 0.25f, () =>
        {
            using (var handle = Paints.Lit(Palette.Lavender, -4, 4)) canvas.DrawRoundRect(new SKRect(0, -4, 40, 4), 4, 4, handle);
            using (var head = Paints.Lit(Palette.Sky, -6, 6)) canvas.DrawRoundRect(new SKRect(-8, -15, 2, 15), 4, 4, head);
            // The blade sits on the head's far side from the handle, facing the part already
            // shaved.
            using var blade = Paints.Fill(Colour.White.ToSk());
            canvas.DrawRoundRect(new SKRect(-8, -13, -5, 13), 1.5f, 1.5f, blade);
        });
        canvas.Restore();
    }

    public static void CreamBottle(SKCanvas canvas)
    {
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            // The neck goes first: the pump overlaps its top by 2 and the body its bottom by 2, so
            // no gap shows.
            using (var neck = Paints.Lit(Palette.White, 28, 42)) canvas.DrawRoundRect(new SKRect(33, 28, 47, 42), 3, 3, neck);
            using (var pump = Paints.Lit(Palette.Mint.Darker(0.1f), 20, 30)) canvas.DrawRoundRect(new SKRect(28, 20, 52, 30), 4, 4, pump);
            using (var nozzle = Paints.Stroke(Palette.Mint.Darker(0.1f).ToSk(), 5)) canvas.DrawLine(50, 23, 62, 23, nozzle);
            using (var body = Paints.Lit(Palette.Mint, 40, 90)) canvas.DrawRoundRect(new SKRect(20, 40, 60, 90), 11, 11, body);
        });
        using (var label = Paints.Fill(Colour.White.ToSk(0.9f))) canvas.DrawRoundRect(new SKRect(27, 56, 53, 78), 5, 5, label);
        Paints.Ball(canvas, new SKPoint(40, 67), 5, Palette.Peach);
        using (var shine = Paints.Stroke(Colour.White.ToSk(0.6f), 3)) canvas.DrawLine(25, 48, 25, 82, shine);

        // A soft dollop of foam on the nozzle.
        Paints.Shadowed(canvas, 2, 2.5f, 0.18f, () =>
        {
            // The list order is the stacking order. The first puff, 9 in radius, covers the
            // nozzle's end at (62, 23), about 8.5 from its centre.
            foreach (var (x, y, r) in new (float, float, float)[] { (70, 26, 9), (80, 21, 8), (79, 32, 8), (88, 28, 6), (71, 15, 6), (62, 32, 5) })
            {
                // Each puff needs its own shader because the highlight is placed relative to its
                // centre, up and to the left. The far rim is 1.5 radii from the highlight, so the
                // clamp fills the last part with the icy tone.
                using var shade = SKShader.CreateRadialGradient(new SKPoint(x - r * 0.3f, y - r * 0.4f), r * 1.3f,
                    [Colour.White.ToSk(), Palette.Ice.Darker(0.05f).ToSk()], SKShaderTileMode.Clamp);
                using var foam = Paints.Fill(shade);
                canvas.DrawCircle(x, y, r, foam);
            }
        });
        using var bubble = Paints.Stroke(Colour.White.ToSk(0.85f), 1.4f);
        canvas.DrawCircle(86, 44, 3, bubble);
        canvas.DrawCircle(68, 46, 2, bubble);
    }

    public static void EggSwipe(SKCanvas canvas)
    {
        // A row of eggs in their carton; one is swiped up out of it along a soft trail.
        Paints.Shadowed(canvas, 2.5f, 3, 0.22f, () =>
        {
            using var carton = Paints.Lit(Palette.Sky, 70, 96, 0.3f);
            canvas.DrawRoundRect(new SKRect(4, 72, 96, 98), 8, 8, carton);
        });
        foreach (float x in new[] { 20f, 50f })
            Egg(canvas, x, 66, 0f);
        // The empty place at x = 80 continues the spacing of 30 set by the eggs at 20 and 50.
        using (var hollow = Paints.Fill(Palette.Sky.Darker(0.18f).ToSk(0.55f))) canvas.DrawOval(new SKRect(70, 69, 90, 76), hollow);
        // Drawn after the eggs and the hollow, so the strip passes in front of them.
        using (var edge = Paints.Fill(Palette.Sky.Lighter(0.3f).ToSk())) canvas.DrawRect(4, 74, 92, 4, edge);

        using (var trail = Paints.Stroke(Colour.White.ToSk(0.75f), 3.5f))
        using (var path = SKPath.ParseSvgPathData("M80 66 Q84 46 72 32 M88 62 Q92 46 82 34"))
            canvas.DrawPath(path, trail);
        Egg(canvas, 62, 26, -24f);
        Paints.Sparkle(canvas, new SKPoint(86, 16), 6, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(26, 22), 4.5f, Palette.White);
    }

    /// <summary>
    /// The given point is the middle of the egg, which is 34 high and 26 wide with its narrow end
    /// up. A negative turn leans it to the left.
    /// </summary>
    static void Egg(SKCanvas canvas, float x, float y, float turn)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        Paints.Shadowed(canvas, 2, 3, 0.2f, () =>
        {
            using var shell = SKPath.ParseSvgPathData("M0 -17 C9 -17 13 -3 13 4 C13 12 7 17 0 17 C-7 17 -13 12 -13 4 C-13 -3 -9 -17 0 -17 Z");
            using var paint = Paints.Lit(Palette.Cream.Darker(0.05f), -17, 17, 0.45f);
            canvas.DrawPath(shell, paint);
        });
        // Drawn before the restore so that the highlight turns with the shell.
        Paints.Gloss(canvas, new SKPoint(-5, -7), 4, 0.9f);
        canvas.Restore();
    }
}
