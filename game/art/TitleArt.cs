using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The game's name as a logo: soft, rounded bold letters in a rose-to-lavender gradient inside a thick white outline,
/// a gentle shadow below, and a small leaf growing from the tall letter. 9 × 3.2 world units at scale 1.
/// </summary>
public static class TitleArt
{
    public const int Width = 900, Height = 320;
    public const string Name = "Calmly";

    /// <summary>The colour of a line of text set under the logo.</summary>
    public static readonly Colour Tagline = Palette.InkSoft.Darker(0.12f);

    const float Outline = 30, Rounding = 8;
    static readonly SKRect Box = new(60, 70, 840, 270);

    public static Sprite Logo => SpritePainter.Define("title/logo", Width, Height, Paint);

    static void Paint(SKCanvas canvas)
    {
        using var typeface = Fonts.Bold();
        using var font = new SKFont(typeface, 200);
        using var raw = font.GetTextPath(Name, new SKPoint(0, 0));
        var bounds = raw.TightBounds;
        float scale = MathF.Min(Box.Width / bounds.Width, Box.Height / bounds.Height);
        var fit = SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateTranslation(Box.MidX - bounds.MidX * scale, Box.MidY - bounds.MidY * scale));
        using var letters = new SKPath();
        raw.Transform(fit, letters);
        var area = letters.TightBounds;

        using (var shadow = Paints.SoftShadow(drop: 10, blur: 10, alpha: 0.22f))
        using (var outline = Paints.Stroke(Colour.White.ToSk(), Outline))
        {
            outline.Style = SKPaintStyle.StrokeAndFill;
            outline.ImageFilter = shadow;
            canvas.DrawPath(letters, outline);
        }
        // A thin deeper edge between the white outline and the letters, then the letters, stroked with their own
        // fill so that every corner of the bold face comes out rounded.
        using (var edge = Paints.Stroke(Palette.Lavender.Darker(0.25f).ToSk(0.45f), Rounding + 5))
        {
            edge.Style = SKPaintStyle.StrokeAndFill;
            canvas.DrawPath(letters, edge);
        }
        using (var gradient = Paints.Vertical(area.Top, area.Bottom, Palette.Rose.Lighter(0.1f).ToSk(), Palette.Lavender.Darker(0.08f).ToSk()))
        using (var fill = Paints.Stroke(SKColors.White, Rounding))
        {
            fill.Style = SKPaintStyle.StrokeAndFill;
            fill.Shader = gradient;
            canvas.DrawPath(letters, fill);
        }
        // Light from above: the upper half of each letter shines.
        canvas.Save();
        canvas.ClipPath(letters, antialias: true);
        using (var sheen = Paints.Fill(Paints.Vertical(area.Top, area.MidY, Colour.White.ToSk(0.45f), Colour.White.ToSk(0f))))
            canvas.DrawRect(area.Left - 10, area.Top - 10, area.Width + 20, area.Height / 2 + 10, sheen);
        canvas.Restore();

        float tallLetter = area.Left + font.MeasureText("Cal") * scale + 12 * scale;
        var sprout = new SKPoint(tallLetter, area.Top + 8);
        Paints.Shadowed(canvas, 4, 4, 0.2f, () =>
        {
            Paints.Leaf(canvas, sprout, new SKPoint(sprout.X + 58, sprout.Y - 46), 20, Palette.Mint);
            Paints.Leaf(canvas, sprout, new SKPoint(sprout.X - 36, sprout.Y - 38), 13, Palette.Mint.Darker(0.08f));
        });
        Paints.Sparkle(canvas, new SKPoint(area.Left + 4, area.Top + 2), 22, Palette.Butter);
        Paints.Sparkle(canvas, new SKPoint(area.Right + 8, area.Top + 30), 14, Palette.Butter.Lighter(0.3f));
        Paints.Sparkle(canvas, new SKPoint(area.Left - 18, area.Top + 44), 10, Palette.Butter.Lighter(0.3f));
    }
}
