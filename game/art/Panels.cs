using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Rounded cards that hold text and controls, with a gentle drop shadow and a light top edge.
/// The picture is larger than the card by <see cref="Margin"/> on every side (room for the shadow),
/// so a card of the asked size sits centred on its object.
/// </summary>
public static class Panels
{
    /// <summary>World units around the card left for its shadow.</summary>
    public const float Margin = 0.3f;

    const float CornerRadius = 0.36f;

    /// <summary>A white card of <paramref name="width"/> × <paramref name="height"/> world units.</summary>
    public static Sprite Card(float width, float height) => Card(width, height, Palette.White);

    public static Sprite Card(float width, float height, Colour fill)
    {
        const float ppu = SpritePainter.PixelsPerUnit;
        int pixelWidth = (int)MathF.Round((width + 2 * Margin) * ppu), pixelHeight = (int)MathF.Round((height + 2 * Margin) * ppu);
        var card = new SKRect(Margin * ppu, Margin * ppu, pixelWidth - Margin * ppu, pixelHeight - Margin * ppu);
        return SpritePainter.Define($"panel/{width:0.###}x{height:0.###}/{fill.ToHex()}", pixelWidth, pixelHeight,
            canvas => Paint(canvas, card, CornerRadius * ppu, fill));
    }

    static void Paint(SKCanvas canvas, SKRect card, float radius, Colour fill)
    {
        using (var body = Paints.Fill(Paints.Vertical(card.Top, card.Bottom, fill.ToSk(), fill.Darker(0.06f).ToSk())))
        {
            body.ImageFilter = Paints.SoftShadow(drop: 8, blur: 10, alpha: 0.16f);
            canvas.DrawRoundRect(card, radius, radius, body);
        }

        // A thin light line just inside the top edge reads as light falling on the card.
        var rim = card;
        rim.Inflate(-2, -2);
        using var light = Paints.Stroke(Colour.White.ToSk(0.9f), 3);
        light.Shader = Paints.Vertical(rim.Top, rim.Top + radius * 1.5f, Colour.White.ToSk(0.9f), Colour.White.ToSk(0f));
        canvas.DrawRoundRect(rim, radius - 2, radius - 2, light);
    }
}
