/*
 * Paints two wide sprites, the wall and the counter, from sizes given in units and multiplied by
 * Ppu into pixels. The same Ppu goes to SpritePainter.Define, so the constants and the size on
 * screen stay in step. Both layouts are measured from the middle, w / 2, which keeps the window,
 * tiles and doors centred if Width changes. Later shapes cover earlier ones, so the painting order
 * is also the depth order.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The kitchen behind the bowl: a wall of soft pastel tiles with a window of sky and bunting, and the counter's front
/// (a butter-coloured cupboard with round knobs) that everything stands on. Wide enough for a landscape window.
/// </summary>
static class KitchenBackdrop
{
    public const float Width = 26f, WallHeight = 20f, CounterHeight = 8f;
    /// <summary>
    /// Coarser than the 100 pixels a unit of the ingredients, since these areas are large: the wall
    /// comes to 1040 by 800 pixels.
    /// </summary>
    const float Ppu = 40f;

    static readonly Colour Tile = Colour.Hex("#FBEFF3"), Grout = Colour.Hex("#F1DCE6");

    /// <summary>The wall, 26 × 20 units, centred.</summary>
    public static Sprite Wall => SpritePainter.Define("kitchen/wall", (int)(Width * Ppu), (int)(WallHeight * Ppu), canvas =>
    {
        float w = Width * Ppu, h = WallHeight * Ppu, tile = 1.3f * Ppu;
        using (var back = Paints.Fill(Paints.Vertical(0, h, Palette.Cream.ToSk(), Tile.ToSk())))
            canvas.DrawRect(0, 0, w, h, back);
        using (var line = Paints.Stroke(Grout.ToSk(0.8f), 3))
        {
            // The remainder picks a start that puts one joint on the centre line: 520 % 52 is 0
            // here. Tiling begins 42% down, at pixel 336, just under the window frame's lower edge
            // at 318.
            for (float x = (w / 2) % tile; x < w; x += tile) canvas.DrawLine(x, h * 0.42f, x, h, line);
            for (float y = h * 0.42f; y < h; y += tile) canvas.DrawLine(0, y, w, y, line);
        }
        // A window of morning sky above the worktop, with a scalloped blind.
        var window = new SKRect(w / 2 - 3f * Ppu, 3.6f * Ppu, w / 2 + 3f * Ppu, 7.6f * Ppu);
        Paints.Shadowed(canvas, 6, 10, 0.15f, () =>
        {
            using var frame = Paints.Fill(Colour.White.ToSk());
            canvas.DrawRoundRect(Inflate(window, 14), 26, 26, frame);
        });
        using (var sky = Paints.Fill(Paints.Vertical(window.Top, window.Bottom, Palette.Sky.Lighter(0.55f).ToSk(), Palette.Ice.ToSk())))
            canvas.DrawRoundRect(window, 16, 16, sky);
        Paints.Cloud(canvas, new SKRect(window.Left + 30, window.Top + 60, window.Left + 150, window.Top + 120), Colour.White);
        Paints.Cloud(canvas, new SKRect(window.Right - 170, window.Top + 110, window.Right - 40, window.Top + 170), Colour.White);
        using (var bar = Paints.Fill(Colour.White.ToSk()))
        {
            // The bars go over the clouds, so the sky appears to lie behind the panes.
            canvas.DrawRect(window.MidX - 6, window.Top, 12, window.Height, bar);
            canvas.DrawRect(window.Left, window.MidY - 6, window.Width, 12, bar);
        }
        using (var blind = Paints.Lit(Palette.Mint.Lighter(0.2f), window.Top - 10, window.Top + 50))
        {
            canvas.DrawRect(window.Left - 14, window.Top - 14, window.Width + 28, 40, blind);
            // Circles of radius 17 set 34 apart touch one another, and their centres lie on the
            // strip's lower edge, so only the bottom halves show as scallops.
            for (float x = window.Left - 14 + 17; x < window.Right + 14; x += 34) canvas.DrawCircle(x, window.Top + 26, 17, blind);
        }
        // Bunting across the wall for wide windows.
        for (int i = 0; i < 16; i++)
        {
            float x = 0.6f * Ppu + i * 1.6f * Ppu;
            // Leaves out flags that would hang over the window. With the window from 400 to 640,
            // starts between 360 and 680 are skipped, which drops i = 6 to 10.
            if (x > window.Left - 40 && x < window.Right + 40) continue;
            using var flag = Paints.Fill(Palette.Toys[i % Palette.Toys.Count].Lighter(0.25f).ToSk());
            using var path = SKPath.ParseSvgPathData($"M{x} {3.6f * Ppu} L{x + 1.2f * Ppu} {3.7f * Ppu} L{x + 0.55f * Ppu} {4.9f * Ppu} Z");
            canvas.DrawPath(path, flag);
        }
        // Little shelves at the sides with jars, seen in landscape.
        foreach (float side in new[] { -1f, 1f })
        {
            // Side -1 and 1 mirror the shelf about the middle, at pixels 176 and 864; y is both
            // the shelf's top and the foot of its jars.
            float cx = w / 2 + side * 8.6f * Ppu, y = 7.6f * Ppu;
            using (var shelf = Paints.Lit(Palette.Peach.Lighter(0.35f), y, y + 16))
                canvas.DrawRoundRect(new SKRect(cx - 2.4f * Ppu, y, cx + 2.4f * Ppu, y + 16), 8, 8, shelf);
            for (int j = 0; j < 3; j++)
            {
                float jx = cx + (j - 1) * 1.4f * Ppu;
                var jar = new SKRect(jx - 0.45f * Ppu, y - 1.2f * Ppu, jx + 0.45f * Ppu, y);
                // The left shelf takes toy colours 0 to 2 and the right one 3 to 5, so no colour
                // repeats; the palette needs at least six.
                using var glass = Paints.Fill(Palette.Toys[(j + (side > 0 ? 3 : 0)) % 6].Lighter(0.45f).ToSk(0.9f));
                canvas.DrawRoundRect(jar, 12, 12, glass);
                using var lid = Paints.Fill(Palette.Lavender.Lighter(0.2f).ToSk());
                canvas.DrawRoundRect(new SKRect(jar.Left + 4, jar.Top - 10, jar.Right - 4, jar.Top + 4), 5, 5, lid);
                Paints.Gloss(canvas, new SKPoint(jar.Left + 10, jar.Top + 12), 10, 0.7f);
            }
        }
    }, Ppu);

    /// <summary>The counter: a worktop edge and cupboard doors below it, 26 × 8 units; its top edge is the worktop.</summary>
    public static Sprite Counter => SpritePainter.Define("kitchen/counter", (int)(Width * Ppu), (int)(CounterHeight * Ppu), canvas =>
    {
        float w = Width * Ppu, h = CounterHeight * Ppu, top = 0.55f * Ppu;
        using (var doors = Paints.Lit(Palette.Butter.Lighter(0.45f), top, h, 0.15f))
            canvas.DrawRect(0, top, w, h - top, doors);
        // Runs 20 pixels past both sides, so its rounded ends fall outside the canvas and the
        // worktop seems to go on.
        using (var worktop = Paints.Lit(Palette.Peach.Lighter(0.2f), 0, top, 0.35f))
            canvas.DrawRoundRect(new SKRect(-20, 0, w + 20, top), 14, 14, worktop);
        using (var edge = Paints.Fill(Palette.Shadow.ToSk(0.08f)))
            canvas.DrawRect(0, top, w, 10, edge);
        float door = 2.6f * Ppu;
        // Starting half a door back centres a door on the middle: x begins at -52 and one door
        // spans 468 to 572. The negative start also fills the left edge with a cut-off door.
        for (float x = (w / 2) % door - door / 2; x < w; x += door)
        {
            // The lower edge lies 20 pixels below the canvas, so the panel's bottom line and
            // corners are cut away and the doors seem to continue downwards.
            var panel = new SKRect(x + 10, top + 0.45f * Ppu, x + door - 10, h + 20);
            using var inset = Paints.Stroke(Palette.Butter.Darker(0.05f).ToSk(0.5f), 5);
            canvas.DrawRoundRect(panel, 20, 20, inset);
            Paints.Ball(canvas, new SKPoint(panel.MidX, panel.Top + 0.7f * Ppu), 9, Palette.Lavender.Lighter(0.15f));
        }
    }, Ppu);

    static SKRect Inflate(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);
}
