using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The drink: a tall glass (its far side and its near side with the shine), the strawberry milk inside it and a striped straw.</summary>
static class DrinkArt
{
    static readonly Colour Strawberry = Colour.Hex("#FFB3C9");

    /// <summary>The far side of the glass, 2.6 × 4.4.</summary>
    public static Sprite GlassBack => SpritePainter.Define("kitchen/glass/back", 260, 440, canvas =>
    {
        Paints.Shadowed(canvas, 8, 10, 0.16f, () =>
        {
            using var pane = Paints.Fill(Palette.Ice.ToSk(0.75f));
            using var shape = Outline();
            canvas.DrawPath(shape, pane);
        });
    });

    /// <summary>The near side: the rim, the thick base and the shine, 2.6 × 4.4, mostly clear.</summary>
    public static Sprite GlassFront => SpritePainter.Define("kitchen/glass/front", 260, 440, canvas =>
    {
        using (var edge = Paints.Stroke(Palette.Sky.Lighter(0.35f).ToSk(0.9f), 7))
        using (var shape = Outline())
            canvas.DrawPath(shape, edge);
        using (var rim = Paints.Stroke(Colour.White.ToSk(0.9f), 6)) canvas.DrawOval(new SKRect(14, 6, 246, 30), rim);
        using (var foot = Paints.Fill(Palette.Ice.Lighter(0.3f).ToSk(0.9f))) canvas.DrawRoundRect(new SKRect(34, 404, 226, 432), 12, 12, foot);
        using var shine = Paints.Stroke(Colour.White.ToSk(0.75f), 10);
        canvas.DrawLine(54, 60, 64, 370, shine);
    });

    /// <summary>The strawberry milk, 2.3 × 4: a column with a foamy top, to slide down behind the counter as it is drunk.</summary>
    public static Sprite Liquid => SpritePainter.Define("kitchen/glass/milk", 230, 400, canvas =>
    {
        using (var milk = Paints.Fill(Paints.Vertical(0, 400, Strawberry.Lighter(0.3f).ToSk(), Strawberry.ToSk())))
            canvas.DrawRect(8, 14, 214, 386, milk);
        using (var top = Paints.Fill(Strawberry.Lighter(0.6f).ToSk())) canvas.DrawOval(new SKRect(8, 0, 222, 28), top);
        var random = new Random(2);
        using var bubble = Paints.Stroke(Colour.White.ToSk(0.6f), 3);
        for (int i = 0; i < 14; i++) canvas.DrawCircle(30 + random.NextSingle() * 170, 50 + random.NextSingle() * 320, 4 + random.NextSingle() * 6, bubble);
    });

    /// <summary>A striped straw, 0.4 × 5, bending near its top.</summary>
    public static Sprite Straw => SpritePainter.Define("kitchen/glass/straw", 40, 500, canvas =>
    {
        using var tube = Paints.Fill(Colour.White.ToSk());
        canvas.DrawRoundRect(new SKRect(8, 0, 32, 500), 12, 12, tube);
        using var stripe = Paints.Fill(Palette.Rose.ToSk());
        for (float y = 10; y < 500; y += 44)
            canvas.DrawRect(8, y, 24, 18, stripe);
    });

    // The glass narrows a little to its foot.
    static SKPath Outline() => SKPath.ParseSvgPathData("M14 18 L246 18 L222 420 Q220 432 206 432 L54 432 Q40 432 38 420 Z");
}
