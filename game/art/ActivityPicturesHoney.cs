/*
 * Paints a patch of seven honeycomb cells with a drip and a knife on top, from back to front.
 * Honeycomb lays out the cell centres and calls HoneyCell for each, which fills a wax hexagon and
 * a smaller honey one inside it, both built by Hexagon. The spacing in Honeycomb relies on Hexagon
 * putting a corner at the top, so the two must change together.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>The honeycomb tile: a slab of waxy cells full of honey, dripping, with a knife resting on it ready to cut.</summary>
static class ActivityPicturesHoney
{
    static readonly Colour Honey = Colour.Lerp(Palette.Butter, Palette.Peach, 0.45f);

    public static void Honeycomb(SKCanvas canvas)
    {
        const float radius = 12f;
        // The flat-to-flat width of a hexagon with a corner on top, about 20.8 here. Neighbours in
        // a row are that far apart, and rows are 1.5 radii (18) apart with a half-width shift, so
        // the cells meet without gaps.
        float across = radius * MathF.Sqrt(3f);
        var centre = new SKPoint(44, 56);
        SKPoint[] cells = [new(0, 0), new(across, 0), new(-across, 0), new(across / 2, -1.5f * radius), new(-across / 2, -1.5f * radius),
            new(across / 2, 1.5f * radius), new(-across / 2, 1.5f * radius)];
        Paints.Shadowed(canvas, 2.5f, 2.5f, 0.22f, () =>
        {
            foreach (var cell in cells) HoneyCell(canvas, centre + cell, radius);
            // A drop of honey running off the lowest cell.
            using var drip = SKPath.ParseSvgPathData("M50 80 C50 86 48 88 48 91 A4 4 0 0 0 56 91 C56 88 54 86 54 80 Z");
            // Shaded over the drip's own height. It starts at y = 80, inside the lower right cell
            // centred near (54.4, 74), and so must be painted after the cells.
            using var paint = Paints.Lit(Honey, 80, 95);
            canvas.DrawPath(drip, paint);
        });
        Paints.Gloss(canvas, new SKPoint(50.5f, 91), 2.2f);

        // A knife resting on the comb, ready to cut.
        canvas.Save();
        // The origin is where blade meets handle. Turned by -45 degrees, the blade points down and
        // left, its tip near (49.5, 58.7) on the comb, and the handle points up and right.
        canvas.Translate(70, 34);
        canvas.RotateDegrees(-45);
        Paints.Shadowed(canvas, 2, 2, 0.2f, () =>
        {
            using var blade = SKPath.ParseSvgPathData("M0 -5 L-24 -5 Q-32 -4 -32 3 L0 3 Z");
            using (var steel = Paints.Lit(Palette.Ice.Darker(0.12f), -5, 3, 0.6f)) canvas.DrawPath(blade, steel);
            using (var handle = Paints.Lit(Palette.Rose, -6, 5)) canvas.DrawRoundRect(new SKRect(0, -6, 22, 5), 5, 5, handle);
            using var rivet = Paints.Fill(Colour.White.ToSk(0.85f));
            canvas.DrawCircle(7, -0.5f, 1.6f, rivet);
            canvas.DrawCircle(15, -0.5f, 1.6f, rivet);
        });
        canvas.Restore();
    }

    /// <summary>
    /// The radius must exceed 3, since the honey's hexagon is 3 smaller: at 3 it shrinks to a
    /// point, and below that it would grow again upside down.
    /// </summary>
    internal static void HoneyCell(SKCanvas canvas, SKPoint centre, float radius)
    {
        // One effect rounds the corners of both fills; it is declared first, so it outlives the
        // two paints using it.
        using var rounded = SKPathEffect.CreateCorner(2.5f);
        using (var wax = Paints.Lit(Palette.Butter.Darker(0.12f), centre.Y - radius, centre.Y + radius, 0.2f))
        using (var outer = Hexagon(centre, radius))
        {
            wax.PathEffect = rounded;
            canvas.DrawPath(outer, wax);
        }
        using (var honey = Paints.Lit(Honey, centre.Y - radius, centre.Y + radius, 0.35f))
        using (var inner = Hexagon(centre, radius - 3f))
        {
            honey.PathEffect = rounded;
            canvas.DrawPath(inner, honey);
        }
        Paints.Gloss(canvas, new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.35f), radius * 0.45f, 0.75f);
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it.
    /// </summary>
    static SKPath Hexagon(SKPoint centre, float radius)
    {
        using var hexagon = new SKPathBuilder();
        for (int i = 0; i < 6; i++)
        {
            // Starts at the top and goes clockwise: radius 12 around (44, 56) gives (44, 44), then
            // about (54.4, 50).
            float angle = (-90 + i * 60) * MathF.PI / 180f;
            var corner = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
            if (i == 0) hexagon.MoveTo(corner);
            else hexagon.LineTo(corner);
        }
        hexagon.Close();
        return hexagon.Detach();
    }
}
