using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// The brush workshop's pictures: each head's top with its empty sockets, the bristles of a tuft, the rubber grip
/// of a handle and the cutting mat the brush lies on.
/// </summary>
public static class BrushPictures
{
    const float PixelsPerUnit = 160f, SocketRadius = 0.09f;
    const int TuftWidth = 128, TuftHeight = 128, GripWidth = 128, GripHeight = 512, MatSize = 1024;

    /// <summary>The head seen from above, spanning its outline's width and length: a soft sheen and a dimple for every hole.</summary>
    public static Sprite Head(BrushDesign design)
    {
        int width = (int)(2f * design.HalfWidth * PixelsPerUnit), height = (int)(2f * design.HalfLength * PixelsPerUnit);
        return SpritePainter.Define($"brush/head/{design.Name}", width, height, canvas =>
        {
            // The picture's top is the head's far end; the light comes from the upper left.
            using (var sheen = SKShader.CreateRadialGradient(new SKPoint(width * 0.35f, height * 0.3f), MathF.Max(width, height) * 0.85f,
                       [design.Body.Lighter(0.35f).ToSk(), design.Body.ToSk(), design.Body.Darker(0.12f).ToSk()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
            using (var ground = Paints.Fill(sheen))
                canvas.DrawRect(0, 0, width, height, ground);
            foreach (var hole in design.Holes) Socket(canvas, Pixel(design, hole, width, height), SocketRadius * PixelsPerUnit, design.Body);
        });
    }

    static SKPoint Pixel(BrushDesign design, Vector2 at, int width, int height) =>
        new((at.X + design.HalfWidth) / (2f * design.HalfWidth) * width, (design.HalfLength - at.Y) / (2f * design.HalfLength) * height);

    // A round dimple: a dark inside lit on its far lower side, a bright lip where the light catches its near edge.
    static void Socket(SKCanvas canvas, SKPoint centre, float radius, Colour body)
    {
        using (var lip = Paints.Stroke(body.Lighter(0.5f).ToSk(0.9f), radius * 0.25f))
            canvas.DrawArc(new SKRect(centre.X - radius * 1.1f, centre.Y - radius * 1.1f, centre.X + radius * 1.1f, centre.Y + radius * 1.1f), 10, 140, false, lip);
        using var inside = SKShader.CreateRadialGradient(new SKPoint(centre.X + radius * 0.25f, centre.Y + radius * 0.3f), radius * 1.1f,
            [body.Darker(0.35f).ToSk(), body.Darker(0.7f).ToSk()], SKShaderTileMode.Clamp);
        using var paint = Paints.Fill(inside);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>
    /// Bristles standing side by side, in white for the tuft's colour to tint: fine light and dark strands, darker
    /// at the root (the bottom of the picture) and lighter to the tips.
    /// </summary>
    public static Sprite Tuft => SpritePainter.Define("brush/tuft", TuftWidth, TuftHeight, canvas =>
    {
        using (var fall = Paints.Fill(Paints.Vertical(0, TuftHeight, Colour.White.ToSk(), Colour.White.Darker(0.35f).ToSk())))
            canvas.DrawRect(0, 0, TuftWidth, TuftHeight, fall);
        var random = new Random(7);
        // Bold strands first, so the bundle reads as bristles even when it is small on the screen.
        const int Strands = 16;
        for (int i = 0; i < Strands; i++)
        {
            float x = (i + 0.5f) * TuftWidth / Strands;
            using var dark = Paints.Stroke(Palette.Shadow.ToSk(0.16f), 2.5f);
            canvas.DrawLine(x, TuftHeight * 0.18f, x, TuftHeight, dark);
        }
        for (int i = 0; i < 120; i++)
        {
            float x = random.NextSingle() * TuftWidth, shade = random.NextSingle();
            var colour = shade < 0.45f ? Palette.Shadow.ToSk(0.05f + 0.12f * shade) : Colour.White.ToSk(0.3f + 0.5f * (shade - 0.45f));
            using var strand = Paints.Stroke(colour, 1f + random.NextSingle() * 1.5f);
            canvas.DrawLine(x, TuftHeight * (0.12f + random.NextSingle() * 0.15f), x + random.NextSingle() * 2f - 1f, TuftHeight, strand);
        }
        // The tips, at the top of the picture, catch the light: a bright band dotted with the strands' ends.
        using (var tips = Paints.Fill(Paints.Vertical(0, TuftHeight * 0.3f, Colour.White.ToSk(0.9f), Colour.White.ToSk(0f))))
            canvas.DrawRect(0, 0, TuftWidth, TuftHeight * 0.3f, tips);
        for (int i = 0; i < 140; i++)
        {
            using var end = Paints.Fill(random.NextSingle() < 0.5f ? Palette.Shadow.ToSk(0.12f) : Colour.White.ToSk(0.9f));
            canvas.DrawCircle(random.NextSingle() * TuftWidth, random.NextSingle() * TuftHeight * 0.18f, 1.2f + random.NextSingle(), end);
        }
    });

    /// <summary>A soft rubber grip along a handle: a rounded pad with ribs across it, in white for the handle's colour to tint.</summary>
    public static Sprite Grip => SpritePainter.Define("brush/grip", GripWidth, GripHeight, canvas =>
    {
        var pad = new SKRect(8, 8, GripWidth - 8, GripHeight - 8);
        Paints.Shadowed(canvas, 3, 4, 0.25f, () =>
        {
            using var fill = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(pad.Left, 0), new SKPoint(pad.Right, 0),
                [Colour.White.ToSk(), Colour.White.Darker(0.2f).ToSk()], SKShaderTileMode.Clamp));
            canvas.DrawRoundRect(pad, GripWidth * 0.4f, GripWidth * 0.4f, fill);
        });
        using var rib = Paints.Stroke(Palette.Shadow.ToSk(0.12f), 6);
        for (float y = pad.Top + 50; y < pad.Bottom - 40; y += 36) canvas.DrawLine(pad.Left + 22, y, pad.Right - 22, y, rib);
    });

    /// <summary>
    /// A clean cutting mat, opaque to its edges: pale mint, a fine grid with every fifth line stronger, a ruler's
    /// ticks along two sides and a deeper band round its border.
    /// </summary>
    public static Sprite Mat => SpritePainter.Define("brush/mat", MatSize, MatSize, canvas =>
    {
        const float border = 18, cell = 40;
        using (var edge = Paints.Fill(Palette.Mint.Lighter(0.1f).ToSk())) canvas.DrawRect(0, 0, MatSize, MatSize, edge);
        var mat = new SKRect(border, border, MatSize - border, MatSize - border);
        using (var fill = Paints.Fill(Palette.Mint.Lighter(0.38f).ToSk())) canvas.DrawRoundRect(mat, 12, 12, fill);
        for (int i = 0; i * cell < MatSize - 2 * border; i++)
        {
            float at = mat.Left + 20 + i * cell;
            bool major = i % 5 == 0;
            using var line = Paints.Stroke(Colour.White.ToSk(major ? 0.9f : 0.5f), major ? 3f : 1.5f);
            canvas.DrawLine(at, mat.Top, at, mat.Bottom, line);
            canvas.DrawLine(mat.Left, at, mat.Right, at, line);
            using var tick = Paints.Stroke(Palette.Mint.Darker(0.1f).ToSk(0.6f), 2f);
            canvas.DrawLine(at, mat.Top, at, mat.Top + (major ? 26 : 14), tick);
            canvas.DrawLine(mat.Left, at, mat.Left + (major ? 26 : 14), at, tick);
        }
    });
}
