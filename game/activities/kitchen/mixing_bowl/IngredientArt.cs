/*
 * Paints the sprites that the ingredient builder puts on the rail, each through
 * SpritePainter.Define under a key of its own. Coordinates are canvas pixels with y growing
 * downwards, 100 to a unit: the jug's 220 by 300 canvas is 2.2 by 3 units. Layers are painted back
 * to front, body before contents, then rims and shine. Spouts and lips drawn here are matched by
 * stream offsets in IngredientParts, so moving one means moving the other.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The ingredients: a glass jug of milk (four pour frames, full to empty), a small bowl of flour, a sugar shaker and a butter dish.</summary>
static class IngredientArt
{
    /// <summary>
    /// Sets both the number of jug sprites made for pouring and which frame counts as empty, the
    /// last one; the level step in Jug has to suit it.
    /// </summary>
    public const int JugFrames = 4;

    /// <summary>The jug, 2.2 × 3, spout on the left and handle on the right, with milk to <paramref name="frame"/> (0 full … 3 empty).</summary>
    public static Sprite Jug(int frame) => SpritePainter.Define($"kitchen/jug/{frame}", 220, 300, canvas =>
    {
        using var glass = SKPath.ParseSvgPathData("M40 40 L24 22 L70 30 L160 30 L160 40 C170 120 176 220 168 270 Q166 286 150 286 L60 286 Q44 286 42 270 C34 220 40 120 50 60 Z");
        Paints.Shadowed(canvas, 6, 8, 0.18f, () =>
        {
            using var pane = Paints.Fill(Palette.Ice.ToSk(0.85f));
            canvas.DrawPath(glass, pane);
        });
        // The surface drops 66 pixels a frame: 70, 136, then 202. Frame 3 would give 268, but the
        // test below leaves the empty jug without milk.
        float level = 70 + frame * 66f;
        if (frame < JugFrames - 1)
        {
            canvas.Save();
            // The milk is a plain rectangle as wide as the canvas and running past its foot, so
            // this clip is what gives it the jug's shape. Restore has to come before the handle,
            // most of which lies outside the glass.
            canvas.ClipPath(glass, antialias: true);
            using var milk = Paints.Fill(Paints.Vertical(level, 286, BowlArt.Milk.ToSk(), Palette.Ice.Darker(0.04f).ToSk()));
            canvas.DrawRect(0, level, 220, 300, milk);
            using var top = Paints.Fill(Colour.White.ToSk());
            canvas.DrawOval(new SKRect(40, level - 8, 172, level + 8), top);
            canvas.Restore();
        }
        using (var edge = Paints.Stroke(Palette.Sky.Lighter(0.3f).ToSk(0.9f), 6)) canvas.DrawPath(glass, edge);
        using (var handle = Paints.Stroke(Palette.Sky.Lighter(0.2f).ToSk(), 16))
            canvas.DrawArc(new SKRect(120, 70, 212, 210), -80, 160, false, handle);
        using (var shine = Paints.Stroke(Colour.White.ToSk(0.8f), 8)) canvas.DrawLine(68, 80, 62, 240, shine);
        // A little cow-spotted label.
        Paints.Ball(canvas, new SKPoint(112, 190), 26, Palette.Mint.Lighter(0.2f));
    });

    /// <summary>The small flour bowl, 2.4 × 1.4, open at the top.</summary>
    public static Sprite FlourBowl => SpritePainter.Define("kitchen/flour/bowl", 240, 140, canvas =>
    {
        // The closing arc bends downwards from right to left, so the body's top edge is the near
        // lip of the mouth, and whatever is drawn behind the bowl shows above it.
        using var body = SKPath.ParseSvgPathData("M10 30 C14 100 60 130 120 130 C180 130 226 100 230 30 A110 22 0 0 1 10 30 Z");
        Paints.Shadowed(canvas, 5, 7, 0.18f, () =>
        {
            using var glaze = Paints.Lit(Palette.Rose.Lighter(0.35f), 20, 130, 0.3f);
            canvas.DrawPath(body, glaze);
        });
        // Half an oval, from 0 to 180 degrees, is its lower half in y-down pixels; centred on y 30
        // with a height of 22, it follows the body's lip exactly.
        using (var rim = Paints.Stroke(Palette.Rose.Lighter(0.6f).ToSk(), 8)) canvas.DrawArc(new SKRect(10, 8, 230, 52), 0, 180, false, rim);
        using var dots = Paints.Fill(Colour.White.ToSk(0.8f));
        for (int i = 0; i < 5; i++) canvas.DrawCircle(50 + i * 35, 88 + (i % 2) * 6, 7, dots);
    });

    /// <summary>The flour inside the small bowl, 2.2 × 0.8: a soft heap that sinks as it pours.</summary>
    public static Sprite FlourInBowl => SpritePainter.Define("kitchen/flour/heap", 220, 80, canvas =>
    {
        // The rounded underside is hidden when the heap is layered behind the bowl, so only the
        // mound above the lip is seen.
        using var heap = SKPath.ParseSvgPathData("M4 60 C20 20 70 10 110 14 C150 8 200 22 216 60 A106 18 0 0 1 4 60 Z");
        using var fill = Paints.Lit(BowlArt.Flour, 8, 76, 0.5f);
        canvas.DrawPath(heap, fill);
    });

    /// <summary>A glass sugar shaker with a lilac cap, 1.3 × 2.4, cap on top.</summary>
    public static Sprite Shaker => SpritePainter.Define("kitchen/shaker", 130, 240, canvas =>
    {
        var jar = new SKRect(14, 70, 116, 230);
        Paints.Shadowed(canvas, 5, 7, 0.18f, () =>
        {
            using var pane = Paints.Fill(Palette.Ice.ToSk(0.9f));
            canvas.DrawRoundRect(jar, 28, 28, pane);
        });
        // Inset 6 pixels from the glass at the sides and foot, and begun 40 below the jar's top,
        // so clear glass shows around and above the sugar.
        using (var sugar = Paints.Fill(Paints.Vertical(110, 230, Colour.White.ToSk(), Palette.Mist.ToSk())))
            canvas.DrawRoundRect(new SKRect(20, 110, 110, 224), 22, 22, sugar);
        // Painted after the jar, since its foot at 76 covers the jar's top edge at 70 and hides
        // the join.
        using (var cap = Paints.Lit(Palette.Lavender, 16, 76, 0.35f))
        {
            using var dome = SKPath.ParseSvgPathData("M18 76 L18 50 C18 10 112 10 112 50 L112 76 Z");
            canvas.DrawPath(dome, cap);
        }
        using (var holes = Paints.Fill(Palette.Lavender.Darker(0.3f).ToSk()))
            foreach (var (x, y) in new[] { (50f, 34f), (65f, 28f), (80f, 34f), (58f, 46f), (72f, 46f) }) canvas.DrawCircle(x, y, 4, holes);
        using (var shine = Paints.Stroke(Colour.White.ToSk(0.85f), 7)) canvas.DrawLine(34, 96, 34, 200, shine);
        Paints.Sparkle(canvas, new SKPoint(78, 170), 16, Palette.Butter);
    });

    /// <summary>The butter dish, 3 × 1.1, a mint plate with a rim.</summary>
    public static Sprite ButterDish => SpritePainter.Define("kitchen/butter/dish", 300, 110, canvas =>
    {
        Paints.Shadowed(canvas, 5, 7, 0.2f, () =>
        {
            using var plate = Paints.Lit(Palette.Mint.Lighter(0.35f), 30, 100, 0.35f);
            canvas.DrawOval(new SKRect(8, 28, 292, 100), plate);
        });
        using var well = Paints.Fill(Palette.Mint.Lighter(0.55f).ToSk());
        canvas.DrawOval(new SKRect(40, 40, 260, 86), well);
    });
}
