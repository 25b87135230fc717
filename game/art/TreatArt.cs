using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>A treat to decorate: a round cake with a dome of pink frosting dripping over its sides, 3.2 × 2.6 world units at scale 1.</summary>
public static class TreatArt
{
    const int Width = 320, Height = 260;

    public static Sprite Cake => SpritePainter.Define("treat/cake", Width, Height, canvas =>
    {
        var sponge = new SKRect(28, 96, Width - 28, Height - 22);
        Paints.Shadowed(canvas, 8, 8, 0.22f, () =>
        {
            using var body = Paints.Lit(Palette.Peach.Lighter(0.35f), sponge.Top, sponge.Bottom, 0.2f);
            canvas.DrawRoundRect(sponge, 34, 34, body);
        });
        // A band of jam through the middle of the sponge.
        using (var jam = Paints.Fill(Palette.Rose.Darker(0.08f).ToSk(0.8f)))
            canvas.DrawRoundRect(new SKRect(sponge.Left + 2, sponge.MidY + 8, sponge.Right - 2, sponge.MidY + 22), 7, 7, jam);

        using var frosting = new SKPathBuilder();
        frosting.MoveTo(sponge.Left, sponge.Top + 30);
        frosting.CubicTo(sponge.Left, 30, sponge.Right, 30, sponge.Right, sponge.Top + 30);
        // Drips down the front, of uneven lengths.
        float[] drips = [34, 18, 44, 24, 38, 20];
        float step = sponge.Width / drips.Length;
        for (int i = drips.Length - 1; i >= 0; i--)
        {
            float x0 = sponge.Left + step * (i + 1), x1 = sponge.Left + step * i, depth = sponge.Top + 30 + drips[i];
            frosting.CubicTo(x0, depth, x1, depth, x1, sponge.Top + 30);
        }
        frosting.Close();
        using var path = frosting.Detach();
        using (var icing = Paints.Lit(Palette.Rose.Lighter(0.25f), 30, sponge.Top + 70, 0.35f))
            canvas.DrawPath(path, icing);
        Paints.Gloss(canvas, new SKPoint(Width * 0.36f, 62), 46, 0.6f);
        Paints.Ball(canvas, new SKPoint(Width / 2f, 34), 18, Palette.Rose.Darker(0.2f));
    });
}
