using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The pressable face every button shares, round or pill-shaped: a face lighter towards the top
/// on a darker lip that peeks out below, a soft shadow, a thin light rim and a faint gloss. Fully rounded ends.
/// </summary>
static class ScreenArtFace
{
    /// <summary>How far the lip shows below the face, in pixels.</summary>
    public const float Lip = 7f;

    public static void Paint(SKCanvas canvas, SKRect face, Colour fill)
    {
        float radius = MathF.Min(face.Width, face.Height) / 2f;
        var lip = face;
        lip.Offset(0, Lip);
        using (var shadow = Paints.SoftShadow(drop: 6, blur: 6, alpha: 0.22f))
        using (var under = Paints.Fill(fill.Darker(0.25f).ToSk()))
        {
            under.ImageFilter = shadow;
            canvas.DrawRoundRect(lip, radius, radius, under);
        }
        using (var body = Paints.Fill(Paints.Vertical(face.Top, face.Bottom, fill.Lighter(0.22f).ToSk(), fill.ToSk())))
            canvas.DrawRoundRect(face, radius, radius, body);

        var rim = face;
        rim.Inflate(-5, -5);
        using (var light = Paints.Stroke(Colour.White.ToSk(0.55f), 3.5f))
            canvas.DrawRoundRect(rim, radius - 5, radius - 5, light);

        // A faint gloss over the upper half of the face: an oval on a round face, a long capsule on a pill.
        var gloss = new SKRect(face.Left + radius * 0.3f, face.MidY - radius * 0.9f, face.Right - radius * 0.3f, face.MidY - radius * 0.05f);
        using var shine = Paints.Fill(Paints.Vertical(face.MidY - radius, face.MidY, Colour.White.ToSk(0.35f), Colour.White.ToSk(0f)));
        canvas.DrawRoundRect(gloss, radius * 0.7f, gloss.Height / 2, shine);
    }
}
