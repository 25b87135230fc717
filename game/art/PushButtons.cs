using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Push buttons in their three states, round or pill-shaped, with the shared face: resting it stands on its lip;
/// held down the face sinks onto the lip, a shade darker, its shadow gone; just pressed it sinks too and glows
/// with a tick. The picture is the same size in every state so that a button never jumps when it changes.
/// </summary>
public static class PushButtons
{
    /// <summary>World units around the face left for the lip and shadow.</summary>
    public const float Margin = 0.3f;

    const float Ppu = SpritePainter.PixelsPerUnit;

    /// <summary>A round button whose face is <paramref name="diameter"/> world units across.</summary>
    public static Sprite Round(float diameter, Colour fill, PushState state) => Pill(diameter, diameter, fill, state);

    /// <summary>A pill of <paramref name="width"/> × <paramref name="height"/> world units (its words go on top).</summary>
    public static Sprite Pill(float width, float height, Colour fill, PushState state)
    {
        int pixelWidth = (int)MathF.Round((width + 2 * Margin) * Ppu), pixelHeight = (int)MathF.Round((height + 2 * Margin) * Ppu);
        var face = new SKRect(Margin * Ppu, Margin * Ppu, pixelWidth - Margin * Ppu, pixelHeight - Margin * Ppu);
        return SpritePainter.Define($"push/{width:0.###}x{height:0.###}/{fill.ToHex()}/{state}", pixelWidth, pixelHeight,
            canvas => Paint(canvas, face, fill, state));
    }

    static void Paint(SKCanvas canvas, SKRect face, Colour fill, PushState state)
    {
        if (state == PushState.Up)
        {
            ScreenArtFace.Paint(canvas, face, fill);
            return;
        }
        // Pushed: the face sits where the lip was, so only a sliver of lip shows.
        float radius = MathF.Min(face.Width, face.Height) / 2f;
        var lip = face;
        lip.Offset(0, ScreenArtFace.Lip);
        var sunk = face;
        sunk.Offset(0, ScreenArtFace.Lip - 2);
        var colour = state == PushState.Done ? fill.Lighter(0.12f) : fill.Darker(0.12f);
        using (var under = Paints.Fill(fill.Darker(0.3f).ToSk()))
            canvas.DrawRoundRect(lip, radius, radius, under);
        using (var body = Paints.Fill(Paints.Vertical(sunk.Top, sunk.Bottom, colour.Darker(0.08f).ToSk(), colour.Lighter(0.1f).ToSk())))
            canvas.DrawRoundRect(sunk, radius, radius, body);
        // Light from above falls short of the sunken face's top edge: an inner shadow there.
        using (var inner = Paints.Stroke(fill.Darker(0.35f).ToSk(0.35f), 5f))
        {
            inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            canvas.Save();
            using var clip = new SKRoundRect(sunk, radius, radius);
            canvas.ClipRoundRect(clip, antialias: true);
            var top = sunk;
            top.Offset(0, 3);
            canvas.DrawRoundRect(top, radius, radius, inner);
            canvas.Restore();
        }
        if (state == PushState.Done) Tick(canvas, sunk);
    }

    static void Tick(SKCanvas canvas, SKRect face)
    {
        // Under the words of a round face; at the right end of a pill, clear of them.
        bool round = face.Width - face.Height < 1f;
        float across = MathF.Min(face.Width, face.Height), size = across * (round ? 0.2f : 0.34f);
        float x = round ? face.MidX : face.Right - across * 0.42f, y = round ? face.MidY + across * 0.25f : face.MidY;
        using var tick = new SKPathBuilder();
        tick.MoveTo(x - size * 0.5f, y);
        tick.LineTo(x - size * 0.12f, y + size * 0.38f);
        tick.LineTo(x + size * 0.55f, y - size * 0.42f);
        using var path = tick.Detach();
        using var line = Paints.Stroke(Colour.White.ToSk(0.95f), MathF.Max(4f, size * 0.16f));
        canvas.DrawPath(path, line);
    }
}
