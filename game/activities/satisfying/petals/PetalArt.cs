/*
 * Draws the petal screen's sprites in code, each on a canvas whose pixel size divided by the last
 * argument of Define gives its size in units. PetalsScene relies on those sizes: it divides by the
 * stem's 9 units to stretch it down to the bank, and turns each petal about its middle, counting
 * on the root being at the bottom. Changing a canvas therefore means checking the scene's numbers
 * too.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.Petals;

/// <summary>The petal screen's pictures: a soft petal per colour, the flower's heart, a stem with leaves and a grassy bank.</summary>
static class PetalArt
{
    /// <summary>A rounded petal pointing up, 1.1 × 2 units, its root at the bottom.</summary>
    public static Sprite Petal(Colour colour) => SpritePainter.Define($"petals/petal/{colour.ToHex()}", 110, 200, canvas =>
    {
        using var shape = SKPath.ParseSvgPathData("M55 196 C20 170 6 110 12 70 C18 28 40 6 55 6 C70 6 92 28 98 70 C104 110 90 170 55 196 Z");
        // The gradient runs from the root at y = 196 up to the tip at y = 6, so the petal is
        // darkest where it meets the heart.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(55, 196), new SKPoint(55, 6),
            [colour.Darker(0.05f).ToSk(), colour.Lighter(0.45f).ToSk()], SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(shade);
        canvas.DrawPath(shape, paint);
        using var vein = Paints.Stroke(colour.Darker(0.15f).ToSk(0.35f), 3);
        vein.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(55, 180, 55, 60, vein);
        using var gloss = Paints.Stroke(Colour.White.ToSk(0.45f), 5);
        gloss.StrokeCap = SKStrokeCap.Round;
        using var edge = SKPath.ParseSvgPathData("M30 140 C22 110 24 70 40 36");
        canvas.DrawPath(edge, gloss);
    }, 100f);

    /// <summary>The flower's golden heart, 1.4 units across.</summary>
    public static Sprite Heart => SpritePainter.Define("petals/heart", 140, 140, canvas =>
    {
        Paints.Shadowed(canvas, 2, 4, 0.25f, () => Paints.Ball(canvas, new SKPoint(70, 70), 62, Palette.Butter));
        using var seed = Paints.Fill(Palette.Peach.Darker(0.25f).ToSk(0.5f));
        for (int i = 0; i < 12; i++)
        {
            // Seeds sit 30 degrees apart and alternate between two rings of six: i = 0 falls at
            // (96, 70) on the inner one, i = 3 at (70, 110) on the outer.
            float a = i * MathF.PI / 6, r = i % 2 == 0 ? 26 : 40;
            canvas.DrawCircle(70 + r * MathF.Cos(a), 70 + r * MathF.Sin(a), 4, seed);
        }
    }, 100f);

    /// <summary>A green stem with two leaves, 2.4 × 9 units, its top at the top middle.</summary>
    public static Sprite Stem => SpritePainter.Define("petals/stem", 240, 900, canvas =>
    {
        using var stem = Paints.Stroke(Palette.Mint.Darker(0.2f).ToSk(), 22);
        stem.StrokeCap = SKStrokeCap.Round;
        using var line = SKPath.ParseSvgPathData("M120 10 C130 300 105 600 120 890");
        canvas.DrawPath(line, stem);
        // Both leaves start at points inside the 22-pixel stroke of the curved stem, so no gap
        // shows between them.
        Paints.Leaf(canvas, new SKPoint(122, 520), new SKPoint(20, 400), 70, Palette.Mint);
        Paints.Leaf(canvas, new SKPoint(118, 680), new SKPoint(225, 560), 64, Palette.Mint.Darker(0.05f));
    }, 100f);

    /// <summary>A soft grassy bank, 24 × 3 units, a little flowery.</summary>
    public static Sprite Bank => SpritePainter.Define("petals/bank", 1200, 150, canvas =>
    {
        using var bank = Paints.Fill(Paints.Vertical(0, 150, Palette.Mint.Lighter(0.25f).ToSk(), Palette.Mint.Darker(0.15f).ToSk()));
        using var shape = SKPath.ParseSvgPathData("M0 40 Q150 0 300 30 Q450 60 600 25 Q750 -5 900 30 Q1050 60 1200 30 L1200 150 L0 150 Z");
        canvas.DrawPath(shape, bank);
        using var dot = Paints.Fill(Colour.White.ToSk(0.7f));
        // The remainder scatters the dots the same way on every drawing: heights begin 70, 107, 94
        // and stay within 70 to 119, below the bank's wavy top edge.
        for (int i = 0; i < 30; i++) canvas.DrawCircle(20 + i * 40, 70 + (i * 37 % 50), 4, dot);
    }, 50f);
}
