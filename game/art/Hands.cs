using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>A friendly cartoon hand for showing what to drag.</summary>
public static class Hands
{
    const int Size = 240;
    const float Lean = -35f;
    static readonly Colour Glove = Palette.White;
    static readonly Colour Line = Palette.InkSoft;
    static readonly Colour Cuff = Palette.Lavender.Lighter(0.2f);

    /// <summary>
    /// A white glove pointing up and to the left with its index finger, softly outlined and shadowed, 2.4 units
    /// across; the fingertip sits about (−0.85, 0.88) units from the picture's centre.
    /// </summary>
    public static Sprite Pointer => SpritePainter.Define("hand/pointer", Size, Size, canvas =>
    {
        // Drawn pointing straight up about the middle of the palm, then leant over.
        canvas.Translate(112, 114);
        canvas.RotateDegrees(Lean);
        Paints.Shadowed(canvas, 6, 7, 0.2f, () =>
        {
            using var hand = new SKPathBuilder();
            hand.AddRoundRect(new SKRect(-34, -112, 2, 0), 18, 18, SKPathDirection.Clockwise);
            hand.AddRoundRect(new SKRect(-42, -28, 48, 62), 36, 36, SKPathDirection.Clockwise);
            // The curled fingers, each a little shorter than the one above it.
            for (int finger = 0; finger < 3; finger++)
            {
                float y = -14 + 28 * finger;
                hand.AddRoundRect(new SKRect(-12, y - 16, 62 - 5 * finger, y + 16), 16, 16, SKPathDirection.Clockwise);
            }
            using var pieces = hand.Detach();
            using var whole = pieces.Simplify();
            Part(canvas, whole ?? pieces, new SKRect(-42, -112, 60, 62));

            using (var crease = Paints.Stroke(Line.ToSk(0.75f), 4))
                foreach (float y in (ReadOnlySpan<float>)[0, 28])
                    canvas.DrawLine(28, y, 54 - y / 7, y, crease);

            using var thumbShape = new SKPathBuilder();
            thumbShape.AddRoundRect(new SKRect(-32, -15, 32, 15), 15, 15, SKPathDirection.Clockwise);
            using var thumb = thumbShape.Detach();
            canvas.Save();
            canvas.Translate(-16, 32);
            canvas.RotateDegrees(-30);
            Part(canvas, thumb, new SKRect(-32, -15, 32, 15));
            canvas.Restore();

            var band = new SKRect(-46, 58, 52, 92);
            using (var fill = Paints.Lit(Cuff, band.Top, band.Bottom, 0.3f)) canvas.DrawRoundRect(band, 14, 14, fill);
            using (var stripe = Paints.Stroke(Colour.White.ToSk(0.6f), 4)) canvas.DrawLine(band.Left + 12, band.Top + 11, band.Right - 12, band.Top + 11, stripe);
            using (var rim = Paints.Stroke(Line.ToSk(), 5)) canvas.DrawRoundRect(band, 14, 14, rim);
        });
    });

    // A piece of glove: white, shading softly towards the lower right of its bounds, in the soft outline.
    static void Part(SKCanvas canvas, SKPath shape, SKRect bounds)
    {
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom),
                   [Glove.ToSk(), Glove.ToSk(), Palette.Mist.Darker(0.08f).ToSk()], [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var fill = Paints.Fill(shade))
            canvas.DrawPath(shape, fill);
        using var rim = Paints.Stroke(Line.ToSk(), 5);
        canvas.DrawPath(shape, rim);
    }
}
