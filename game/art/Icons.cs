using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Bold, rounded pictograms drawn on a 100 × 100 grid: home, replay, next, sound, lock and gear.
/// Round buttons carry them; <see cref="Get"/> makes one into a picture of its own.
/// </summary>
public static class Icons
{
    const int PictureSize = 128;
    const float Stroke = 12f;

    /// <summary>The icon alone in <paramref name="colour"/>, with a faint shadow, one world unit and a bit across.</summary>
    public static Sprite Get(IconKind kind, Colour colour) =>
        SpritePainter.Define($"icon/{kind}/{colour.ToHex()}", PictureSize, PictureSize, canvas =>
        {
            using var shadow = Paints.SoftShadow(drop: 3, blur: 3, alpha: 0.25f);
            Draw(canvas, kind, new SKPoint(PictureSize / 2f, PictureSize / 2f - 2), PictureSize * 0.8f, colour.ToSk(), shadow);
        });

    /// <summary>Draws the icon centred on <paramref name="centre"/>, <paramref name="size"/> pixels across, with one shadow under the whole shape.</summary>
    public static void Draw(SKCanvas canvas, IconKind kind, SKPoint centre, float size, SKColor colour, SKImageFilter? shadow = null)
    {
        using var layer = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(layer);
        canvas.Translate(centre.X - size / 2, centre.Y - size / 2);
        canvas.Scale(size / 100f);
        using var fill = Paints.Fill(colour);
        using var line = Paints.Stroke(colour, Stroke);
        switch (kind)
        {
            case IconKind.Home: Home(canvas, fill); break;
            case IconKind.Replay: Replay(canvas, fill, line); break;
            case IconKind.Next: Next(canvas, line); break;
            case IconKind.Sound: Sound(canvas, fill, line); break;
            case IconKind.Lock: Lock(canvas, fill, line); break;
            case IconKind.Gear: Gear(canvas, fill); break;
        }
        canvas.Restore();
    }

    static void Home(SKCanvas canvas, SKPaint fill)
    {
        using var house = SKPath.ParseSvgPathData("M50 10 L92 46 L80 46 L80 86 L60 86 L60 64 L40 64 L40 86 L20 86 L20 46 L8 46 Z");
        using var rounded = SKPathEffect.CreateCorner(5);
        fill.PathEffect = rounded;
        canvas.DrawPath(house, fill);
        fill.PathEffect = null;
    }

    static void Replay(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        // An open ring turning anticlockwise, its head at the start of the arc.
        const float radius = 30, start = 215, sweep = 285;
        var ring = new SKRect(50 - radius, 52 - radius, 50 + radius, 52 + radius);
        canvas.DrawArc(ring, start, sweep, false, line);
        float angle = start * MathF.PI / 180f;
        var tip = new SKPoint(50 + radius * MathF.Cos(angle), 52 + radius * MathF.Sin(angle));
        var along = new SKPoint(MathF.Sin(angle), -MathF.Cos(angle));
        ArrowHead(canvas, tip, along, 17, fill);
    }

    static void Next(SKCanvas canvas, SKPaint line)
    {
        canvas.DrawLine(20, 50, 76, 50, line);
        using var head = SKPath.ParseSvgPathData("M52 24 L78 50 L52 76");
        canvas.DrawPath(head, line);
    }

    static void Sound(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var speaker = SKPath.ParseSvgPathData("M12 37 L30 37 L52 18 L52 82 L30 63 L12 63 Z");
        using var rounded = SKPathEffect.CreateCorner(5);
        fill.PathEffect = rounded;
        canvas.DrawPath(speaker, fill);
        fill.PathEffect = null;
        line.StrokeWidth = 8;
        canvas.DrawArc(new SKRect(44, 34, 76, 66), -50, 100, false, line);
        canvas.DrawArc(new SKRect(40, 16, 92, 84), -50, 100, false, line);
        line.StrokeWidth = Stroke;
    }

    static void Lock(SKCanvas canvas, SKPaint fill, SKPaint line)
    {
        using var shackle = SKPath.ParseSvgPathData("M33 48 L33 34 A17 17 0 0 1 67 34 L67 48");
        canvas.DrawPath(shackle, line);

        using var body = new SKPathBuilder();
        body.AddRoundRect(new SKRect(18, 44, 82, 92), 10, 10, SKPathDirection.Clockwise);
        using var keyhole = new SKPathBuilder();
        keyhole.AddCircle(50, 63, 7, SKPathDirection.Clockwise);
        keyhole.AddRoundRect(new SKRect(46.5f, 63, 53.5f, 78), 3, 3, SKPathDirection.Clockwise);
        using var bodyPath = body.Detach();
        using var holePath = keyhole.Detach();
        using var cut = bodyPath.Op(holePath, SKPathOp.Difference);
        canvas.DrawPath(cut ?? bodyPath, fill);
    }

    // Eight rounded teeth round a wheel with a hole through it (the layer's one shadow falls under them all).
    static void Gear(SKCanvas canvas, SKPaint fill)
    {
        for (int i = 0; i < 8; i++)
        {
            canvas.Save();
            canvas.RotateDegrees(i * 45, 50, 50);
            canvas.DrawRoundRect(new SKRect(40, 7, 60, 30), 5, 5, fill);
            canvas.Restore();
        }
        using var wheel = new SKPathBuilder();
        wheel.AddCircle(50, 50, 31, SKPathDirection.Clockwise);
        wheel.AddCircle(50, 50, 12, SKPathDirection.CounterClockwise);
        using var path = wheel.Detach();
        canvas.DrawPath(path, fill);
    }

    /// <summary>A rounded triangle whose point sits at <paramref name="tip"/>, facing <paramref name="along"/> (a unit vector).</summary>
    static void ArrowHead(SKCanvas canvas, SKPoint tip, SKPoint along, float size, SKPaint fill)
    {
        var across = new SKPoint(-along.Y, along.X);
        var point = tip + new SKPoint(along.X * size, along.Y * size);
        var back = tip - new SKPoint(along.X * size * 0.35f, along.Y * size * 0.35f);
        using var head = new SKPathBuilder();
        head.MoveTo(point);
        head.LineTo(back + new SKPoint(across.X * size, across.Y * size));
        head.LineTo(back - new SKPoint(across.X * size, across.Y * size));
        head.Close();
        using var path = head.Detach();
        using var rounded = SKPathEffect.CreateCorner(3);
        fill.PathEffect = rounded;
        canvas.DrawPath(path, fill);
        fill.PathEffect = null;
    }
}
