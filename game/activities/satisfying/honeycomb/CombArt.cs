using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.Honeycomb;

/// <summary>
/// The honeycomb screen's pictures. The comb slab (4.8 × 3.2 units) is painted whole or as the part of it between two
/// cut lines, each part on a slab-sized picture so every piece sits at the slab's own place; the wax capping over
/// it; the dashed cut line; the scraper; the chunks pressed over the bowl, fresh and squeezed; the glass bowl.
/// </summary>
static class CombArt
{
    public static readonly Colour Honey = Colour.Lerp(Palette.Butter, Palette.Peach, 0.45f);
    const int Margin = 20, SlabW = 480, SlabH = 320;
    const float Cell = 22f;

    /// <summary>The slab's cells between x = <paramref name="from"/> and <paramref name="to"/> (world units from its middle).</summary>
    public static Sprite Slab(float from, float to) => SpritePainter.Define($"comb/slab/{from:0.00}/{to:0.00}", SlabW + 2 * Margin, SlabH + 2 * Margin, canvas =>
    {
        float left = Margin + (from + 2.4f) * 100f, right = Margin + (to + 2.4f) * 100f;
        var body = new SKRect(left, Margin, right, Margin + SlabH);
        Paints.Shadowed(canvas, 4, 6, 0.2f, () =>
        {
            using var wax = Paints.Lit(Palette.Butter.Darker(0.12f), body.Top, body.Bottom, 0.2f);
            canvas.DrawRoundRect(body, 14, 14, wax);
        });
        canvas.Save();
        canvas.ClipRect(body);
        canvas.DrawImage(SlabCells.Value, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        canvas.Restore();
    });

    // The slab's cells, painted once for all its pieces: they are most of the painting, and entering the scene paints five pieces.
    static readonly Lazy<SKImage> SlabCells = new(() =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(SlabW + 2 * Margin, SlabH + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException("no surface for the comb's cells");
        surface.Canvas.Clear(SKColors.Transparent);
        Cells(surface.Canvas, new SKRect(Margin, Margin, Margin + SlabW, Margin + SlabH), Cell);
        return surface.Snapshot();
    });

    static void Cells(SKCanvas canvas, SKRect area, float radius)
    {
        float across = radius * MathF.Sqrt(3f);
        int row = 0;
        for (float y = area.Top + radius * 0.6f; y < area.Bottom + radius; y += radius * 1.5f, row++)
            for (float x = area.Left + (row % 2) * across / 2; x < area.Right + across; x += across)
                ActivityPicturesHoney.HoneyCell(canvas, new SKPoint(x, y), radius);
    }

    /// <summary>The wax capping sealing the cells: pale, matte, the cells only faintly showing through.</summary>
    public static Sprite Capping => SpritePainter.Define("comb/capping", SlabW + 2 * Margin, SlabH + 2 * Margin, canvas =>
    {
        var body = new SKRect(Margin - 4, Margin - 4, Margin + SlabW + 4, Margin + SlabH + 4);
        using (var wax = Paints.Lit(Palette.Cream.Darker(0.06f), body.Top, body.Bottom, 0.5f)) canvas.DrawRoundRect(body, 16, 16, wax);
        float across = Cell * MathF.Sqrt(3f);
        using var seam = Paints.Stroke(Palette.Butter.Darker(0.1f).ToSk(0.35f), 2.5f);
        int row = 0;
        for (float y = Margin + Cell * 0.6f; y < body.Bottom; y += Cell * 1.5f, row++)
            for (float x = Margin + (row % 2) * across / 2; x < body.Right; x += across)
                canvas.DrawCircle(x, y, Cell * 0.7f, seam);
        Paints.Gloss(canvas, new SKPoint(150, 70), 90, 0.5f);
    });

    /// <summary>A dashed white guide down the slab where the knife is to cut, 0.16 × 3.8 units.</summary>
    public static Sprite CutLine => SpritePainter.Define("comb/cut-line", 16, 380, canvas =>
    {
        using var dash = Paints.Stroke(Colour.White.ToSk(0.95f), 8);
        dash.PathEffect = SKPathEffect.CreateDash([22, 14], 0);
        canvas.DrawLine(8, 6, 8, 374, dash);
    });

    /// <summary>The uncapping scraper, blade up: a wide steel blade on a rose handle; the blade's middle 1.0 above the centre.</summary>
    public static Sprite Scraper => SpritePainter.Define("comb/scraper", 200, 260, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.22f, () =>
        {
            using (var handle = Paints.Lit(Palette.Rose, 90, 250, 0.3f)) canvas.DrawRoundRect(new SKRect(78, 90, 122, 250), 22, 22, handle);
            using var steel = Paints.Lit(Palette.Ice.Darker(0.12f), 10, 70, 0.55f);
            canvas.DrawRoundRect(new SKRect(14, 14, 186, 66), 12, 12, steel);
            canvas.DrawRect(new SKRect(90, 60, 110, 100), steel);
        });
        using var edge = Paints.Stroke(Colour.White.ToSk(0.7f), 3);
        canvas.DrawLine(22, 18, 178, 18, edge);
    });

    /// <summary>A chunk of comb to press, 2.6 units square; squeezed, its cells are crushed, darker and running with honey.</summary>
    public static Sprite Chunk(bool squeezed) => SpritePainter.Define($"comb/chunk/{squeezed}", 260, 260, canvas =>
    {
        var body = new SKRect(30, 30, 230, 220);
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(new SKRoundRect(body, 24, 24));
        using var clip = outline.Detach();
        Paints.Shadowed(canvas, 4, 6, 0.2f, () =>
        {
            using var wax = Paints.Lit((squeezed ? Honey.Darker(0.2f) : Palette.Butter.Darker(0.12f)), body.Top, body.Bottom, 0.2f);
            canvas.DrawPath(clip, wax);
        });
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        Cells(canvas, body, squeezed ? 18f : 24f);
        if (squeezed)
        {
            using var soak = Paints.Fill(Honey.Darker(0.25f).ToSk(0.55f));
            canvas.DrawRect(body, soak);
        }
        canvas.Restore();
        if (!squeezed) return;
        using var drip = Paints.Lit(Honey, 210, 258, 0.3f);
        foreach (var (x, length) in new[] { (60f, 30f), (120f, 44f), (190f, 26f) })
        {
            canvas.DrawRoundRect(new SKRect(x - 7, 210, x + 7, 214 + length), 7, 7, drip);
            canvas.DrawCircle(x, 214 + length, 9, drip);
        }
    });

    /// <summary>The glass bowl's back and inside, 6 × 4.4 units; its rim 1.7 above the middle.</summary>
    public static Sprite BowlBack => SpritePainter.Define("comb/bowl-back", 300, 220, canvas =>
    {
        Paints.Shadowed(canvas, 5, 8, 0.2f, () =>
        {
            using var glass = Paints.Lit(Palette.Ice.Darker(0.05f), 20, 210, 0.5f);
            using var bowl = Bowl();
            canvas.DrawPath(bowl, glass);
        });
    }, 50f);

    /// <summary>The bowl's inside as a mask shape: the honey shows only within it.</summary>
    public static Sprite BowlInside => SpritePainter.Define("comb/bowl-inside", 300, 220, canvas =>
    {
        using var white = Paints.Fill(SKColors.White);
        using var bowl = Bowl(inset: 8);
        canvas.DrawPath(bowl, white);
    }, 50f);

    /// <summary>The bowl's glassy front: a clear sheen and its rim, drawn over the honey.</summary>
    public static Sprite BowlFront => SpritePainter.Define("comb/bowl-front", 300, 220, canvas =>
    {
        using var bowl = Bowl();
        using var sheen = Paints.Fill(Paints.Vertical(20, 210, Colour.White.ToSk(0.35f), Colour.White.ToSk(0.08f)));
        canvas.DrawPath(bowl, sheen);
        using var rim = Paints.Stroke(Colour.White.ToSk(0.9f), 6);
        canvas.DrawOval(new SKRect(12, 18, 288, 42), rim);
        using var glint = Paints.Stroke(Colour.White.ToSk(0.6f), 8);
        canvas.DrawArc(new SKRect(40, -60, 260, 190), 120, 40, false, glint);
    }, 50f);

    static SKPath Bowl(float inset = 0)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(10 + inset, 30);
        path.CubicTo(10 + inset, 150, 70, 210 - inset, 150, 210 - inset);
        path.CubicTo(230, 210 - inset, 290 - inset, 150, 290 - inset, 30);
        path.Close();
        return path.Detach();
    }

    /// <summary>The honey filling the bowl: a warm amber body with a glossy surface at its top, 6 × 4 units; its top 2 above the middle.</summary>
    public static Sprite HoneyPool => SpritePainter.Define("comb/honey-pool", 300, 200, canvas =>
    {
        using (var honey = Paints.Fill(Paints.Vertical(0, 200, Honey.Lighter(0.15f).ToSk(), Honey.Darker(0.2f).ToSk())))
            canvas.DrawRect(new SKRect(0, 4, 300, 200), honey);
        using var surface = Paints.Stroke(Palette.Butter.Lighter(0.4f).ToSk(0.9f), 6);
        canvas.DrawLine(0, 6, 300, 6, surface);
    }, 50f);
}
