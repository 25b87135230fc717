using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// The stamp of each metal, so the kinds differ by shape as well as by colour (and a bucket shows which coins it
/// takes): gold a star, silver a flower, red a heart, gray a leaf.
/// </summary>
static class CoinEmblems
{
    /// <summary>Draws the emblem as if struck into the metal: lit on its upper left edge, shaded on its lower right.</summary>
    public static void Emboss(SKCanvas canvas, CoinMetal metal, SKPoint centre, float size, Colour colour)
    {
        using var path = Outline(CoinColours.Known(metal), centre, size);
        using var rounded = SKPathEffect.CreateCorner(size * 0.18f);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.5f, size * 0.025f));
        float depth = size * 0.07f;
        using (var shade = Paints.Fill(colour.Darker(0.55f).ToSk(0.8f)))
        {
            shade.PathEffect = rounded;
            shade.MaskFilter = soft;
            Shifted(canvas, path, shade, depth);
        }
        using (var light = Paints.Fill(Colour.White.ToSk(0.85f)))
        {
            light.PathEffect = rounded;
            light.MaskFilter = soft;
            Shifted(canvas, path, light, -depth);
        }
        using var face = SKShader.CreateLinearGradient(new SKPoint(centre.X - size, centre.Y - size), new SKPoint(centre.X + size, centre.Y + size),
            [colour.Lighter(0.35f).ToSk(), colour.Darker(0.06f).ToSk()], SKShaderTileMode.Clamp);
        using var body = Paints.Fill(face);
        body.PathEffect = rounded;
        canvas.DrawPath(path, body);
        if (CoinColours.Known(metal) != CoinMetal.Gray) return;
        // The leaf's vein, pressed in along its middle.
        using var vein = Paints.Stroke(colour.Darker(0.22f).ToSk(0.8f), size * 0.07f);
        canvas.DrawLine(centre.X - size * 0.45f, centre.Y + size * 0.45f, centre.X + size * 0.4f, centre.Y - size * 0.4f, vein);
    }

    static void Shifted(SKCanvas canvas, SKPath path, SKPaint paint, float by)
    {
        canvas.Save();
        canvas.Translate(by, by);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    static SKPath Outline(CoinMetal metal, SKPoint centre, float size)
    {
        using var shape = new SKPathBuilder();
        switch (metal)
        {
            case CoinMetal.Gold: Star(shape, centre, size); break;
            case CoinMetal.Silver: Flower(shape, centre, size); break;
            case CoinMetal.Red: Heart(shape, centre, size); break;
            default: Leaf(shape, centre, size); break;
        }
        return shape.Detach();
    }

    static void Star(SKPathBuilder shape, SKPoint centre, float size)
    {
        for (int i = 0; i < 10; i++)
        {
            float angle = (-90 + i * 36) * MathF.PI / 180f, radius = size * (i % 2 == 0 ? 1f : 0.48f);
            var point = new SKPoint(centre.X + radius * MathF.Cos(angle), centre.Y + size * 0.06f + radius * MathF.Sin(angle));
            if (i == 0) shape.MoveTo(point);
            else shape.LineTo(point);
        }
        shape.Close();
    }

    // Five round petals about a round heart; all wound the same way, so they fill as one shape.
    static void Flower(SKPathBuilder shape, SKPoint centre, float size)
    {
        for (int i = 0; i < 5; i++)
        {
            float angle = (-90 + i * 72) * MathF.PI / 180f;
            shape.AddCircle(centre.X + size * 0.56f * MathF.Cos(angle), centre.Y + size * 0.56f * MathF.Sin(angle), size * 0.38f, SKPathDirection.Clockwise);
        }
        shape.AddCircle(centre.X, centre.Y, size * 0.45f, SKPathDirection.Clockwise);
    }

    static void Heart(SKPathBuilder shape, SKPoint centre, float size)
    {
        float x = centre.X, y = centre.Y + size * 0.05f, s = size * 0.9f;
        shape.MoveTo(x, y + s);
        shape.CubicTo(x - s * 1.6f, y - s * 0.1f, x - s * 0.8f, y - s * 1.3f, x, y - s * 0.45f);
        shape.CubicTo(x + s * 0.8f, y - s * 1.3f, x + s * 1.6f, y - s * 0.1f, x, y + s);
        shape.Close();
    }

    // Pointing up and to the right, from a short stem at the lower left.
    static void Leaf(SKPathBuilder shape, SKPoint centre, float size)
    {
        var stem = new SKPoint(centre.X - size * 0.75f, centre.Y + size * 0.75f);
        var tip = new SKPoint(centre.X + size * 0.8f, centre.Y - size * 0.8f);
        float bulge = size * 0.95f;
        shape.MoveTo(stem);
        shape.QuadTo(centre.X - bulge, centre.Y - bulge, tip.X, tip.Y);
        shape.QuadTo(centre.X + bulge, centre.Y + bulge, stem.X, stem.Y);
        shape.Close();
    }
}
