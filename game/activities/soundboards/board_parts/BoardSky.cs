using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>Soft skies for the boards: a gradient with a glow of sun and a few puffy clouds, wide enough for a landscape window.</summary>
public static class BoardSky
{
    const int Width = 1620, Height = 960, Middle = Width / 2;

    public static Sprite Day(Colour top, Colour bottom) => SpritePainter.Define($"board/sky/{top.ToHex()}/{bottom.ToHex()}", Width, Height, canvas =>
    {
        using (var sky = Paints.Fill(Paints.Vertical(0, Height, top.ToSk(), bottom.ToSk())))
            canvas.DrawRect(0, 0, Width, Height, sky);
        Paints.Gloss(canvas, new SKPoint(Middle + 170, Height * 0.14f), 200, 0.75f);
        foreach (var (x, y, w) in (ReadOnlySpan<(float, float, float)>)[(-420, 0.18f, 170), (-150, 0.3f, 130), (120, 0.22f, 150), (330, 0.42f, 120), (-300, 0.62f, 150), (200, 0.75f, 170), (560, 0.6f, 150), (-640, 0.45f, 140)])
            Paints.Cloud(canvas, new SKRect(Middle + x, Height * y, Middle + x + w, Height * y + w * 0.45f), Colour.White.WithAlpha(0.85f));
    }, Height / 19.2f);
}
