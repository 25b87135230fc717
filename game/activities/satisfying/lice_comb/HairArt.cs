using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.LiceComb;

/// <summary>
/// The lice screen's pictures: a calm child's face and shoulders, the long shaggy hair over its head, the neat
/// buzz cut under it, a louse, its squish star and the hair clipper.
/// </summary>
static class HairArt
{
    public static readonly Colour LongHair = Colour.Hex("#C9946F");
    public static readonly Colour ShortHair = Colour.Hex("#A8785C");
    static readonly Colour Skin = Palette.Peach.Lighter(0.55f);

    /// <summary>The face with its ears and neck, on a pair of shoulders in a sky-blue top, 8 × 12.4 units; the face's middle 2.3 above the centre.</summary>
    public static Sprite Child => SpritePainter.Define("lice/child", 400, 620, canvas =>
    {
        Paints.Shadowed(canvas, 4, 8, 0.18f, () =>
        {
            using (var top = Paints.Lit(Palette.Sky, 370, 620, 0.35f))
                canvas.DrawRoundRect(new SKRect(20, 380, 380, 700), 120, 120, top);
            using var skin = Paints.Lit(Skin, 100, 400, 0.25f);
            canvas.DrawRoundRect(new SKRect(165, 300, 235, 400), 30, 30, skin);
            canvas.DrawOval(new SKRect(58, 170, 98, 230), skin);
            canvas.DrawOval(new SKRect(302, 170, 342, 230), skin);
            canvas.DrawOval(new SKRect(80, 60, 320, 330), skin);
        });
        using (var collar = Paints.Stroke(Colour.White.ToSk(0.7f), 8)) canvas.DrawArc(new SKRect(150, 350, 250, 410), 20, 140, false, collar);
        using (var blush = Paints.Fill(Palette.Rose.ToSk(0.35f)))
        {
            canvas.DrawCircle(135, 250, 18, blush);
            canvas.DrawCircle(265, 250, 18, blush);
        }
        using var ink = Paints.Stroke(Palette.Ink.ToSk(), 7);
        canvas.DrawArc(new SKRect(130, 200, 170, 230), 200, 140, false, ink);
        canvas.DrawArc(new SKRect(230, 200, 270, 230), 200, 140, false, ink);
        canvas.DrawArc(new SKRect(175, 250, 225, 290), 30, 120, false, ink);
    }, 50f);

    /// <summary>Long, shaggy hair falling over the head and down to the shoulders, strands drawn in, 8.4 × 8.4 units.</summary>
    public static Sprite Long => SpritePainter.Define("lice/long-hair", 420, 420, canvas =>
    {
        using var outline = SKPath.ParseSvgPathData(
            "M40 400 C20 300 20 120 120 50 C170 15 250 15 300 50 C400 120 400 300 380 400 C350 410 330 380 320 330 " +
            "C310 250 300 190 280 160 C240 180 160 180 120 160 C100 190 90 250 80 330 C70 380 50 410 40 400 Z");
        Paints.Shadowed(canvas, 4, 8, 0.2f, () =>
        {
            using var hair = Paints.Lit(LongHair, 20, 400, 0.3f);
            canvas.DrawPath(outline, hair);
        });
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        var random = new Random(5);
        for (int i = 0; i < 70; i++)
        {
            float x = 30 + (float)random.NextDouble() * 360, bend = (float)random.NextDouble() * 40 - 20;
            bool light = i % 3 == 0;
            using var strand = Paints.Stroke((light ? LongHair.Lighter(0.3f) : LongHair.Darker(0.15f)).ToSk(0.55f), light ? 3 : 4);
            using var path = new SKPathBuilder();
            path.MoveTo(210 + (x - 210) * 0.3f, 30);
            path.QuadTo(x + bend, 200, x, 410);
            using var line = path.Detach();
            canvas.DrawPath(line, strand);
        }
        canvas.Restore();
        Paints.Gloss(canvas, new SKPoint(150, 80), 60, 0.45f);
    }, 50f);

