using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>
/// The big mixing bowl, in two pictures so its contents sit inside it: the back (the shaded inside seen through the
/// opening) and the front (the glossy body and the near half of the rim). The contents are ellipses drawn between them.
/// </summary>
static class BowlArt
{
    public static readonly Colour Glaze = Colour.Hex("#9FD4EE");
    public static readonly Colour Milk = Colour.Hex("#FFFDF6"), Flour = Colour.Hex("#FBF3E4"), Batter = Colour.Hex("#FFE29A");

    // The rim's ellipse, in pixels of the front picture (620 × 320): centre (310, 70), radii 290 and 70.
    const float RimX = 310, RimY = 70, RimRx = 290, RimRy = 70;

    /// <summary>6.2 × 3.2; the rim's centre is 0.9 above the picture's centre.</summary>
    public static Sprite Front => SpritePainter.Define("kitchen/bowl/front", 620, 320, canvas =>
    {
        using var body = SKPath.ParseSvgPathData(
            $"M{RimX - RimRx} {RimY} C{RimX - RimRx} 220 {RimX - 170} 300 {RimX - 120} 300 L{RimX + 120} 300 " +
            $"C{RimX + 170} 300 {RimX + RimRx} 220 {RimX + RimRx} {RimY} A{RimRx} {RimRy} 0 0 1 {RimX - RimRx} {RimY} Z");
        Paints.Shadowed(canvas, 8, 10, 0.2f, () =>
        {
            using var glaze = Paints.Fill(Paints.Vertical(RimY, 300, Glaze.Lighter(0.25f).ToSk(), Glaze.Darker(0.12f).ToSk()));
            canvas.DrawPath(body, glaze);
        });
        // A band of dots round the belly, and a soft shine on the left.
        using (var dot = Paints.Fill(Colour.White.ToSk(0.75f)))
            for (int i = -4; i <= 4; i++) canvas.DrawCircle(RimX + i * 52, 200 + 0.9f * MathF.Abs(i) * MathF.Abs(i), 9, dot);
        using (var shine = Paints.Stroke(Colour.White.ToSk(0.5f), 14))
            canvas.DrawArc(new SKRect(60, 40, 300, 420), 185, 50, false, shine);
        using (var foot = Paints.Fill(Glaze.Darker(0.2f).ToSk()))
            canvas.DrawRoundRect(new SKRect(RimX - 110, 292, RimX + 110, 312), 10, 10, foot);
        using var rim = Paints.Stroke(Glaze.Lighter(0.55f).ToSk(), 16);
        canvas.DrawArc(new SKRect(RimX - RimRx, RimY - RimRy, RimX + RimRx, RimY + RimRy), 0, 180, false, rim);
    });

    /// <summary>6.2 × 1.8, centred on the rim: the inside of the bowl and the far half of the rim.</summary>
    public static Sprite Back => SpritePainter.Define("kitchen/bowl/back", 620, 180, canvas =>
    {
        var opening = new SKRect(RimX - RimRx, 90 - RimRy, RimX + RimRx, 90 + RimRy);
        using (var inside = Paints.Fill(Paints.Vertical(opening.Top, opening.Bottom, Glaze.Darker(0.22f).ToSk(), Glaze.Lighter(0.2f).ToSk())))
            canvas.DrawOval(opening, inside);
        using var rim = Paints.Stroke(Glaze.Lighter(0.45f).ToSk(), 16);
        canvas.DrawArc(opening, 180, 180, false, rim);
    });

    /// <summary>A surface of the bowl's contents, 5 × 1.3: an ellipse lit from the upper left in <paramref name="colour"/>.</summary>
    public static Sprite Surface(string name, Colour colour) => SpritePainter.Define($"kitchen/bowl/{name}", 500, 130, canvas =>
    {
        var oval = new SKRect(6, 6, 494, 124);
        using (var fill = Paints.Fill(Paints.Vertical(6, 124, colour.Lighter(0.5f).ToSk(), colour.Darker(0.06f).ToSk())))
            canvas.DrawOval(oval, fill);
        Paints.Gloss(canvas, new SKPoint(170, 46), 60, 0.55f);
    });

