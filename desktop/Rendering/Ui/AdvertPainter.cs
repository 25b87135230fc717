using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// The pieces the advert banner and the full-screen adverts are made of, in the game's own look: cards lit from
/// above on soft shadows, glossy pills with a label, the small "Ad" mark, and the showcased activity's picture in
/// a rounded frame (a starry tile when it has none). All sizes are screen pixels.
/// </summary>
sealed class AdvertPainter(SoftBoxPictures boxes, FontFaces fonts, SpriteTextures textures)
{
    /// <summary>The colours of the advert being drawn (the service's look).</summary>
    public AdLook Look { get; set; } = new();

    /// <summary>The colour moved <paramref name="amount"/> of the way to white.</summary>
    public Colour Lighter(Colour colour, float amount) => Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), amount);

    /// <summary>The colour moved <paramref name="amount"/> of the way to the look's shadow.</summary>
    public Colour Darker(Colour colour, float amount) => Colour.Lerp(colour, Look.Shadow.WithAlpha(colour.A), amount);

    public TextFont Regular => fonts.Regular;
    public TextFont Bold => fonts.Bold;

    /// <summary>A flat wash of colour over a rectangle: the dimmed backdrop behind a full-screen advert.</summary>
    public void Wash(Vector4 rect, Colour colour)
    {
        QuadBatch.Begin(Rlgl.GetTextureIdDefault(), new PremultipliedColour(colour));
        QuadBatch.Quad(Matrix4x4.Identity, rect.X, rect.Y, rect.X + rect.Z, rect.Y + rect.W, 0f, 0f, 1f, 1f);
        QuadBatch.End();
    }

    /// <summary>A soft shadow falling below a box: the box grown by <paramref name="blur"/> and dropped a little.</summary>
    public void Shadow(Vector4 box, float corner, float blur, float strength)
    {
        var shadow = new Vector4(box.X - blur, box.Y - blur - blur * 0.45f, box.Z + 2f * blur, box.W + 2f * blur);
        SoftBox.Draw(boxes.Blurred, shadow, corner + blur, new PremultipliedColour(Look.Shadow.WithAlpha(strength)));
    }

    /// <summary>A rounded card on its shadow, its face lighter towards the top, with a faint light rim along the top.</summary>
    public void Card(Vector4 box, float corner, Colour bottom, Colour top, float shadow)
    {
        if (shadow > 0f) Shadow(box, corner, shadow, 0.22f);
        Face(box, corner, bottom, top);
        float rim = MathF.Max(1f, corner * 0.12f);
        var light = new Vector4(box.X + rim, box.Y + box.W * 0.55f, box.Z - 2f * rim, box.W * 0.45f - rim);
        Face(light, corner - rim, Colour.Clear, Colour.White.WithAlpha(0.45f));
    }

    /// <summary>A glossy pill in <paramref name="fill"/> with a white bold label.</summary>
    public void Pill(Vector4 box, Colour fill, string label)
    {
        float round = box.W / 2f;
        Shadow(box, round, box.W * 0.16f, 0.2f);
        Face(box, round, Darker(fill, 0.1f), Lighter(fill, 0.18f));
        var gloss = new Vector4(box.X + round * 0.5f, box.Y + box.W * 0.5f, box.Z - round, box.W * 0.42f);
        Face(gloss, gloss.W / 2f, Colour.Clear, Colour.White.WithAlpha(0.3f));
        float size = ScreenText.Fitting(fonts.Bold, label, box.W * 0.46f, box.Z - box.W);
        ScreenText.Draw(fonts.Bold, label, size, TextAlign.Center, new Vector2(box.X + box.Z / 2f, box.Y + box.W * 0.5f), new PremultipliedColour(Colour.White));
    }

    /// <summary>The small "Ad" mark, <paramref name="height"/> pixels high, its left end at <paramref name="leftMiddle"/>; returns its width.</summary>
    public float AdMark(Vector2 leftMiddle, float height)
    {
        var box = new Vector4(leftMiddle.X, leftMiddle.Y - height / 2f, height * 1.55f, height);
        Face(box, height * 0.32f, Look.Mark, Lighter(Look.Mark, 0.25f));
        ScreenText.Draw(fonts.Bold, "Ad", height * 0.62f, TextAlign.Center, new Vector2(box.X + box.Z / 2f, leftMiddle.Y), new PremultipliedColour(Look.Ink));
        return box.Z;
    }

    /// <summary>The showcased activity's picture, fitted into a rounded frame of soft colour; a starry tile without one.</summary>
    public void Picture(Vector4 box, float corner, AdShowcase? showcase)
    {
        Face(box, corner, Look.FrameBottom, Look.FrameTop);
        if (showcase?.Picture is { } picture && textures.IdOf(picture) is var texture and not 0)
        {
            var fitted = Fit(picture, Inset(box, corner * 0.35f));
            QuadBatch.Begin(texture, new PremultipliedColour(Colour.White));
            QuadBatch.Quad(Matrix4x4.Identity, fitted.X, fitted.Y, fitted.X + fitted.Z, fitted.Y + fitted.W, 0f, 0f, 1f, 1f);
            QuadBatch.End();
            return;
        }
        float side = MathF.Min(box.Z, box.W);
        var centre = new Vector2(box.X + box.Z / 2f, box.Y + box.W / 2f);
        var glow = new Vector4(centre.X - side * 0.42f, centre.Y - side * 0.42f, side * 0.84f, side * 0.84f);
        SoftBox.Draw(boxes.Blurred, glow, glow.Z / 2f, new PremultipliedColour(Colour.White.WithAlpha(0.9f)));
        ScreenText.Draw(fonts.Bold, "\u2605", side * 0.62f, TextAlign.Center, centre + new Vector2(0f, -side * 0.04f), new PremultipliedColour(Look.Mark));
    }

    /// <summary>A plain rounded shape, lighter towards the top when <paramref name="top"/> differs from <paramref name="bottom"/>.</summary>
    public void Face(Vector4 box, float corner, Colour bottom, Colour top) =>
        SoftBox.Draw(boxes.Solid, box, corner, new PremultipliedColour(bottom), new PremultipliedColour(top));

    /// <summary>A rounded bar: its track, and the share <paramref name="amount"/> of it filled from the left.</summary>
    public void Bar(Vector4 box, float amount, Colour track, Colour fill)
    {
        float round = box.W / 2f;
        Face(box, round, track, track);
        float width = box.Z * Math.Clamp(amount, 0f, 1f);
        // Never thinner than its own height, so the fill stays a rounded pill from the first frame.
        if (width > 0f) Face(box with { Z = MathF.Max(width, box.W) }, round, fill, Lighter(fill, 0.2f));
    }

    /// <summary>A round button: a white disc on its shadow with a glyph in ink.</summary>
    public void RoundButton(Vector4 box, string glyph)
    {
        float round = MathF.Min(box.Z, box.W) / 2f;
        Shadow(box, round, round * 0.3f, 0.3f);
        Face(box, round, Look.Card, Colour.White);
        ScreenText.Draw(fonts.Bold, glyph, round * 1.1f, TextAlign.Center, new Vector2(box.X + box.Z / 2f, box.Y + box.W / 2f), new PremultipliedColour(Look.Ink));
    }

    static Vector4 Inset(Vector4 box, float by) => new(box.X + by, box.Y + by, box.Z - 2f * by, box.W - 2f * by);

    static Vector4 Fit(Sprite picture, Vector4 box)
    {
        if (picture.PixelWidth <= 0 || picture.PixelHeight <= 0) return box;
        float aspect = (float)picture.PixelWidth / picture.PixelHeight;
        float width = MathF.Min(box.Z, box.W * aspect), height = width / aspect;
        return new Vector4(box.X + (box.Z - width) / 2f, box.Y + (box.W - height) / 2f, width, height);
    }
}
