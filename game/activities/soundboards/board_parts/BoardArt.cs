using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>
/// The pictures every board is made of: round plates to press (the game's button face), and painters that lay an
/// illustration on a plate; each is painted once per key.
/// </summary>
public static class BoardArt
{
    public const int PlateSize = 256;
    const float PlateRadius = 104f;

    /// <summary>A round button face of <paramref name="fill"/> with <paramref name="paint"/> drawn on it (centre and radius given).</summary>
    public static Sprite Plate(string key, Colour fill, Action<SKCanvas, SKPoint, float> paint) =>
        SpritePainter.Define($"board/plate/{key}/{fill.ToHex()}", PlateSize, PlateSize, canvas =>
        {
            var centre = new SKPoint(PlateSize / 2f, PlateSize / 2f - 4);
            ScreenArtFace.Paint(canvas, new SKRect(centre.X - PlateRadius, centre.Y - PlateRadius, centre.X + PlateRadius, centre.Y + PlateRadius), fill);
            paint(canvas, centre, PlateRadius * 0.7f);
        });

    /// <summary>A ring of two arcs with round caps: the line that spins beside a sounding button.</summary>
    public static Sprite SpinRing(Colour colour) => SpritePainter.Define($"board/spin-ring/{colour.ToHex()}", PlateSize, PlateSize, canvas =>
    {
        var oval = new SKRect(14, 14, PlateSize - 14, PlateSize - 14);
        using var arc = Paints.Stroke(colour.ToSk(), 11);
        using var glow = Paints.Stroke(colour.Lighter(0.4f).ToSk(0.5f), 22);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        foreach (float start in (ReadOnlySpan<float>)[-60f, 120f])
        {
            canvas.DrawArc(oval, start, 95, false, glow);
            canvas.DrawArc(oval, start, 95, false, arc);
        }
        using var dot = Paints.Fill(Colour.White.ToSk());
        canvas.DrawCircle(PlateSize / 2f + (PlateSize / 2f - 14) * MathF.Cos(-60f * MathF.PI / 180f),
            PlateSize / 2f + (PlateSize / 2f - 14) * MathF.Sin(-60f * MathF.PI / 180f), 4, dot);
    });

    /// <summary>A track for a slider: a soft inset groove with rounded ends.</summary>
    public static Sprite Track(Colour fill) => SpritePainter.Define($"board/track/{fill.ToHex()}", 640, 64, canvas =>
    {
        var groove = new SKRect(8, 14, 632, 50);
        using (var body = Paints.Fill(Paints.Vertical(groove.Top, groove.Bottom, fill.Darker(0.12f).ToSk(), fill.Lighter(0.2f).ToSk())))
            canvas.DrawRoundRect(groove, 18, 18, body);
        using var rim = Paints.Stroke(Colour.White.ToSk(0.7f), 3);
        canvas.DrawRoundRect(groove, 18, 18, rim);
    });
}
