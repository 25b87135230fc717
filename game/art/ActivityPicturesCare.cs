/*
 * Paints four pictures as layers of SkiaSharp shapes, in the 100 × 100 units of the canvas that
 * ActivityPictures.Paint has already clipped, shifted and scaled. Each method stands alone and
 * keeps no state; they share only the palette and the Paints helpers. Since later shapes cover
 * earlier ones, the order of drawing decides which joints are hidden. Several shapes run past the
 * 0 to 100 range on purpose and rely on the caller's clip to cut them at the tile's edge. Where a
 * part is drawn turned, Save and Restore enclose the turn, so that what follows is placed in tile
 * units again.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations of tidying and care: the water sweep, the toothbrush, the spray can, the hand spa.</summary>
static class ActivityPicturesCare
{
    public static void WaterSweep(SKCanvas canvas)
    {
        // The sides and top lie 5 units outside the tile, so only the wavy lower edge shows. It
        // swings between y = 43 and 49, behind the blade and holder, which together cover 43 to 57
        // across most of the width.
        using var water = SKPath.ParseSvgPathData("M-5 -5 L105 -5 L105 46 Q94 40 84 46 Q74 52 64 46 Q54 40 44 46 Q34 52 24 46 Q14 40 -5 46 Z");
        using (var pool = Paints.Fill(Paints.Vertical(0, 50, Palette.Sky.Lighter(0.2f).ToSk(0.85f), Palette.Sky.ToSk(0.95f))))
            canvas.DrawPath(water, pool);
        using (var ripple = Paints.Stroke(Colour.White.ToSk(0.6f), 2.5f))
        using (var waves = SKPath.ParseSvgPathData("M12 22 Q17 18 22 22 T32 22 T42 22 M58 30 Q63 26 68 30 T78 30 T88 30"))
            canvas.DrawPath(waves, ripple);
        foreach (var (x, y, r) in new (float, float, float)[] { (44, 14, 3.5f), (80, 8, 2.5f), (30, 34, 2.5f) })
            Paints.Gloss(canvas, new SKPoint(x, y), r, 0.95f);

        // The squeegee pulls the water up and leaves the floor shining behind it.
        Paints.Shadowed(canvas, 3, 3, 0.25f, () =>
        {
            // The handle goes first: its top at y = 56 is tucked under the holder, which reaches
            // down to 57.
            using (var handle = Paints.Stroke(Palette.Lavender.ToSk(), 7)) canvas.DrawLine(50, 56, 62, 92, handle);
            using (var holder = Paints.Lit(Palette.Rose, 44, 56)) canvas.DrawRoundRect(new SKRect(14, 46, 86, 57), 5, 5, holder);
            using var blade = Paints.Fill(Palette.Ink.Lighter(0.25f).ToSk());
            canvas.DrawRoundRect(new SKRect(12, 43, 88, 48), 2.5f, 2.5f, blade);
        });
        Paints.Sparkle(canvas, new SKPoint(24, 76), 7, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(82, 72), 5, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(34, 90), 3.5f, Palette.White);
    }

    public static void Toothbrush(SKCanvas canvas)
    {
        canvas.Save();
        // From here the brush is laid out flat around its own origin, which lands at (50, 62), and
        // the turn of -22° lifts the bristle end on the right. The handle's far end, x = -56,
        // comes out at about x = -2 on the tile, so the clip cuts it off.
        canvas.Translate(50, 62);
        canvas.RotateDegrees(-22);
        Paints.Shadowed(canvas, 3, 3, 0.24f, () =>
        {
            using (var handle = Paints.Lit(Palette.Sky, -6, 6)) canvas.DrawRoundRect(new SKRect(-56, -6, 12, 6), 6, 6, handle);
            using (var grip = Paints.Fill(Colour.White.ToSk(0.7f))) canvas.DrawRoundRect(new SKRect(-44, -2, -16, 2), 2, 2, grip);
            // Starts at x = 0 while the handle runs on to 12, so the two overlap and read as one
            // piece.
            using (var head = Paints.Lit(Palette.Sky, -8, 8)) canvas.DrawRoundRect(new SKRect(0, -8, 44, 6), 7, 7, head);
            for (int i = 0; i < 6; i++)
            {
                // Six tufts 5.6 wide at steps of 6.6 leave gaps of 1. The last spans 37 to 42.6,
                // just inside the head's end at 44; more tufts or a wider step would overhang it.
                float x = 4 + i * 6.6f;
                var colour = i % 2 == 0 ? Palette.White : Palette.Sky.Lighter(0.15f);
                using var tuft = Paints.Lit(colour, -30, -6, 0.4f);
                // The tufts end at y = -5, 3 units below the head's top edge at -8, so they look
                // rooted in it.
                canvas.DrawRoundRect(new SKRect(x, -30, x + 5.6f, -5), 2.8f, 2.8f, tuft);
            }
        });
        canvas.Restore();
        Paints.Sparkle(canvas, new SKPoint(26, 30), 6, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(84, 18), 4, Palette.White);
    }

    public static void SprayCan(SKCanvas canvas)
    {
        // A soft cloud of mist from the nozzle, widening as it goes.
        using (var cloud = SKShader.CreateLinearGradient(new SKPoint(50, 0), new SKPoint(100, 0),
                   [Palette.Rose.Lighter(0.3f).ToSk(0.8f), Palette.Rose.Lighter(0.5f).ToSk(0f)], SKShaderTileMode.Clamp))
        using (var mist = Paints.Fill(cloud))
        using (var cone = SKPath.ParseSvgPathData("M48 26 Q70 8 98 16 Q104 34 98 52 Q70 46 48 26 Z"))
            canvas.DrawPath(cone, mist);
        using (var drop = Paints.Fill(Palette.Rose.Lighter(0.15f).ToSk(0.8f)))
            foreach (var (x, y, r) in new (float, float, float)[] { (62, 22, 1.8f), (72, 30, 2.2f), (80, 20, 1.6f), (86, 36, 2f), (70, 40, 1.5f) })
                canvas.DrawCircle(x, y, r, drop);

        Paints.Shadowed(canvas, 3, 3, 0.24f, () =>
        {
            using (var cap = Paints.Lit(Palette.White, 20, 34)) canvas.DrawRoundRect(new SKRect(24, 20, 44, 34), 6, 6, cap);
            using (var nozzle = Paints.Fill(Palette.Ink.Lighter(0.2f).ToSk())) canvas.DrawRoundRect(new SKRect(42, 23, 49, 29), 2, 2, nozzle);
            // Painted after the cap, whose lower 2 units it covers to close the joint.
            using var body = Paints.Lit(Palette.Rose, 32, 90);
            canvas.DrawRoundRect(new SKRect(16, 32, 52, 90), 9, 9, body);
        });
        // Exactly as wide as the can, 16 to 52, and placed where its sides are straight, clear of
        // the corners' radius of 9. The sparkle that follows sits at the band's centre, (34, 61).
        using (var band = Paints.Fill(Colour.White.ToSk(0.88f))) canvas.DrawRect(16, 52, 36, 18, band);
        Paints.Sparkle(canvas, new SKPoint(34, 61), 6.5f, Palette.Rose);
        // Comes after the band so that the reflection runs unbroken across it.
        using (var shine = Paints.Stroke(Colour.White.ToSk(0.55f), 3)) canvas.DrawLine(22, 40, 22, 82, shine);

        Paints.Sparkle(canvas, new SKPoint(76, 62), 9, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(88, 80), 5.5f, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(66, 84), 4, Palette.Butter.Lighter(0.3f));
    }

    public static void HandSpa(SKCanvas canvas)
    {
        var skin = Colour.Lerp(Palette.Peach, Palette.Cream, 0.55f);
        // An open hand rising from a soft towel, its nails freshly painted.
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            using (var palm = Paints.Lit(skin, 44, 86, 0.3f)) canvas.DrawRoundRect(new SKRect(30, 46, 70, 88), 16, 16, palm);
            // Each finger is 9 wide at steps of 10 and reaches down to y = 58, 12 units into the
            // palm that starts at 46, so only the tops differ in height.
            foreach (var (x, top) in new (float, float)[] { (31, 24), (41, 16), (51, 14), (61, 20) })
            {
                using var finger = Paints.Lit(skin, top, 58, 0.3f);
                canvas.DrawRoundRect(new SKRect(x, top, x + 9, 58), 4.5f, 4.5f, finger);
                using var nail = Paints.Lit(Palette.Rose, top + 1, top + 8, 0.4f);
                // An inset of 1.8 on both sides leaves a nail 5.4 wide; the corner radius of 2.7
                // is half of that, which rounds its ends fully.
                canvas.DrawRoundRect(new SKRect(x + 1.8f, top + 1.5f, x + 7.2f, top + 8.5f), 2.7f, 2.7f, nail);
            }
            canvas.Save();
            canvas.Translate(70, 62);
            canvas.RotateDegrees(-38);
            using (var thumb = Paints.Lit(skin, -5, 24, 0.3f)) canvas.DrawRoundRect(new SKRect(-5, -22, 5, 4), 5, 5, thumb);
            canvas.Restore();
        });
        // A second group, after the hand, so that the towel covers the palm's lower end and casts
        // its shadow on it. Its bottom at 106 lies outside the tile, which hides the lower rounded
        // corners.
        Paints.Shadowed(canvas, 2, 3, 0.18f, () =>
        {
            using var towel = Paints.Lit(Palette.Mint, 80, 100, 0.4f);
            canvas.DrawRoundRect(new SKRect(6, 80, 94, 106), 10, 10, towel);
            using var fold = Paints.Stroke(Colour.White.ToSk(0.6f), 2.5f);
            canvas.DrawLine(12, 88, 88, 88, fold);
        });
        // Foam on the back of the hand, and bubbles floating off it.
        foreach (var (x, y, r) in new (float, float, float)[] { (40, 66, 7), (50, 70, 8.5f), (60, 65, 6.5f), (46, 58, 5), (82, 30, 5), (88, 46, 3.5f), (18, 40, 4) })
        {
            using var foam = Paints.Fill(Colour.White.ToSk(0.85f));
            canvas.DrawCircle(x, y, r, foam);
            // The highlight scales with the bubble and sits up and to the left: for a radius of
            // 8.5 it is about 3 units across each way from the centre and 3 in radius, so it stays
            // inside the foam.
            Paints.Gloss(canvas, new SKPoint(x - r * 0.35f, y - r * 0.35f), r * 0.35f, 0.95f);
        }
        Paints.Sparkle(canvas, new SKPoint(84, 14), 6, Palette.White);
        Paints.Sparkle(canvas, new SKPoint(16, 18), 4, Palette.White);
    }
}
