/*
 * Paints the two pictures that GlassBlowerFace assembles: a face without puffed cheeks, and one
 * cheek that it places twice as children of the face and scales to puff. Sizes are given in scene
 * units, and Px turns them into canvas pixels. Within each picture later shapes cover earlier
 * ones, so the order of the drawing calls is the layering.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The glassblower: a round, friendly face with its eyes shut in concentration, goggles pushed up on a bandana and
/// lips pursed round the blowpipe; the cheeks are pictures of their own, so they can puff.
/// </summary>
static class FaceArt
{
    /// <summary>
    /// The cheek offsets in GlassBlowerFace are fixed numbers, so a new FaceSize means placing the
    /// cheeks again.
    /// </summary>
    public const float FaceSize = 2.4f, CheekSize = 0.62f;
    const float PixelsPerUnit = 200f;
    static readonly Colour Skin = Colour.Hex("#FFD3B8"), Hair = Colour.Hex("#8A6A9E"), Band = Palette.Sky;

    public static Sprite Face => SpritePainter.Define("glass/face", Px(FaceSize), Px(FaceSize), canvas =>
    {
        // From here the face is drawn on a 100 by 100 grid: 480 pixels across gives a scale of
        // 4.8.
        float s = Px(FaceSize) / 100f;
        canvas.Scale(s);
        Paints.Shadowed(canvas, 2f, 3f, 0.18f, () =>
        {
            using (var hair = Paints.Lit(Hair, 8, 60, 0.25f)) canvas.DrawOval(new SKRect(12, 6, 88, 70), hair);
            // The ears reach from x 6 to 22 and 78 to 94; the skin oval, drawn next from 16 to 84,
            // hides their inner parts.
            using (var ear = Paints.Fill(Skin.Darker(0.06f).ToSk()))
            {
                canvas.DrawCircle(14, 54, 8, ear);
                canvas.DrawCircle(86, 54, 8, ear);
            }
            using var skin = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(44, 38), 60,
                [Skin.Lighter(0.35f).ToSk(), Skin.ToSk(), Skin.Darker(0.1f).ToSk()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp));
            canvas.DrawOval(new SKRect(16, 20, 84, 94), skin);
        });
        // The bandana, with the goggles pushed up on it.
        using (var band = Paints.Lit(Band, 22, 34, 0.25f))
        using (var path = SKPath.ParseSvgPathData("M17 40 Q50 18 83 40 L84 32 Q50 10 16 32 Z"))
            canvas.DrawPath(path, band);
        using (var knot = Paints.Fill(Band.Darker(0.12f).ToSk())) canvas.DrawCircle(84, 38, 4.5f, knot);
        foreach (float x in (ReadOnlySpan<float>)[38f, 62f])
        {
            using var rim = Paints.Fill(Palette.Lavender.Darker(0.1f).ToSk());
            canvas.DrawCircle(x, 27, 9, rim);
            using var lens = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(x - 6, 20), new SKPoint(x + 6, 34),
                [Palette.Ice.ToSk(), Palette.Sky.Lighter(0.3f).ToSk()], SKShaderTileMode.Clamp));
            canvas.DrawCircle(x, 27, 6.5f, lens);
            Paints.Gloss(canvas, new SKPoint(x - 2.5f, 24.5f), 3f);
        }
        // The strap just fills the gap between the rims: 38 + 9 = 47 and 62 - 9 = 53.
        using (var strap = Paints.Stroke(Palette.Lavender.Darker(0.1f).ToSk(), 2.5f)) canvas.DrawLine(47, 27, 53, 27, strap);

        // Shut eyes, curved like smiles, and soft brows.
        using (var ink = Paints.Stroke(Palette.Ink.ToSk(), 2.6f))
        {
            // Skia's angles run clockwise from the right, so 200 to 340 degrees passes over the
            // top at 270 and the lid arches upwards.
            canvas.DrawArc(new SKRect(29, 47, 43, 57), 200, 140, false, ink);
            canvas.DrawArc(new SKRect(57, 47, 71, 57), 200, 140, false, ink);
        }
        using (var brow = Paints.Stroke(Hair.ToSk(0.8f), 2.4f))
        {
            canvas.DrawLine(30, 43, 40, 41.5f, brow);
            canvas.DrawLine(60, 41.5f, 70, 43, brow);
        }
        using (var nose = Paints.Fill(Skin.Darker(0.12f).ToSk(0.7f))) canvas.DrawOval(new SKRect(46, 58, 54, 65), nose);
        // Lips pursed into a little ring round the pipe.
        using (var lips = Paints.Fill(Palette.Rose.Darker(0.05f).ToSk())) canvas.DrawCircle(50, 78, 6.5f, lips);
        using (var mouth = Paints.Fill(Palette.Rose.Darker(0.45f).ToSk())) canvas.DrawCircle(50, 78, 3.2f, mouth);
        Paints.Gloss(canvas, new SKPoint(36, 32), 14, 0.35f);
    }, PixelsPerUnit);

    public static Sprite Cheek => SpritePainter.Define("glass/cheek", Px(CheekSize), Px(CheekSize), canvas =>
    {
        float c = Px(CheekSize) / 2f;
        // The gradient's middle lies a quarter of c up and left of the circle's, so the puff looks
        // lit from there and fades out towards the lower right. The outer stops reuse the face's
        // Skin colour to blend with it.
        using (var puff = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(c * 0.85f, c * 0.8f), c,
                   [Colour.Hex("#FFC4B4").ToSk(), Skin.ToSk(), Skin.ToSk(0f)], [0f, 0.75f, 1f], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(c, c, c, puff);
        // The blush reaches zero alpha exactly at its circle's radius, which leaves no visible
        // edge.
        using (var blush = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(c, c * 1.05f), c * 0.6f,
                   [Palette.Rose.ToSk(0.55f), Palette.Rose.ToSk(0f)], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(c, c * 1.05f, c * 0.6f, blush);
        Paints.Gloss(canvas, new SKPoint(c * 0.75f, c * 0.65f), c * 0.3f, 0.5f);
    }, PixelsPerUnit);

    /// <summary>
    /// The cast drops any fraction of a pixel; 0.62 units gives 124.
    /// </summary>
    static int Px(float units) => (int)(units * PixelsPerUnit);
}
