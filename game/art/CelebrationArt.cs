using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The pictures of the end-of-activity celebration: the dusk that darkens the screen (deep violet with a warm rosy glow
/// in the middle, never black) and the message ribbons, rounded bold letters on a pastel ribbon with folded ends.
/// </summary>
public static class CelebrationArt
{
    /// <summary>Painted small and stretched: it is only a gradient.</summary>
    const int DuskWidth = 108, DuskHeight = 192;

    /// <summary>Drawn over the 10.8 × 19.2 view when stretched to <see cref="DuskSize"/>.</summary>
    public static readonly System.Numerics.Vector2 DuskSize = new(30f, 30f);

    public static Sprite Dusk => SpritePainter.Define("celebration/dusk", DuskWidth, DuskHeight, canvas =>
    {
        using var glow = SKShader.CreateRadialGradient(new SKPoint(DuskWidth / 2f, DuskHeight * 0.45f), DuskHeight * 0.6f,
            [Colour.Lerp(Palette.Rose, Palette.Lavender, 0.55f).Darker(0.3f).ToSk(), Palette.Shadow.Lighter(0.08f).ToSk(), Palette.Shadow.Darker(0.3f).ToSk()], [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(glow);
        canvas.DrawRect(0, 0, DuskWidth, DuskHeight, paint);
    });

    const int RibbonWidth = 820, RibbonHeight = 260;

    /// <summary>A ribbon reading <paramref name="text"/> (a few words), 8.2 × 2.6 world units with its folds and shadow.</summary>
    public static Sprite Ribbon(string text, Colour fill) =>
        SpritePainter.Define($"celebration/ribbon/{fill.ToHex()}/{text}", RibbonWidth, RibbonHeight, canvas => PaintRibbon(canvas, text, fill));

    static void PaintRibbon(SKCanvas canvas, string text, Colour fill)
    {
        var band = new SKRect(90, 70, RibbonWidth - 90, 200);
        Paints.Shadowed(canvas, 8, 8, 0.28f, () =>
        {
            // The folded tails behind the band, one shade deeper, notched like a real ribbon.
            foreach (float side in new[] { -1f, 1f })
            {
                float inner = side < 0 ? band.Left + 40 : band.Right - 40, outer = side < 0 ? 20 : RibbonWidth - 20;
                using var tail = new SKPathBuilder();
                tail.MoveTo(inner, band.Top + 28);
                tail.LineTo(outer, band.Top + 28);
                tail.LineTo(outer + side * -38, band.MidY + 28);
                tail.LineTo(outer, band.Bottom + 28);
                tail.LineTo(inner, band.Bottom + 28);
                tail.Close();
                using var path = tail.Detach();
                using var paint = Paints.Fill(fill.Darker(0.22f).ToSk());
                paint.PathEffect = SKPathEffect.CreateCorner(8);
                canvas.DrawPath(path, paint);
            }
            using var body = Paints.Lit(fill, band.Top, band.Bottom, 0.25f);
            canvas.DrawRoundRect(band, 26, 26, body);
        });
        using (var rim = Paints.Stroke(Colour.White.ToSk(0.6f), 5))
            canvas.DrawRoundRect(new SKRect(band.Left + 10, band.Top + 10, band.Right - 10, band.Bottom - 10), 18, 18, rim);

        using var typeface = Fonts.Bold();
        using var font = new SKFont(typeface, 86);
        using var letters = font.GetTextPath(text, new SKPoint(0, 0));
        var bounds = letters.TightBounds;
        float scale = MathF.Min(1f, (band.Width - 80) / bounds.Width);
        canvas.Save();
        canvas.Translate(band.MidX - bounds.MidX * scale, band.MidY - bounds.MidY * scale);
        canvas.Scale(scale);
        using (var edge = Paints.Stroke(fill.Darker(0.3f).ToSk(), 14))
        {
            edge.Style = SKPaintStyle.StrokeAndFill;
            canvas.DrawPath(letters, edge);
        }
        using (var ink = Paints.Fill(SKColors.White))
            canvas.DrawPath(letters, ink);
        canvas.Restore();

        Paints.Sparkle(canvas, new SKPoint(band.Left + 8, band.Top - 4), 26, Palette.Butter.Lighter(0.2f));
        Paints.Sparkle(canvas, new SKPoint(band.Right - 14, band.Bottom + 2), 18, Palette.Butter.Lighter(0.35f));
    }
}
