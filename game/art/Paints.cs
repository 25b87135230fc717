using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Anti-aliased paints, the soft shadow every picture shares, and a few small shapes many pictures draw.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Fill };

    public static SKPaint Fill(SKShader shader) => new() { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Fill, IsDither = true };

    public static SKPaint Stroke(SKColor colour, float width) => new()
    {
        IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A gentle shadow cast downwards, drawn together with the shape (alpha 0..1 of the palette's shadow colour).</summary>
    public static SKImageFilter SoftShadow(float drop, float blur, float alpha) =>
        SKImageFilter.CreateDropShadow(0, drop, blur, blur, Palette.Shadow.ToSk(alpha));

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> between two heights.</summary>
    public static SKShader Vertical(float topY, float bottomY, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, topY), new SKPoint(0, bottomY), [top, bottom], SKShaderTileMode.Clamp);

    /// <summary>A face lit from above: <paramref name="colour"/> at the bottom, lighter by <paramref name="light"/> at the top.</summary>
    public static SKPaint Lit(Colour colour, float topY, float bottomY, float light = 0.3f) =>
        Fill(Vertical(topY, bottomY, colour.Lighter(light).ToSk(), colour.ToSk()));

    /// <summary>Runs <paramref name="draw"/> on a layer that casts one soft shadow under everything drawn on it.</summary>
    public static void Shadowed(SKCanvas canvas, float drop, float blur, float alpha, Action draw)
    {
        using var shadow = SoftShadow(drop, blur, alpha);
        using var layer = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(layer);
        draw();
        canvas.Restore();
    }

    /// <summary>A soft white highlight fading out from <paramref name="centre"/>.</summary>
    public static void Gloss(SKCanvas canvas, SKPoint centre, float radius, float alpha = 0.9f)
    {
        using var fade = SKShader.CreateRadialGradient(centre, radius, [Colour.White.ToSk(alpha), Colour.White.ToSk(0f)], SKShaderTileMode.Clamp);
        using var paint = Fill(fade);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>A shiny ball lit from the upper left: a bright spot, the colour, a deeper shade at the far edge.</summary>
    public static void Ball(SKCanvas canvas, SKPoint centre, float radius, Colour colour)
    {
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.35f), radius * 1.5f,
                   [colour.Lighter(0.45f).ToSk(), colour.ToSk(), colour.Darker(0.3f).ToSk()], [0f, 0.45f, 1f], SKShaderTileMode.Clamp))
        using (var body = Fill(shade))
            canvas.DrawCircle(centre, radius, body);
        Gloss(canvas, new SKPoint(centre.X - radius * 0.35f, centre.Y - radius * 0.42f), radius * 0.38f);
    }

    /// <summary>A four-pointed twinkle with softly curved sides.</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint centre, float radius, Colour colour)
    {
        float x = centre.X, y = centre.Y, pinch = radius * 0.16f;
        using var star = new SKPathBuilder();
        star.MoveTo(x, y - radius);
        star.QuadTo(x + pinch, y - pinch, x + radius, y);
        star.QuadTo(x + pinch, y + pinch, x, y + radius);
        star.QuadTo(x - pinch, y + pinch, x - radius, y);
        star.QuadTo(x - pinch, y - pinch, x, y - radius);
        star.Close();
        using var path = star.Detach();
        using var paint = Fill(colour.ToSk());
        canvas.DrawPath(path, paint);
    }

    /// <summary>A leaf from its stem to its tip, <paramref name="width"/> across at its widest, lit from above, with a light vein.</summary>
    public static void Leaf(SKCanvas canvas, SKPoint stem, SKPoint tip, float width, Colour colour)
    {
        var along = tip - stem;
        float length = along.Length;
        var across = new SKPoint(-along.Y / length * width, along.X / length * width);
        var middle = new SKPoint((stem.X + tip.X) / 2, (stem.Y + tip.Y) / 2);
        using var outline = new SKPathBuilder();
        outline.MoveTo(stem);
        outline.QuadTo(middle + across, tip);
        outline.QuadTo(middle - across, stem);
        outline.Close();
        using var path = outline.Detach();
        var bounds = path.Bounds;
        using (var body = Lit(colour, bounds.Top, bounds.Bottom, 0.25f))
            canvas.DrawPath(path, body);
        using var vein = Stroke(colour.Lighter(0.45f).ToSk(0.8f), width * 0.14f);
        var veinEnd = new SKPoint(stem.X + along.X * 0.8f, stem.Y + along.Y * 0.8f);
        canvas.DrawLine(stem, veinEnd, vein);
    }

    /// <summary>A puffy cloud filling the lower part of <paramref name="bounds"/>, lit from above.</summary>
    public static void Cloud(SKCanvas canvas, SKRect bounds, Colour colour)
    {
        float w = bounds.Width, h = bounds.Height;
        using var shade = Lit(colour, bounds.Top, bounds.Bottom, 0.5f);
        canvas.DrawRoundRect(new SKRect(bounds.Left, bounds.Bottom - h * 0.5f, bounds.Right, bounds.Bottom), h * 0.25f, h * 0.25f, shade);
        canvas.DrawCircle(bounds.Left + w * 0.32f, bounds.Bottom - h * 0.5f, h * 0.36f, shade);
        canvas.DrawCircle(bounds.Left + w * 0.6f, bounds.Bottom - h * 0.56f, h * 0.44f, shade);
        canvas.DrawCircle(bounds.Left + w * 0.8f, bounds.Bottom - h * 0.4f, h * 0.3f, shade);
    }
}
