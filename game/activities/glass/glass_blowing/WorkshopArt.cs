/*
 * Paints the backdrop once as a single sprite, which GlassWorkshop stretches over a panel of the
 * same Width and Height. Wall fills in the plaster, then calls Furnace, Shelves and Lamp, and
 * finishes with the skirting. Within each helper, shadows go down before the shapes that cast
 * them, since later strokes cover earlier ones. Places on the wall are fractions of the canvas,
 * but the objects themselves are measured in pixels, so changing Ppu would alter their size
 * relative to the wall.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The workshop wall behind the bench: warm plaster, a rounded furnace glowing on the left, shelves of finished
/// glass on the right and a soft lamp between. Wide enough for a landscape window; painted at a low density, as it
/// lies far behind everything.
/// </summary>
static class WorkshopArt
{
    public const float Width = 34f, Height = 22f;
    const float Ppu = 40f;
    /// <summary>
    /// 34 by 22 units at 40 pixels each make a canvas of 1360 by 880.
    /// </summary>
    const int W = (int)(Width * Ppu), H = (int)(Height * Ppu);

    public static Sprite Wall => SpritePainter.Define("glass/workshop", W, H, canvas =>
    {
        using (var plaster = Paints.Fill(Paints.Vertical(0, H, Colour.Hex("#FCEFE6").ToSk(), Colour.Hex("#F3DCE8").ToSk())))
            canvas.DrawRect(0, 0, W, H, plaster);
        // Centres are fractions of width and height, while the radius uses the width alone, so a
        // radius of 0.2 is 272 pixels.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(0.3f, 0.2f, 0.2f), (0.7f, 0.3f, 0.25f), (0.5f, 0.75f, 0.3f)])
            Paints.Gloss(canvas, new SKPoint(x * W, y * H), r * W, 0.35f);
        Furnace(canvas, new SKPoint(W * 0.22f, H * 0.62f));
        Shelves(canvas, W * 0.64f, H * 0.3f);
        Lamp(canvas, new SKPoint(W * 0.5f, H * 0.06f));
        using var skirting = Paints.Fill(Paints.Vertical(H * 0.86f, H, Palette.Lavender.Lighter(0.55f).ToSk(), Palette.Lavender.Lighter(0.4f).ToSk()));
        canvas.DrawRect(0, H * 0.86f, W, H * 0.14f, skirting);
    }, Ppu);

    static void Furnace(SKCanvas canvas, SKPoint foot)
    {
        float w = 230, h = 300;
        // Reaches 300 above the foot and 60 below it. The corner radius of 110 is nearly half the
        // width of 230, which makes the ends almost semicircular.
        var body = new SKRect(foot.X - w / 2, foot.Y - h, foot.X + w / 2, foot.Y + 60);
        using (var shadow = ShadowPaint(10, 0.2f)) canvas.DrawRoundRect(Dropped(body, 6), 110, 110, shadow);
        using (var brick = Paints.Lit(Colour.Hex("#E7A99A"), body.Top, body.Bottom, 0.25f))
            canvas.DrawRoundRect(body, 110, 110, brick);
        // Nine joints, 34 apart, the first one 70 down where the rounded top has nearly reached
        // full width.
        using (var joints = Paints.Stroke(Colour.Hex("#D48F82").ToSk(0.6f), 3f))
            for (float y = body.Top + 70; y < body.Bottom; y += 34)
                canvas.DrawLine(body.Left + 24, y, body.Right - 24, y, joints);
        var mouth = new SKRect(foot.X - 70, foot.Y - 150, foot.X + 70, foot.Y - 20);
        // The gradient is centred on the bottom of the mouth, so the fire is palest there. Its
        // radius of 150 just exceeds the 148 to the upper corners, so the orange comes in at the
        // top.
        using (var fire = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(mouth.MidX, mouth.Bottom), 150,
                   [Colour.Hex("#FFF3C4").ToSk(), Palette.Butter.ToSk(), Colour.Hex("#FF8F5E").ToSk()], [0f, 0.45f, 1f], SKShaderTileMode.Clamp)))
        using (var arch = new SKRoundRect(mouth, 70, 70))
            canvas.DrawRoundRect(arch, fire);
        Paints.Gloss(canvas, new SKPoint(mouth.MidX, mouth.MidY), 200, 0.25f);
        // Drawn after the body and 30 pixels into it, so no gap shows above the curved top.
        using var chimney = Paints.Lit(Colour.Hex("#D9958A"), 0, body.Top, 0.2f);
        canvas.DrawRoundRect(new SKRect(foot.X - 40, 0, foot.X + 40, body.Top + 30), 18, 18, chimney);
    }

    static void Shelves(SKCanvas canvas, float left, float top)
    {
        Colour[] glass = [Palette.Sky, Palette.Mint, Palette.Rose, Palette.Lavender, Palette.Butter, Palette.Peach];
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = top + shelf * 150;
            int piece = 0;
            // Five pieces fit, at offsets 40 to 352. The widest is 74 across, less than the step
            // of 78, so neighbours never touch.
            for (float x = left + 40; x < left + 420; x += 78, piece++)
            {
                // Remainders vary the row without random numbers, so the picture is the same each
                // time. Piece 2 on shelf 1 takes colour 4, is 60 + 63 % 40 = 83 tall and has a
                // half-width of 24 + 27 % 14 = 37.
                var colour = glass[(piece + shelf * 2) % glass.Length];
                float tall = 60 + (piece * 23 + shelf * 17) % 40, wide = 24 + (piece * 11 + shelf * 5) % 14;
                using var body = Paints.Fill(Paints.Vertical(y - tall, y, colour.Lighter(0.45f).ToSk(0.85f), colour.ToSk(0.85f)));
                canvas.DrawRoundRect(new SKRect(x - wide, y - tall, x + wide, y), wide * 0.8f, wide * 0.9f, body);
                canvas.DrawRoundRect(new SKRect(x - wide * 0.35f, y - tall - 16, x + wide * 0.35f, y - tall + 6), 6, 6, body);
                using var shine = Paints.Stroke(Colour.White.ToSk(0.7f), 4f);
                canvas.DrawLine(x - wide * 0.45f, y - tall * 0.75f, x - wide * 0.45f, y - tall * 0.3f, shine);
            }
            var plank = new SKRect(left, y, left + 440, y + 16);
            using (var shadow = ShadowPaint(6, 0.2f)) canvas.DrawRoundRect(Dropped(plank, 4), 8, 8, shadow);
            using var board = Paints.Lit(Palette.Peach.Darker(0.1f), y, y + 16, 0.3f);
            canvas.DrawRoundRect(plank, 8, 8, board);
        }
    }

    // The wall is large: a blurred copy of each shape under it, rather than a shadowed layer over the whole picture, keeps its painting quick.
    static SKPaint ShadowPaint(float blur, float alpha)
    {
        // The caller owns the paint and disposes of it, as the using statements around each call
        // do.
        var paint = Paints.Fill(Palette.Shadow.ToSk(alpha));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    static SKRect Dropped(SKRect shape, float by) => new(shape.Left, shape.Top + by, shape.Right, shape.Bottom + by);

    static void Lamp(SKCanvas canvas, SKPoint hook)
    {
        using (var cord = Paints.Stroke(Palette.InkSoft.ToSk(0.7f), 3f)) canvas.DrawLine(hook.X, 0, hook.X, hook.Y + 40, cord);
        // The glow is centred on the shade's lower rim and painted first, so the shade stays crisp
        // on top of it.
        Paints.Gloss(canvas, new SKPoint(hook.X, hook.Y + 80), 180, 0.5f);
        using var shade = Paints.Lit(Palette.Mint, hook.Y + 40, hook.Y + 80, 0.3f);
        using var path = SKPath.ParseSvgPathData($"M{hook.X - 20} {hook.Y + 40} L{hook.X + 20} {hook.Y + 40} L{hook.X + 55} {hook.Y + 80} L{hook.X - 55} {hook.Y + 80} Z");
        canvas.DrawPath(path, shade);
    }
}