    /// <summary>A heap of flour, 5 × 1.4, bumpy on top.</summary>
    public static Sprite FlourHeap => SpritePainter.Define("kitchen/bowl/flour", 500, 140, canvas =>
    {
        using var heap = SKPath.ParseSvgPathData("M8 90 C20 40 90 30 150 34 C190 8 260 6 300 30 C360 20 450 30 492 90 A244 46 0 0 1 8 90 Z");
        using (var fill = Paints.Lit(Flour, 10, 136, 0.5f)) canvas.DrawPath(heap, fill);
        using var dust = Paints.Fill(Flour.Darker(0.08f).ToSk(0.6f));
        foreach (var (x, y) in new[] { (110f, 70f), (230f, 50f), (330f, 76f), (400f, 60f), (180f, 96f) }) canvas.DrawCircle(x, y, 6, dust);
    });

    /// <summary>Sugar crystals glinting on the surface, 4.4 × 1.1, clear between them.</summary>
    public static Sprite Sugar => SpritePainter.Define("kitchen/bowl/sugar", 440, 110, canvas =>
    {
        var random = new Random(5);
        for (int i = 0; i < 70; i++)
        {
            float a = random.NextSingle() * MathF.Tau, r = MathF.Sqrt(random.NextSingle());
            var at = new SKPoint(220 + MathF.Cos(a) * r * 200, 55 + MathF.Sin(a) * r * 42);
            if (i % 7 == 0) Paints.Sparkle(canvas, at, 9, Colour.White);
            else
            {
                using var grain = Paints.Fill(Colour.White.ToSk(0.95f));
                canvas.DrawRect(at.X - 3, at.Y - 3, 6, 6, grain);
            }
        }
    });

    /// <summary>The batter as it starts to come together: golden with lumps of flour.</summary>
    public static Sprite LumpyBatter => SpritePainter.Define("kitchen/bowl/batter", 500, 130, canvas =>
    {
        using (var fill = Paints.Fill(Paints.Vertical(6, 124, Batter.Lighter(0.35f).ToSk(), Batter.ToSk())))
            canvas.DrawOval(new SKRect(6, 6, 494, 124), fill);
        var random = new Random(9);
        for (int i = 0; i < 16; i++)
        {
            float a = random.NextSingle() * MathF.Tau, r = 0.8f * MathF.Sqrt(random.NextSingle());
            Paints.Ball(canvas, new SKPoint(250 + MathF.Cos(a) * r * 230, 65 + MathF.Sin(a) * r * 48), 9 + random.NextSingle() * 7, Flour);
        }
    });

    /// <summary>The finished batter: smooth and glossy with a ribbon folded on top.</summary>
    public static Sprite SilkBatter => SpritePainter.Define("kitchen/bowl/silk", 500, 130, canvas =>
    {
        using (var fill = Paints.Fill(Paints.Vertical(6, 124, Batter.Lighter(0.5f).ToSk(), Batter.Darker(0.04f).ToSk())))
            canvas.DrawOval(new SKRect(6, 6, 494, 124), fill);
        using (var ribbon = Paints.Stroke(Batter.Darker(0.1f).ToSk(0.5f), 8))
            canvas.DrawOval(new SKRect(160, 44, 340, 92), ribbon);
        Paints.Gloss(canvas, new SKPoint(180, 44), 70, 0.7f);
    });

    /// <summary>A swirl drawn by the beaters, 3 across, white and soft, to turn on the batter.</summary>
    public static Sprite Swirl => SpritePainter.Define("kitchen/bowl/swirl", 300, 300, canvas =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(150, 150);
        for (int i = 1; i <= 120; i++)
        {
            float a = i * 0.16f, r = i * 1.15f;
            builder.LineTo(150 + MathF.Cos(a) * r, 150 + MathF.Sin(a) * r);
        }
        using var path = builder.Detach();
        using var stroke = Paints.Stroke(Colour.White.ToSk(0.55f), 12);
        canvas.DrawPath(path, stroke);
    });

    /// <summary>A pat of butter, 0.8 × 0.6, a soft rounded block.</summary>
    public static Sprite ButterPiece => SpritePainter.Define("kitchen/butter/piece", 80, 60, canvas =>
    {
        using (var side = Paints.Fill(Palette.Butter.Darker(0.05f).ToSk()))
            canvas.DrawRoundRect(new SKRect(6, 16, 74, 54), 10, 10, side);
        using (var top = Paints.Fill(Palette.Butter.Lighter(0.55f).ToSk()))
            canvas.DrawRoundRect(new SKRect(8, 6, 72, 28), 9, 9, top);
        Paints.Gloss(canvas, new SKPoint(26, 14), 12, 0.8f);
    });
}
