/*
 * Paints a fixed 480 × 400 picture back to front, each step covering part of the one before. Paint
 * sets the grid scale first, so the coordinates, stroke widths and shadow sizes after it are in
 * grid units. Mast and Block draw plain shapes without shadows; Paint wraps them in
 * Paints.Shadowed, which decides what shares a shadow. The parts line up only through matching
 * literal coordinates, so moving one means moving its neighbours too.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The "being built" picture: a round patch of sky and grass where a small, friendly crane lowers a block onto a
/// stack it has started. Calm on purpose: nothing here says "broken", only "coming along". Drawn on a 120 × 100 grid.
/// </summary>
static class ScreenArtCrane
{
    public const int Width = 480, Height = 400;
    /// <summary>
    /// Derived from the width alone: 480 / 120 = 4 pixels a unit, and 400 / 4 gives the 100 units
    /// of height. Change Width and Height in the same ratio.
    /// </summary>
    const float Grid = Width / 120f;

    public static void Paint(SKCanvas canvas)
    {
        canvas.Scale(Grid);
        var patch = new SKRect(14, 6, 106, 98);
        // A radius of 46 is half the patch's side of 92, which makes it a full circle.
        using var round = new SKRoundRect(patch, 46);
        Paints.Shadowed(canvas, 1.5f, 2, 0.14f, () =>
        {
            using var sky = Paints.Fill(Paints.Vertical(patch.Top, patch.Bottom, Palette.Ice.ToSk(), Palette.Sky.Lighter(0.55f).ToSk()));
            canvas.DrawRoundRect(round, sky);
        });
        // The clip trims the grass oval, which runs from -10 to 130, to the patch. It starts after
        // the sky's shadow, which lies partly outside the circle, and ends before the crane, whose
        // jib pokes out at both ends.
        canvas.Save();
        canvas.ClipRoundRect(round, antialias: true);
        Paints.Gloss(canvas, new SKPoint(36, 24), 30, 0.6f);
        Paints.Cloud(canvas, new SKRect(70, 16, 98, 30), Palette.White);
        using (var grass = Paints.Lit(Palette.Mint, 80, 100)) canvas.DrawOval(new SKRect(-10, 80, 130, 124), grass);
        canvas.Restore();

        // One layer for stack and mast, so they cast a joint shadow and none on each other.
        Paints.Shadowed(canvas, 1.2f, 1.2f, 0.22f, () =>
        {
            Block(canvas, new SKRect(62, 74, 78, 88), Palette.Lavender);
            Block(canvas, new SKRect(79, 74, 95, 88), Palette.Peach);
            Block(canvas, new SKRect(70, 60, 86, 74), Palette.Mint.Darker(0.05f));
            Mast(canvas);
        });
        // Cable, hook and hanging block are all centred on x = 86, the middle of the trolley in
        // Mast.
        using (var cable = Paints.Stroke(Palette.Ink.ToSk(0.6f), 0.9f)) canvas.DrawLine(86, 26, 86, 38, cable);
        // Clockwise from the left over the top to the bottom, leaving the lower left quarter open.
        using (var hook = Paints.Stroke(Palette.Ink.Lighter(0.2f).ToSk(), 1.4f)) canvas.DrawArc(new SKRect(84, 37, 88, 41), 180, 270, false, hook);
        Paints.Shadowed(canvas, 1.2f, 1.2f, 0.2f, () => Block(canvas, new SKRect(78, 41, 94, 55), Palette.Rose));
        Paints.Sparkle(canvas, new SKPoint(86, 48), 4, Palette.White);

        Paints.Sparkle(canvas, new SKPoint(104, 14), 4, Palette.Butter);
        Paints.Sparkle(canvas, new SKPoint(12, 38), 3, Palette.Butter.Lighter(0.3f));
        Paints.Sparkle(canvas, new SKPoint(108, 66), 2.5f, Palette.White);
    }

    static void Mast(SKCanvas canvas)
    {
        var steel = Palette.Butter.Darker(0.04f);
        using (var tower = Paints.Lit(steel, 22, 88, 0.25f)) canvas.DrawRoundRect(new SKRect(36, 22, 45, 88), 2, 2, tower);
        // Seven zigzags, y = 28 to 76, each ending where the next begins; the last stops at 84,
        // inside the tower.
        using (var lattice = Paints.Stroke(Colour.White.ToSk(0.7f), 1.1f))
            for (float y = 28; y < 84; y += 8)
            {
                canvas.DrawLine(38, y, 43, y + 4, lattice);
                canvas.DrawLine(43, y + 4, 38, y + 8, lattice);
            }
        // Drawn before the peak and jib, which cover the ends of the ties.
        using (var ties = Paints.Stroke(Palette.Ink.ToSk(0.45f), 0.8f))
        {
            canvas.DrawLine(40.5f, 12, 24, 22, ties);
            canvas.DrawLine(40.5f, 12, 92, 22, ties);
        }
        using (var peak = SKPath.ParseSvgPathData("M37 22 L40.5 11 L44 22 Z"))
        using (var top = Paints.Fill(steel.Darker(0.1f).ToSk()))
            canvas.DrawPath(peak, top);
        using (var jib = Paints.Lit(steel, 22, 27, 0.3f)) canvas.DrawRoundRect(new SKRect(20, 22, 96, 27), 2.5f, 2.5f, jib);
        using (var weight = Paints.Lit(Palette.InkSoft, 27, 35, 0.3f)) canvas.DrawRoundRect(new SKRect(21, 27, 31, 35), 2, 2, weight);
        using (var trolley = Paints.Fill(Palette.InkSoft.Darker(0.1f).ToSk())) canvas.DrawRoundRect(new SKRect(83, 25, 89, 28.5f), 1.2f, 1.2f, trolley);

        using (var cab = Paints.Lit(Palette.Sky, 27, 38)) canvas.DrawRoundRect(new SKRect(44, 27, 56, 38), 3, 3, cab);
        using (var window = Paints.Fill(Colour.White.ToSk(0.9f))) canvas.DrawRoundRect(new SKRect(47, 29, 54, 34), 1.5f, 1.5f, window);
        using (var foot = Paints.Lit(Palette.InkSoft, 86, 91, 0.3f)) canvas.DrawRoundRect(new SKRect(31, 86, 50, 91), 2, 2, foot);
    }

    static void Block(SKCanvas canvas, SKRect box, Colour colour)
    {
        using (var face = Paints.Lit(colour, box.Top, box.Bottom)) canvas.DrawRoundRect(box, 2.5f, 2.5f, face);
        // A copy, so shrinking it leaves the box alone.
        var rim = box;
        rim.Inflate(-1.4f, -1.4f);
        using var light = Paints.Stroke(Colour.White.ToSk(0.5f), 0.8f);
        canvas.DrawRoundRect(rim, 1.6f, 1.6f, light);
    }
}
