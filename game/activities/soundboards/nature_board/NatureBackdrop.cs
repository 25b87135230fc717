using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>The nature board's backdrop: a pale morning sky with soft clouds over rolling mint hills.</summary>
static class NatureBackdrop
{
    // Three portrait screens wide, so a landscape window is covered too.
    const int Width = 1620, Height = 960, Middle = Width / 2;

    public static Sprite Picture => SpritePainter.Define("nature-board/backdrop", Width, Height, Paint, Height / 19.2f);

    static void Paint(SKCanvas canvas)
    {
        using (var sky = Paints.Fill(Paints.Vertical(0, Height, Palette.Ice.ToSk(), Palette.Meadow.ToSk())))
            canvas.DrawRect(0, 0, Width, Height, sky);
        Paints.Gloss(canvas, new SKPoint(Middle + 160, Height * 0.12f), 190, 0.7f);
        Paints.Cloud(canvas, new SKRect(Middle - 160, Height * 0.2f, Middle - 25, Height * 0.25f), Colour.White.WithAlpha(0.8f));
        Paints.Cloud(canvas, new SKRect(Middle + 60, Height * 0.27f, Middle + 180, Height * 0.31f), Colour.White.WithAlpha(0.7f));
        Hill(canvas, Height * 0.64f, Middle - 160, Palette.Mint.Lighter(0.55f));
        Hill(canvas, Height * 0.7f, Middle + 190, Palette.Mint.Lighter(0.4f));
        Hill(canvas, Height * 0.77f, Middle - 50, Palette.Mint.Lighter(0.25f));
    }

    // A wide, soft hill whose top is at height y above x, running off both sides and the foot of the picture.
    static void Hill(SKCanvas canvas, float y, float x, Colour colour)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(-20, Height);
        path.LineTo(-20, y + 90);
        path.CubicTo(x - 500, y - 10, x + 300, y - 30, Width + 20, y + 70);
        path.LineTo(Width + 20, Height);
        path.Close();
        using var hill = path.Detach();
        using var paint = Paints.Lit(colour, y, Height, 0.2f);
        canvas.DrawPath(hill, paint);
    }
}