    /// <summary>The buzz cut: a short-haired dome over the top of the head, stippled, 5.6 × 3.4 units.</summary>
    public static Sprite Short => SpritePainter.Define("lice/short-hair", 280, 170, canvas =>
    {
        using var dome = SKPath.ParseSvgPathData("M12 165 C0 60 70 8 140 8 C210 8 280 60 268 165 C230 120 190 112 140 112 C90 112 50 120 12 165 Z");
        using (var hair = Paints.Lit(ShortHair, 8, 165, 0.3f)) canvas.DrawPath(dome, hair);
        canvas.Save();
        canvas.ClipPath(dome, antialias: true);
        var random = new Random(11);
        using var fleck = Paints.Fill(ShortHair.Lighter(0.25f).ToSk(0.6f));
        for (int i = 0; i < 260; i++)
            canvas.DrawCircle((float)random.NextDouble() * 280, (float)random.NextDouble() * 170, 1.6f, fleck);
        canvas.Restore();
        Paints.Gloss(canvas, new SKPoint(100, 40), 40, 0.35f);
    }, 50f);

    /// <summary>A round little louse seen from above, six legs and feelers, big friendly eyes; 0.9 units long.</summary>
    public static Sprite Louse => SpritePainter.Define("lice/louse", 90, 90, canvas =>
    {
        using (var legs = Paints.Stroke(Palette.Ink.Lighter(0.2f).ToSk(), 4))
        {
            foreach (float y in new[] { 40f, 52f, 64f })
            {
                canvas.DrawLine(45, y, 14, y - 6 + (y - 52) * 0.5f, legs);
                canvas.DrawLine(45, y, 76, y - 6 + (y - 52) * 0.5f, legs);
            }
            canvas.DrawLine(40, 22, 30, 6, legs);
            canvas.DrawLine(50, 22, 60, 6, legs);
        }
        Paints.Shadowed(canvas, 2, 3, 0.25f, () =>
        {
            using var body = Paints.Lit(Palette.Lavender.Darker(0.25f), 30, 84, 0.35f);
            canvas.DrawOval(new SKRect(26, 36, 64, 84), body);
            using var head = Paints.Lit(Palette.Lavender.Darker(0.1f), 16, 42, 0.3f);
            canvas.DrawCircle(45, 29, 13, head);
        });
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawCircle(40, 27, 4.5f, white);
        canvas.DrawCircle(50, 27, 4.5f, white);
        using var pupil = Paints.Fill(Palette.Ink.ToSk());
        canvas.DrawCircle(40.5f, 28, 2.2f, pupil);
        canvas.DrawCircle(50.5f, 28, 2.2f, pupil);
        Paints.Gloss(canvas, new SKPoint(38, 52), 8, 0.6f);
    });

    /// <summary>An electric hair clipper, blade up: a lavender body with a steel comb head; the blade's middle 1.05 above the centre.</summary>
    public static Sprite Clipper => SpritePainter.Define("lice/clipper", 120, 260, canvas =>
    {
        Paints.Shadowed(canvas, 5, 6, 0.22f, () =>
        {
            using (var body = Paints.Lit(Palette.Lavender, 40, 250, 0.35f)) canvas.DrawRoundRect(new SKRect(22, 44, 98, 250), 34, 34, body);
            using var steel = Paints.Lit(Palette.Ice.Darker(0.15f), 10, 48, 0.5f);
            canvas.DrawRoundRect(new SKRect(14, 10, 106, 50), 10, 10, steel);
        });
        using (var teeth = Paints.Stroke(Palette.Ice.Darker(0.35f).ToSk(), 3))
            for (float x = 22; x <= 98; x += 8) canvas.DrawLine(x, 12, x, 26, teeth);
        using (var button = Paints.Lit(Palette.Mint, 120, 150)) canvas.DrawRoundRect(new SKRect(48, 110, 72, 150), 12, 12, button);
        using var sheen = Paints.Stroke(Colour.White.ToSk(0.45f), 6);
        canvas.DrawLine(36, 70, 36, 220, sheen);
    });
}
