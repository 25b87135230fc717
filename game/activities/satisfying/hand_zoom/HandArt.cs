using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.HandZoom;

/// <summary>
/// The hand zoom's pictures: a soft cartoon hand, 7 × 10 units (60 pixels a unit), whose five nails sit where
/// <see cref="Nails"/> says (hand units from its middle), a germ cluster, specks of dirt, a cotton bud and the
/// finger cards.
/// </summary>
static class HandArt
{
    const float Unit = 60f, Width = 420, Height = 600;
    static readonly Colour Skin = Colour.Hex("#FFD9C2");

    /// <summary>Where each nail sits on the hand, thumb first, in hand units.</summary>
    public static readonly (float x, float y)[] Nails = [(-2.35f, 1.85f), (-0.95f, 3.15f), (0f, 3.45f), (1.5f, 3.0f), (2.46f, 0.16f)];

    // Each finger from its base on the palm (pixels); its nail is at its tip.
    static readonly (float x, float y, float width)[] Bases = [(125, 330, 60), (150, 250, 54), (208, 240, 56), (262, 250, 52), (285, 320, 46)];

    static SKPoint Px((float x, float y) p) => new(Width / 2 + p.x * Unit, Height / 2 - p.y * Unit);

    public static Sprite Hand => SpritePainter.Define("hand-zoom/hand", (int)Width, (int)Height, canvas => DrawHand(canvas, -1), Unit);

    static void DrawHand(SKCanvas canvas, int marked)
    {
        Paints.Shadowed(canvas, 4, 8, 0.2f, () =>
        {
            using var skin = Paints.Lit(Skin, 60, 600, 0.25f);
            canvas.DrawRoundRect(new SKRect(100, 220, 310, 470), 90, 90, skin);
            canvas.DrawRoundRect(new SKRect(130, 420, 280, 620), 50, 50, skin);
            using var finger = Paints.Stroke(Skin.ToSk(), 50);
            finger.StrokeCap = SKStrokeCap.Round;
            finger.Shader = Paints.Vertical(60, 480, Skin.Lighter(0.2f).ToSk(), Skin.Darker(0.04f).ToSk());
            for (int i = 0; i < Nails.Length; i++)
            {
                finger.StrokeWidth = Bases[i].width;
                canvas.DrawLine(new SKPoint(Bases[i].x, Bases[i].y), Tip(i), finger);
            }
        });
        using var crease = Paints.Stroke(Skin.Darker(0.15f).ToSk(0.6f), 4);
        crease.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(new SKRect(150, 320, 270, 420), 200, 80, false, crease);
        for (int i = 0; i < Nails.Length; i++) Nail(canvas, i, i == marked);
    }

    // The finger's end, a little past the nail's middle along the finger.
    static SKPoint Tip(int i)
    {
        var nail = Px(Nails[i]);
        var from = new SKPoint(Bases[i].x, Bases[i].y);
        var along = nail - from;
        float length = along.Length;
        return nail + new SKPoint(along.X / length * 10, along.Y / length * 10);
    }

    static void Nail(SKCanvas canvas, int i, bool marked)
    {
        var at = Px(Nails[i]);
        var along = at - new SKPoint(Bases[i].x, Bases[i].y);
        float degrees = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI + 90f, w = Bases[i].width * 0.36f;
        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.RotateDegrees(degrees);
        using var nail = Paints.Lit(marked ? Palette.Rose : Palette.Blush.Darker(0.06f), -w, w, 0.5f);
        canvas.DrawRoundRect(new SKRect(-w, -w * 1.1f, w, w * 1.1f), w * 0.9f, w * 0.9f, nail);
        using var rim = Paints.Stroke(Palette.Rose.Darker(0.1f).ToSk(0.35f), 2.5f);
        canvas.DrawRoundRect(new SKRect(-w, -w * 1.1f, w, w * 1.1f), w * 0.9f, w * 0.9f, rim);
        Paints.Gloss(canvas, new SKPoint(-w * 0.35f, -w * 0.4f), w * 0.5f, 0.8f);
        canvas.Restore();
    }

    /// <summary>A small cluster of smiling-free green germs, 0.9 units across.</summary>
    public static Sprite Germs => SpritePainter.Define("hand-zoom/germs", 90, 90, canvas =>
    {
        (float x, float y, float r)[] blobs = [(30, 35, 16), (58, 30, 13), (45, 60, 17), (68, 58, 10)];
        foreach (var (x, y, r) in blobs)
        {
            Paints.Ball(canvas, new SKPoint(x, y), r, Palette.Mint.Darker(0.1f));
            using var spot = Paints.Fill(Palette.Mint.Darker(0.35f).ToSk(0.7f));
            canvas.DrawCircle(x + r * 0.3f, y + r * 0.2f, r * 0.25f, spot);
        }
    }, 100f);

    /// <summary>A speck of grime, 0.4 units across.</summary>
    public static Sprite Speck(int turn) => SpritePainter.Define($"hand-zoom/speck/{turn}", 40, 40, canvas =>
    {
        using var grime = Paints.Fill(Palette.Peach.Darker(0.45f).ToSk(0.85f));
        canvas.DrawOval(new SKRect(6 + turn % 3, 10, 34, 30 - turn % 2 * 3), grime);
        canvas.DrawCircle(12 + turn % 4 * 4, 12, 5, grime);
    }, 100f);

    /// <summary>A cotton bud, 1 × 4 units, its soft tip at the top.</summary>
    public static Sprite CottonBud => SpritePainter.Define("hand-zoom/bud", 100, 400, canvas =>
    {
        Paints.Shadowed(canvas, 3, 6, 0.25f, () =>
        {
            using var stick = Paints.Lit(Palette.Sky.Lighter(0.3f), 60, 400, 0.4f);
            canvas.DrawRoundRect(new SKRect(42, 60, 58, 390), 8, 8, stick);
            using var cotton = Paints.Lit(Colour.White, 5, 110, 0.15f);
            canvas.DrawOval(new SKRect(18, 5, 82, 110), cotton);
        });
    }, 100f);

    /// <summary>Finger card <paramref name="finger"/> (1 to 5): the little hand with that nail in rose, 1.6 units across.</summary>
    public static Sprite FingerCard(int finger) => SpritePainter.Define($"hand-zoom/card/{finger}", 160, 160, canvas =>
    {
        Paints.Shadowed(canvas, 3, 5, 0.2f, () =>
        {
            using var card = Paints.Lit(Palette.Lavender.Lighter(0.55f), 0, 160, 0.3f);
            canvas.DrawRoundRect(new SKRect(6, 6, 154, 154), 30, 30, card);
        });
        canvas.Save();
        canvas.Translate(80 - Width * 0.11f, 82 - Height * 0.11f);
        canvas.Scale(0.22f);
        DrawHand(canvas, finger - 1);
        canvas.Restore();
    }, 100f);
}
