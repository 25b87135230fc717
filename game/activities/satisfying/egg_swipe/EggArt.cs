/*
 * Paints the egg screen's sprites in code, on canvases measured at 100 pixels to a unit, so a 120
 * by 150 canvas gives an egg of 1.2 by 1.5 units. Both egg pictures go through one shared routine
 * and differ only in whether a pattern colour is passed. Their keys carry the colour's hex, so two
 * shells never share a name, while the basket, nest and shine have one fixed key each. Within a
 * picture the order of drawing is the order of layers, later strokes covering earlier ones.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>The egg swipe's pictures: hen eggs and painted eggs, a woven basket, a nest of straw and the shine a finger leaves.</summary>
static class EggArt
{
    /// <summary>
    /// The scene's row shows the whole array, but the dragged copy's template and the eggs settled
    /// in the basket use entry 0, so reordering changes those too.
    /// </summary>
    public static readonly Colour[] Shells = [Palette.Cream, Palette.Peach.Lighter(0.3f), Colour.Hex("#F2E3D0"), Palette.Sky.Lighter(0.45f), Palette.Mint.Lighter(0.45f)];
    public static readonly Colour[] Paints2 = [Palette.Rose, Palette.Lavender, Palette.Sky, Palette.Butter, Palette.Mint];

    /// <summary>A plain shiny egg of this shell colour, 1.2 × 1.5 units.</summary>
    public static Sprite HenEgg(Colour shell) => SpritePainter.Define($"eggs/hen/{shell.ToHex()}", 120, 150, canvas =>
        Paints.Shadowed(canvas, 2, 4, 0.2f, () => Egg(canvas, shell, null)), 100f);

    /// <summary>A painted egg, zigzag and dots over this colour, 1.2 × 1.5 units.</summary>
    public static Sprite PaintedEgg(Colour colour) => SpritePainter.Define($"eggs/painted/{colour.ToHex()}", 120, 150, canvas =>
        Paints.Shadowed(canvas, 2, 4, 0.2f, () => Egg(canvas, colour, Colour.White)), 100f);

    /// <summary>
    /// A null pattern leaves the shell plain; otherwise zigzag and dots go on in that colour, under
    /// the gloss.
    /// </summary>
    static void Egg(SKCanvas canvas, Colour shell, Colour? pattern)
    {
        using var shape = SKPath.ParseSvgPathData("M60 6 C95 6 114 60 114 92 C114 124 90 146 60 146 C30 146 6 124 6 92 C6 60 25 6 60 6 Z");
        using var body = Paints.Lit(shell, 6, 146, 0.35f);
        canvas.DrawPath(shape, body);
        if (pattern is { } p)
        {
            // The zigzag runs the canvas's full width, 0 to 120, so it is clipped to the shell;
            // the restore lifts the clip before the gloss is drawn.
            canvas.Save();
            canvas.ClipPath(shape, antialias: true);
            using var zig = Paints.Stroke(p.ToSk(0.9f), 7);
            using var line = SKPath.ParseSvgPathData("M0 84 L15 72 L30 84 L45 72 L60 84 L75 72 L90 84 L105 72 L120 84");
            canvas.DrawPath(line, zig);
            using var dot = Paints.Fill(p.ToSk(0.85f));
            for (int i = 0; i < 4; i++) canvas.DrawCircle(25 + i * 23, 112, 5, dot);
            canvas.Restore();
        }
        Paints.Gloss(canvas, new SKPoint(42, 45), 22, 0.75f);
    }

    /// <summary>A woven basket, open at the top, 5 × 2.6 units.</summary>
    public static Sprite Basket => SpritePainter.Define("eggs/basket", 500, 260, canvas =>
    {
        var wicker = Palette.Peach.Darker(0.3f);
        Paints.Shadowed(canvas, 4, 8, 0.22f, () =>
        {
            using var body = Paints.Lit(wicker, 60, 260, 0.3f);
            using var shape = SKPath.ParseSvgPathData("M10 70 L490 70 L450 250 L50 250 Z");
            using var rounded = SKPathEffect.CreateCorner(24);
            body.PathEffect = rounded;
            canvas.DrawPath(shape, body);
        });
        using var weave = Paints.Stroke(wicker.Lighter(0.25f).ToSk(0.8f), 6);
        for (int row = 0; row < 4; row++)
            for (int i = 0; i < 10; i++)
            {
                // Odd rows shift by 21, half the 42 step, so the loops interlock like brickwork:
                // row 0 starts at x 45, row 1 at 66.
                float x = 45 + i * 42 + (row % 2) * 21, y = 105 + row * 38;
                canvas.DrawArc(new SKRect(x - 18, y - 10, x + 18, y + 10), 0, 180, false, weave);
            }
        // Drawn last, from 52 to 88, to cover the body's top edge at 70.
        using var rim = Paints.Lit(wicker.Lighter(0.1f), 50, 90, 0.4f);
        canvas.DrawRoundRect(new SKRect(4, 52, 496, 88), 18, 18, rim);
    }, 100f);

    /// <summary>A round nest of straw, 5 × 1.8 units.</summary>
    public static Sprite Nest => SpritePainter.Define("eggs/nest", 500, 180, canvas =>
    {
        var straw = Palette.Butter.Darker(0.2f);
        Paints.Shadowed(canvas, 3, 6, 0.2f, () =>
        {
            using var body = Paints.Lit(straw, 20, 180, 0.3f);
            canvas.DrawOval(new SKRect(10, 40, 490, 175), body);
        });
        using var hollow = Paints.Fill(straw.Darker(0.25f).ToSk());
        canvas.DrawOval(new SKRect(50, 50, 450, 110), hollow);
        using var twig = Paints.Stroke(straw.Lighter(0.3f).ToSk(0.9f), 4);
        twig.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 26; i++)
        {
            // The remainder scatters the straws without randomness, so the nest looks the same
            // each time: i = 0, 1, 2 give y 120, 157, 154.
            float x = 20 + i * 18, y = 120 + (i * 37 % 40);
            canvas.DrawLine(x, y, x + 40, y - 14 + (i % 3) * 10, twig);
        }
    }, 100f);

    /// <summary>A soft round shine, 0.6 units across.</summary>
    public static Sprite Shine => SpritePainter.Define("eggs/shine", 60, 60, canvas => Paints.Gloss(canvas, new SKPoint(30, 30), 28, 0.9f), 100f);
}
