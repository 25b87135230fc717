/*
 * Draws the tools as vector pictures, each property giving SpritePainter.Define a key, a pixel
 * size and a drawing callback. A hundred pixels make one unit, so a change of canvas size also
 * changes how the tool fits its grab box in StirringParts. Body and beaters are separate sprites
 * because StirringParts sorts them at different depths.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The stirring tools: a rose hand mixer (its body, and the two beaters that spin) and a wooden spoon.</summary>
static class ToolPictures
{
    static readonly Colour Wood = Colour.Hex("#E9B98A"), Steel = Colour.Hex("#D8DDEE");

    /// <summary>The mixer's body, 3 × 2, nose down on the left where the beaters go in.</summary>
    public static Sprite MixerBody => SpritePainter.Define("kitchen/mixer/body", 300, 200, canvas =>
    {
        using var shell = SKPath.ParseSvgPathData("M40 150 C20 150 16 90 50 70 C90 40 200 30 250 50 C290 66 292 110 262 126 C230 140 190 140 150 150 Z");
        Paints.Shadowed(canvas, 6, 8, 0.2f, () =>
        {
            using var body = Paints.Lit(Palette.Rose.Lighter(0.2f), 40, 150, 0.35f);
            canvas.DrawPath(shell, body);
        });
        // Angles start at the right and run clockwise, so 120 degrees from 190 carries the handle
        // over the top of the shell, ending at the upper right.
        using (var handle = Paints.Stroke(Palette.Rose.Lighter(0.1f).ToSk(), 26)) canvas.DrawArc(new SKRect(140, 10, 270, 120), 190, 120, false, handle);
        using (var band = Paints.Fill(Colour.White.ToSk(0.85f))) canvas.DrawRoundRect(new SKRect(80, 96, 200, 116), 10, 10, band);
        Paints.Ball(canvas, new SKPoint(228, 88), 12, Palette.Butter);
        Paints.Gloss(canvas, new SKPoint(100, 72), 30, 0.6f);
        // Painted last, so the nose covers the shell's lower left edge, where the beaters meet the
        // body.
        using var nose = Paints.Lit(Palette.Lavender.Lighter(0.3f), 140, 180, 0.3f);
        canvas.DrawRoundRect(new SKRect(34, 140, 130, 180), 14, 14, nose);
    });

    /// <summary>The two beaters, 1.2 × 2, wire loops on stems.</summary>
    public static Sprite Beaters => SpritePainter.Define("kitchen/mixer/beaters", 120, 200, canvas =>
    {
        using var wire = Paints.Stroke(Steel.ToSk(), 6);
        using var deep = Paints.Stroke(Steel.Darker(0.2f).ToSk(), 5);
        foreach (float x in new[] { 34f, 86f })
        {
            canvas.DrawLine(x, 0, x, 90, wire);
            // The loops span x 12 to 56 and 64 to 108; with half the 6-pixel stroke added on each
            // side, only 2 pixels stay clear between them. They start at y 80, above the stem's
            // end at 90, so the wires join.
            canvas.DrawOval(new SKRect(x - 22, 80, x + 22, 190), wire);
            canvas.DrawOval(new SKRect(x - 10, 84, x + 10, 188), deep);
        }
    });

    /// <summary>A wooden spoon, 0.9 × 3.8, its bowl at the bottom.</summary>
    public static Sprite Spoon => SpritePainter.Define("kitchen/spoon", 90, 380, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.2f, () =>
        {
            using var wood = Paints.Fill(Paints.Vertical(0, 380, Wood.Lighter(0.25f).ToSk(), Wood.ToSk()));
            canvas.DrawRoundRect(new SKRect(35, 8, 55, 280), 10, 10, wood);
            canvas.DrawOval(new SKRect(10, 250, 80, 374), wood);
        });
        // Lies inside the larger oval on every side, which leaves a rim of plain wood around the
        // hollow.
        using (var hollow = Paints.Fill(Wood.Darker(0.1f).ToSk(0.6f))) canvas.DrawOval(new SKRect(22, 268, 68, 360), hollow);
        using (var grain = Paints.Stroke(Wood.Darker(0.15f).ToSk(0.5f), 3)) canvas.DrawLine(42, 30, 42, 240, grain);
        // Repeats the handle's left, top and right edges and its corner radius, so the coloured
        // end covers the wood exactly; move both together.
        using var tip = Paints.Fill(Palette.Mint.ToSk());
        canvas.DrawRoundRect(new SKRect(35, 8, 55, 40), 10, 10, tip);
    });
}
