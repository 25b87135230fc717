using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Paints a coin as seen from above: a raised rim lit from the upper left, its inner slope, the flat field, the
/// metal's emblem struck in the middle and a soft gleam. The coin's face picture and the buckets' labels share it.
/// </summary>
static class CoinFace
{
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius, CoinMetal metal)
    {
        var colour = CoinColours.Metal(metal);
        Disc(canvas, centre, radius, colour.Lighter(0.38f), colour.Darker(0.2f));
        Disc(canvas, centre, radius * CoinArt.RimInner, colour.Darker(0.28f), colour.Lighter(0.25f));

        float field = radius * CoinArt.FieldEdge;
        using (var sheen = SKShader.CreateRadialGradient(new SKPoint(centre.X - field * 0.3f, centre.Y - field * 0.35f), field * 1.35f,
                   [colour.Lighter(0.2f).ToSk(), colour.ToSk(), colour.Darker(0.1f).ToSk()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var flat = Paints.Fill(sheen))
            canvas.DrawCircle(centre, field, flat);

        CoinEmblems.Emboss(canvas, metal, centre, radius * 0.5f, colour);
        Gleam(canvas, centre, radius);
    }

    // A disc shaded along the diagonal from the upper left (first) to the lower right (second).
    static void Disc(SKCanvas canvas, SKPoint centre, float radius, Colour upperLeft, Colour lowerRight)
    {
        float reach = radius * 0.75f;
        using var shade = SKShader.CreateLinearGradient(new SKPoint(centre.X - reach, centre.Y - reach), new SKPoint(centre.X + reach, centre.Y + reach),
            [upperLeft.ToSk(), lowerRight.ToSk()], SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(shade);
        canvas.DrawCircle(centre, radius, paint);
    }

    // A soft band of light slanting across the upper left of the field, and a bright glint on the rim.
    static void Gleam(SKCanvas canvas, SKPoint centre, float radius)
    {
        float field = radius * CoinArt.FieldEdge;
        canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(centre.X, centre.Y, field, SKPathDirection.Clockwise);
            using var disc = clip.Detach();
            canvas.ClipPath(disc, antialias: true);
        }
        canvas.RotateDegrees(-45, centre.X, centre.Y);
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, field * 0.08f))
        using (var band = Paints.Fill(Colour.White.ToSk(0.32f)))
        {
            band.MaskFilter = blur;
            canvas.DrawOval(new SKRect(centre.X - field * 1.1f, centre.Y - field * 0.72f, centre.X + field * 1.1f, centre.Y - field * 0.42f), band);
        }
        canvas.Restore();
        Paints.Gloss(canvas, new SKPoint(centre.X - radius * 0.59f, centre.Y - radius * 0.59f), radius * 0.15f, 0.9f);
    }
}
