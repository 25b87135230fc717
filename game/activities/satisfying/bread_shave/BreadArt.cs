using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.BreadShave;

/// <summary>
/// The bread screen's pictures: the loaf in its three layers (the dark baked crust, the paler inner crust the
/// machine leaves, the soft crumb the razor reaches), all one sandwich-loaf silhouette 7 × 4.4 units; the wooden board; the
/// shaving machine.
/// </summary>
static class BreadArt
{
    public const float LoafWidth = 7f, LoafHeight = 4.4f;
    public static readonly Colour Crust = Colour.Hex("#C98A5B");
    public static readonly Colour InnerCrust = Colour.Hex("#E9B877");
    public static readonly Colour Crumb = Colour.Hex("#FBE9C6");
    const int W = 700, H = 440;

    public static Sprite Baked => SpritePainter.Define("bread/baked", W, H, canvas =>
    {
        Layer(canvas, Crust, 0.25f);
        using var score = Paints.Stroke(Crust.Lighter(0.35f).ToSk(0.9f), 14);
        for (int i = 0; i < 4; i++) canvas.DrawLine(170 + i * 110, 80, 230 + i * 110, 170, score);
        Paints.Gloss(canvas, new SKPoint(240, 90), 120, 0.35f);
    });

    public static Sprite Inner => SpritePainter.Define("bread/inner", W, H, canvas =>
    {
        Layer(canvas, InnerCrust, 0.3f);
        Speckle(canvas, InnerCrust.Darker(0.12f), 140, 3f, 3);
        Paints.Gloss(canvas, new SKPoint(250, 100), 110, 0.3f);
    });

    public static Sprite Soft => SpritePainter.Define("bread/crumb", W, H, canvas =>
    {
        Layer(canvas, Crumb, 0.4f);
        Speckle(canvas, Crumb.Darker(0.1f), 170, 4.5f, 7);
    });

    // A sandwich loaf: square sides with rounded corners under a gently domed top.
    static SKPath Silhouette()
    {
        using var loaf = new SKPathBuilder();
        loaf.MoveTo(20, 90);
        loaf.CubicTo(20, 40, 40, 28, 90, 26);
        loaf.CubicTo(250, 8, 450, 8, 610, 26);
        loaf.CubicTo(660, 28, 680, 40, 680, 90);
        loaf.LineTo(680, 370);
        loaf.QuadTo(680, 410, 640, 410);
        loaf.LineTo(60, 410);
        loaf.QuadTo(20, 410, 20, 370);
        loaf.Close();
        return loaf.Detach();
    }

    static void Layer(SKCanvas canvas, Colour colour, float light)
    {
        using var shape = Silhouette();
        Paints.Shadowed(canvas, 6, 10, 0.22f, () =>
        {
            using var paint = Paints.Lit(colour, 20, 400, light);
            canvas.DrawPath(shape, paint);
        });
        using var rim = Paints.Stroke(colour.Darker(0.15f).ToSk(0.6f), 5);
        canvas.DrawPath(shape, rim);
    }

    // Little holes and flecks inside the loaf, the same every time.
    static void Speckle(SKCanvas canvas, Colour colour, int count, float radius, int seed)
    {
        using var shape = Silhouette();
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        var random = new Random(seed);
        using var fleck = Paints.Fill(colour.ToSk(0.7f));
        for (int i = 0; i < count; i++)
            canvas.DrawOval(SKRect.Create((float)random.NextDouble() * W, (float)random.NextDouble() * H, radius * 2, radius * 1.4f), fleck);
        canvas.Restore();
    }

    /// <summary>A wooden cutting board with a handle on the right, 9.6 × 3 units.</summary>
    public static Sprite Board => SpritePainter.Define("bread/board", 480, 150, canvas =>
    {
        var wood = Palette.Peach.Darker(0.15f);
        Paints.Shadowed(canvas, 5, 8, 0.22f, () =>
        {
            using var board = Paints.Lit(wood, 10, 140, 0.35f);
            canvas.DrawRoundRect(new SKRect(10, 20, 420, 140), 30, 30, board);
            canvas.DrawRoundRect(new SKRect(400, 55, 472, 105), 25, 25, board);
        });
        using var hole = Paints.Fill(Palette.Shadow.ToSk(0.15f));
        canvas.DrawCircle(448, 80, 10, hole);
        using var grain = Paints.Stroke(wood.Darker(0.12f).ToSk(0.5f), 2.5f);
        foreach (float y in new[] { 60f, 85f, 112f }) canvas.DrawLine(40, y, 390, y + 4, grain);
        using var rim = Paints.Stroke(Colour.White.ToSk(0.4f), 4);
        canvas.DrawLine(50, 30, 380, 30, rim);
    }, 50f);

    /// <summary>The shaving machine, head up: a mint body with a steel roller head; the head's middle 1.0 above the centre.</summary>
    public static Sprite Machine => SpritePainter.Define("bread/machine", 150, 260, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.22f, () =>
        {
            using (var body = Paints.Lit(Palette.Mint, 60, 250, 0.35f)) canvas.DrawRoundRect(new SKRect(30, 60, 120, 250), 40, 40, body);
            using var steel = Paints.Lit(Palette.Ice.Darker(0.15f), 10, 60, 0.5f);
            canvas.DrawRoundRect(new SKRect(10, 12, 140, 62), 25, 25, steel);
        });
        using (var ridges = Paints.Stroke(Palette.Ice.Darker(0.35f).ToSk(), 3))
            for (float x = 28; x <= 122; x += 10) canvas.DrawLine(x, 18, x, 56, ridges);
        using (var light = Paints.Fill(Palette.Butter.ToSk())) canvas.DrawCircle(75, 120, 10, light);
        using var sheen = Paints.Stroke(Colour.White.ToSk(0.45f), 7);
        canvas.DrawLine(46, 90, 46, 220, sheen);
    });
}
