using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>
/// The beads of the five colours, each with its own mark so that they are told apart without their colour
/// (plain, a band, a dot, a ring, a little star), the round colour buttons and the wooden spoon.
/// </summary>
public static class BeadArt
{
    /// <summary>Bead radius in world units; the collider and the picture agree on it.</summary>
    public const float Radius = 0.1f;

    const int BeadPixels = 64;

    static readonly Colour[] colours =
    [
        Colour.Hex("#F47FA6"), // 1 rose
        Colour.Hex("#5FA8E8"), // 2 sky
        Colour.Hex("#FFCB4D"), // 3 butter
        Colour.Hex("#5CCB9A"), // 4 mint
        Colour.Hex("#A182E0"), // 5 lavender
    ];

    /// <summary>The colour of beads of colour 1 to 5.</summary>
    public static Colour ColourOf(int colour) => colours[colour - 1];

    /// <summary>The bead of colour 1 to 5, 0.2 world units across.</summary>
    public static Sprite Bead(int colour) =>
        SpritePainter.Define($"glass/bead/{colour}", BeadPixels, BeadPixels, canvas => PaintBead(canvas, colour, BeadPixels / 2f, BeadPixels / 2f, BeadPixels / 2f - 1f),
            BeadPixels / (2f * Radius));

    /// <summary>Paints a bead of colour 1 to 5 centred at (x, y).</summary>
    public static void PaintBead(SKCanvas canvas, int colour, float x, float y, float radius)
    {
        var fill = ColourOf(colour);
        var centre = new SKPoint(x, y);
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(x - radius * 0.3f, y - radius * 0.35f), radius * 1.5f,
                   [fill.Lighter(0.4f).ToSk(), fill.ToSk(), fill.Darker(0.3f).ToSk()], [0f, 0.5f, 1f], SKShaderTileMode.Clamp))
        using (var body = Paints.Fill(shade))
            canvas.DrawCircle(centre, radius, body);
        Mark(canvas, colour, centre, radius, fill);
        Paints.Gloss(canvas, new SKPoint(x - radius * 0.38f, y - radius * 0.42f), radius * 0.36f, 0.85f);
    }

    static void Mark(SKCanvas canvas, int colour, SKPoint c, float r, Colour fill)
    {
        var light = Colour.White.ToSk(0.75f);
        switch (colour)
        {
            case 2:
                // A band round the middle, as on a bead threaded sideways.
                using (var band = Paints.Stroke(light, r * 0.32f))
                    canvas.DrawLine(c.X - r * 0.8f, c.Y + r * 0.1f, c.X + r * 0.8f, c.Y + r * 0.1f, band);
                break;
            case 3:
                using (var dot = Paints.Fill(fill.Darker(0.35f).ToSk()))
                    canvas.DrawCircle(c.X + r * 0.05f, c.Y + r * 0.08f, r * 0.3f, dot);
                break;
            case 4:
                using (var ring = Paints.Stroke(light, r * 0.16f))
                    canvas.DrawCircle(c.X + r * 0.05f, c.Y + r * 0.08f, r * 0.48f, ring);
                break;
            case 5:
                Paints.Sparkle(canvas, new SKPoint(c.X + r * 0.05f, c.Y + r * 0.1f), r * 0.62f, Colour.White.WithAlpha(0.8f));
                break;
        }
    }

    /// <summary>The round button that picks colour 1 to 5: a white face holding a large bead.</summary>
    public static Sprite Button(int colour) => SpritePainter.Define($"glass/button/{colour}", 180, 180, canvas =>
    {
        ScreenArtFace.Paint(canvas, new SKRect(18, 14, 162, 158), Palette.White);
        PaintBead(canvas, colour, 90, 84, 44);
    });

    /// <summary>A soft ring shown round the selected colour button.</summary>
    public static Sprite Ring => SpritePainter.Define("glass/button/ring", 200, 200, canvas =>
    {
        using var ring = Paints.Stroke(Palette.White.ToSk(0.95f), 12);
        ring.ImageFilter = SKImageFilter.CreateDropShadow(0, 0, 6, 6, Palette.Lavender.ToSk(0.8f));
        canvas.DrawCircle(100, 98, 82, ring);
    });

    /// <summary>Spoon picture size in world units; its bowl is centred <see cref="BowlOffset"/> from the picture's centre.</summary>
    public const float SpoonWidth = 2.2f, SpoonHeight = 0.8f;
    public static readonly System.Numerics.Vector2 BowlOffset = new(-0.68f, -0.06f);

    /// <summary>A pale wooden spoon lying towards the upper right, its bowl at the left.</summary>
    public static Sprite Spoon => SpritePainter.Define("glass/spoon", 220, 80, canvas =>
    {
        var wood = Colour.Hex("#E9C79A");
        Paints.Shadowed(canvas, 4, 4, 0.22f, () =>
        {
            using var handle = new SKPathBuilder();
            handle.MoveTo(58, 36);
            handle.CubicTo(110, 30, 170, 20, 212, 22);
            handle.CubicTo(218, 24, 218, 34, 212, 36);
            handle.CubicTo(170, 40, 110, 48, 58, 50);
            handle.Close();
            using var path = handle.Detach();
            using (var paint = Paints.Lit(wood, 20, 50, 0.3f)) canvas.DrawPath(path, paint);
            using (var bowl = Paints.Lit(wood, 14, 70, 0.25f)) canvas.DrawOval(new SKRect(8, 14, 84, 70), bowl);
        });
        // The hollow of the bowl, deeper at its back.
        using (var hollow = Paints.Fill(Paints.Vertical(20, 64, wood.Darker(0.22f).ToSk(), wood.Darker(0.05f).ToSk())))
            canvas.DrawOval(new SKRect(16, 20, 76, 62), hollow);
        using var grain = Paints.Stroke(wood.Darker(0.15f).ToSk(0.5f), 1.5f);
        canvas.DrawLine(100, 38, 190, 28, grain);
    });

    /// <summary>The pour control: a round peach button with a tipped spoon letting beads fall.</summary>
    public static Sprite PourButton => SpritePainter.Define("glass/button/pour", 240, 240, canvas =>
    {
        ScreenArtFace.Paint(canvas, new SKRect(22, 18, 218, 214), Palette.Peach);
        var white = Colour.White.ToSk();
        using var shadow = SKImageFilter.CreateDropShadow(0, 3, 2, 2, Palette.Peach.Darker(0.45f).ToSk(0.45f));
        using (var spoon = Paints.Fill(white))
        {
            spoon.ImageFilter = shadow;
            canvas.Save();
            canvas.RotateDegrees(-28, 120, 100);
            canvas.DrawOval(new SKRect(62, 70, 118, 104), spoon);
            canvas.DrawRoundRect(new SKRect(110, 81, 182, 93), 6, 6, spoon);
            canvas.Restore();
        }
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(84, 128, 9), (78, 152, 8), (88, 174, 7.5f)])
            using (var bead = Paints.Fill(white)) { bead.ImageFilter = shadow; canvas.DrawCircle(x, y, r, bead); }
    });
}
