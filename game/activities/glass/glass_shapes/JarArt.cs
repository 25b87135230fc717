using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// The glass jars painted from their outlines: the back (the faint tint of the glass behind the beads), the front
/// (walls, rim and shine, drawn over the beads), the dashed guide marks, and a picture of the filled jar with its
/// coloured layers for the hint and the result screen.
/// </summary>
public static class JarArt
{
    /// <summary>World units of picture round the outline: room for the walls, the rim and the shadow.</summary>
    public const float Margin = 0.3f;

    const float Ppu = SpritePainter.PixelsPerUnit;
    const float Wall = 0.09f, RimHeight = 0.16f;

    /// <summary>The world rectangle a jar's pictures cover, about the jar's own axis.</summary>
    public static (Vector2 Centre, Vector2 Size) Frame(int shape)
    {
        var chain = JarOutlines.Of(shape);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var p in chain) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        min -= new Vector2(Margin);
        max += new Vector2(Margin);
        return ((min + max) / 2f, max - min);
    }

    public static Sprite Back(int shape) => Define($"glass/jar/{shape}/back", shape, (canvas, path, chain) =>
    {
        var bounds = path.Bounds;
        using var tint = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, 0), new SKPoint(bounds.Right, 0),
            [Palette.Ice.ToSk(0.55f), Colour.White.ToSk(0.25f), Palette.Ice.ToSk(0.6f)], SKShaderTileMode.Clamp);
        using (var glass = Paints.Fill(tint)) canvas.DrawPath(path, glass);
        // The far half of the rim, seen through the mouth.
        var (left, right) = (chain[0], chain[^1]);
        using var rim = Paints.Stroke(Palette.Sky.Lighter(0.45f).ToSk(0.8f), Wall * Ppu * 0.8f);
        canvas.DrawArc(RimOval(left, right), 180, 180, false, rim);
    });

    public static Sprite Front(int shape) => Define($"glass/jar/{shape}/front", shape, (canvas, path, chain) => PaintGlass(canvas, path, chain));

    /// <summary>A soft shadow for the jar to stand on.</summary>
    public static Sprite Shadow => SpritePainter.Define("glass/jar/shadow", 300, 60, canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(new SKPoint(150, 30), 150, [Palette.Shadow.ToSk(0.22f), Palette.Shadow.ToSk(0f)], SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(fade);
        canvas.Save();
        canvas.Scale(1f, 0.2f, 150, 30);
        canvas.DrawCircle(150, 30, 150, paint);
        canvas.Restore();
    });

    /// <summary>A dashed white guide line, one world unit long (stretch it across the jar).</summary>
    public static Sprite Guide => SpritePainter.Define("glass/guide", 200, 20, canvas =>
    {
        using var dash = Paints.Stroke(Colour.White.ToSk(0.95f), 6);
        dash.PathEffect = SKPathEffect.CreateDash([16, 12], 0);
        dash.ImageFilter = SKImageFilter.CreateDropShadow(0, 1, 1.5f, 1.5f, Palette.Ink.ToSk(0.35f));
        canvas.DrawLine(8, 10, 192, 10, dash);
    }, 200f);

    /// <summary>The jar of a shape full, its layers in their colours: what the player is making.</summary>
    public static Sprite Picture(int shape) => Define($"glass/jar/{shape}/picture", shape, (canvas, path, chain) =>
    {
        var layers = GlassShapeLayers.Of(shape);
        var tops = JarOutlines.FillTops(shape);
        var bounds = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        using (var glass = Paints.Fill(Palette.Ice.ToSk(0.6f))) canvas.DrawPath(path, glass);
        float below = bounds.Bottom;
        for (int i = 0; i < layers.Count; i++)
        {
            float top = Y(tops[i]);
            using var band = Paints.Lit(BeadArt.ColourOf(layers[i].Colour), top, below, 0.25f);
            canvas.DrawRect(new SKRect(bounds.Left, top, bounds.Right, below + 1), band);
            // A row of bumps along the top of each layer reads as beads.
            using var bumps = Paints.Fill(BeadArt.ColourOf(layers[i].Colour).Lighter(0.3f).ToSk(0.7f));
            for (float x = bounds.Left; x < bounds.Right; x += BeadArt.Radius * 2f * Ppu)
                canvas.DrawCircle(x + BeadArt.Radius * Ppu, top + BeadArt.Radius * Ppu * 0.6f, BeadArt.Radius * Ppu * 0.55f, bumps);
            below = top;
        }
        canvas.Restore();
        PaintGlass(canvas, path, chain);
    });

    static void PaintGlass(SKCanvas canvas, SKPath path, SKPoint[] chain)
    {
        var bounds = path.Bounds;
        using (var edge = Paints.Stroke(Palette.Sky.Darker(0.1f).ToSk(0.45f), Wall * Ppu + 4))
            canvas.DrawPath(path, edge);
        using (var wall = Paints.Stroke(Colour.White.ToSk(0.75f), Wall * Ppu))
            canvas.DrawPath(path, wall);

        // Two long shines down the left wall and a short one on the right.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        float h = bounds.Height, w = bounds.Width;
        using (var shine = Paints.Stroke(Colour.White.ToSk(0.55f), w * 0.06f))
        {
            using var line = new SKPathBuilder();
            line.MoveTo(bounds.Left + w * 0.16f, bounds.Top + h * 0.3f);
            line.QuadTo(bounds.Left + w * 0.1f, bounds.Top + h * 0.55f, bounds.Left + w * 0.17f, bounds.Top + h * 0.8f);
            using var stroke = line.Detach();
            canvas.DrawPath(stroke, shine);
        }
        using (var thin = Paints.Stroke(Colour.White.ToSk(0.4f), w * 0.025f))
            canvas.DrawLine(bounds.Left + w * 0.27f, bounds.Top + h * 0.36f, bounds.Left + w * 0.25f, bounds.Top + h * 0.5f, thin);
        using (var right = Paints.Stroke(Colour.White.ToSk(0.35f), w * 0.04f))
            canvas.DrawLine(bounds.Right - w * 0.14f, bounds.Top + h * 0.5f, bounds.Right - w * 0.15f, bounds.Top + h * 0.68f, right);
        canvas.Restore();

        // The near half of the rim, a lip of thicker glass.
        var oval = RimOval(chain[0], chain[^1]);
        using (var lip = Paints.Stroke(Palette.Sky.Darker(0.05f).ToSk(0.4f), Wall * Ppu * 1.3f + 3)) canvas.DrawArc(oval, 0, 180, false, lip);
        using (var rim = Paints.Stroke(Colour.White.ToSk(0.9f), Wall * Ppu * 1.3f)) canvas.DrawArc(oval, 0, 180, false, rim);
        Paints.Sparkle(canvas, new SKPoint(oval.Left + oval.Width * 0.25f, oval.MidY + oval.Height * 0.35f), 9, Colour.White);
    }

    static SKRect RimOval(SKPoint left, SKPoint right)
    {
        float half = RimHeight * Ppu / 2f, y = (left.Y + right.Y) / 2f;
        return new SKRect(left.X - Wall * Ppu * 0.4f, y - half, right.X + Wall * Ppu * 0.4f, y + half);
    }

    // Pictures are painted in a frame whose top left is the frame's; these are set for the jar being painted.
    [ThreadStatic] static Vector2 paintOrigin;

    static float Y(float worldY) => (paintOrigin.Y - worldY) * Ppu;

    static Sprite Define(string key, int shape, Action<SKCanvas, SKPath, SKPoint[]> paint)
    {
        var (centre, size) = Frame(shape);
        int width = (int)MathF.Ceiling(size.X * Ppu), height = (int)MathF.Ceiling(size.Y * Ppu);
        return SpritePainter.Define(key, width, height, canvas =>
        {
            paintOrigin = new Vector2(centre.X - size.X / 2f, centre.Y + size.Y / 2f);
            var chain = JarOutlines.Of(shape).Select(p => new SKPoint((p.X - paintOrigin.X) * Ppu, Y(p.Y))).ToArray();
            using var builder = new SKPathBuilder();
            builder.MoveTo(chain[0]);
            for (int i = 1; i < chain.Length; i++) builder.LineTo(chain[i]);
            using var path = builder.Detach();
            paint(canvas, path, chain);
        });
    }
}
