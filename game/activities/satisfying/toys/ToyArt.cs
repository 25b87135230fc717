/*
 * Paints the toy screen's sprites with Skia, each through a SpritePainter.Define call that takes a
 * key, a pixel size, a painting callback and a scale of 100 pixels to the unit. Toy and Card both
 * end in Draw, which picks one of four painters working in the same 300 × 300 pixel space, so a
 * card and its toy match. ToysScene walks the indices from 0 to Count - 1 for both, while its
 * buttons carry numbers from 1. Later shapes cover earlier ones, so the order of drawing calls is
 * part of each picture.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.Toys;

/// <summary>The toy screen's pictures: four toys (a duck, a teddy, a beach ball, a rocket), their choice cards and the toy box.</summary>
static class ToyArt
{
    /// <summary>
    /// A fifth toy needs a case in Draw and an entry in CardColours as well as a higher count here.
    /// </summary>
    public const int Count = 4;
    static readonly Colour[] CardColours = [Palette.Butter, Palette.Peach, Palette.Sky, Palette.Lavender];

    /// <summary>Toy <paramref name="index"/> (0-based), 3 × 3 units.</summary>
    public static Sprite Toy(int index) => SpritePainter.Define($"toys/toy/{index}", 300, 300, canvas =>
        Paints.Shadowed(canvas, 4, 6, 0.22f, () => Draw(canvas, index)), 100f);

    /// <summary>The choice card for toy <paramref name="index"/>: the toy small on a soft card, 2 units across.</summary>
    public static Sprite Card(int index) => SpritePainter.Define($"toys/card/{index}", 200, 200, canvas =>
    {
        Paints.Shadowed(canvas, 3, 5, 0.2f, () =>
        {
            using var card = Paints.Lit(CardColours[index].Lighter(0.6f), 0, 200, 0.3f);
            canvas.DrawRoundRect(new SKRect(8, 8, 192, 192), 36, 36, card);
        });
        canvas.Save();
        // Moving before scaling keeps the offset at 25 full pixels: the 300 pixel drawing shrinks
        // to 150 and sits centred in 200, as 25 + 150 + 25. Scaling first would halve the offset
        // to 12.5.
        canvas.Translate(25, 25);
        canvas.Scale(0.5f);
        Draw(canvas, index);
        canvas.Restore();
    }, 100f);

    static void Draw(SKCanvas canvas, int index)
    {
        switch (index)
        {
            case 0: Duck(canvas); break;
            case 1: Teddy(canvas); break;
            case 2: BeachBall(canvas); break;
            // Index 3 lands here, and so does any other value outside 0 to 2, whereas CardColours
            // throws for an index it has no entry for.
            default: Rocket(canvas); break;
        }
    }

    static void Duck(SKCanvas canvas)
    {
        using var body = Paints.Lit(Palette.Butter, 110, 280, 0.35f);
        canvas.DrawOval(new SKRect(40, 140, 270, 270), body);
        canvas.DrawCircle(115, 105, 65, body);
        using var beak = Paints.Lit(Palette.Peach, 95, 135, 0.3f);
        canvas.DrawOval(new SKRect(20, 100, 80, 130), beak);
        using var eye = Paints.Fill(Palette.Ink.ToSk());
        canvas.DrawCircle(100, 90, 9, eye);
        using var wing = Paints.Lit(Palette.Butter.Darker(0.12f), 170, 240, 0.2f);
        canvas.DrawOval(new SKRect(140, 170, 240, 235), wing);
        Paints.Gloss(canvas, new SKPoint(95, 70), 25, 0.6f);
    }

    static void Teddy(SKCanvas canvas)
    {
        var fur = Palette.Peach.Darker(0.25f);
        using var body = Paints.Lit(fur, 40, 290, 0.3f);
        canvas.DrawCircle(85, 55, 32, body);
        canvas.DrawCircle(215, 55, 32, body);
        canvas.DrawOval(new SKRect(80, 160, 220, 290), body);
        canvas.DrawCircle(150, 105, 75, body);
        using var muzzle = Paints.Fill(Palette.Cream.ToSk());
        canvas.DrawOval(new SKRect(115, 115, 185, 165), muzzle);
        // The second cream oval is the belly patch, centred under the muzzle on x = 150.
        canvas.DrawOval(new SKRect(115, 200, 185, 260), muzzle);
        using var ink = Paints.Fill(Palette.Ink.ToSk());
        canvas.DrawCircle(122, 90, 9, ink);
        canvas.DrawCircle(178, 90, 9, ink);
        canvas.DrawOval(new SKRect(138, 122, 162, 138), ink);
    }

    static void BeachBall(SKCanvas canvas)
    {
        var centre = new SKPoint(150, 150);
        Colour[] stripes = [Palette.Rose, Colour.White, Palette.Sky, Colour.White, Palette.Butter, Colour.White];
        for (int i = 0; i < stripes.Length; i++)
        {
            using var paint = Paints.Fill(stripes[i].ToSk());
            // Angles run clockwise from the right, so -90 starts the first wedge at the top; six
            // wedges of 60 degrees close the circle, the last running from 210 to 270.
            canvas.DrawArc(new SKRect(20, 20, 280, 280), i * 60 - 90, 60, true, paint);
        }
        // The clear middle lies up and left of the ball's own centre. The ball's far edge is about
        // 194 pixels from it (64 between the centres plus 130), so a radius of 200 brings nearly
        // the full shadow to the lower right.
        using var shade = SKShader.CreateRadialGradient(new SKPoint(110, 100), 200, [Colour.White.ToSk(0f), Palette.Shadow.ToSk(0.25f)], SKShaderTileMode.Clamp);
        using var shading = Paints.Fill(shade);
        canvas.DrawCircle(centre, 130, shading);
        Paints.Gloss(canvas, new SKPoint(105, 90), 40, 0.7f);
    }

    static void Rocket(SKCanvas canvas)
    {
        using var fin = Paints.Lit(Palette.Rose, 190, 280, 0.3f);
        using var fins = SKPath.ParseSvgPathData("M105 190 L60 270 L115 250 Z M195 190 L240 270 L185 250 Z");
        // The fins go down before the hull, which covers their inner edges.
        canvas.DrawPath(fins, fin);
        using var body = Paints.Lit(Palette.Ice, 20, 260, 0.4f);
        using var hull = SKPath.ParseSvgPathData("M150 20 C210 70 215 180 195 255 L105 255 C85 180 90 70 150 20 Z");
        canvas.DrawPath(hull, body);
        using var window = Paints.Lit(Palette.Sky, 100, 160, 0.5f);
        canvas.DrawCircle(150, 130, 28, window);
        using var rim = Paints.Stroke(Palette.Lavender.ToSk(), 8);
        canvas.DrawCircle(150, 130, 28, rim);
        using var nose = Paints.Fill(Palette.Rose.ToSk());
        // Starts at the same point as the hull, (150, 20), so the two tips coincide; move one and
        // the other must follow.
        using var tip = SKPath.ParseSvgPathData("M150 20 C170 37 180 50 187 62 L113 62 C120 50 130 37 150 20 Z");
        canvas.DrawPath(tip, nose);
    }

    /// <summary>An open toy box of painted wood, 7 × 3.4 units.</summary>
    public static Sprite Box => SpritePainter.Define("toys/box", 700, 340, canvas =>
    {
        Paints.Shadowed(canvas, 4, 8, 0.22f, () =>
        {
            using var wood = Paints.Lit(Palette.Mint, 20, 340, 0.3f);
            canvas.DrawRoundRect(new SKRect(20, 40, 680, 330), 30, 30, wood);
        });
        using var inside = Paints.Fill(Palette.Mint.Darker(0.3f).ToSk());
        // Straddles the wood's top edge at y = 40, from 30 to 70, which makes the flat front read
        // as an open box.
        canvas.DrawRoundRect(new SKRect(40, 30, 660, 70), 18, 18, inside);
        using var band = Paints.Fill(Palette.Butter.ToSk(0.9f));
        canvas.DrawRect(new SKRect(20, 170, 680, 200), band);
        Paints.Sparkle(canvas, new SKPoint(350, 260), 28, Colour.White);
    }, 100f);
}
