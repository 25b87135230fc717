/*
 * Paints the water screen's sprites, each property passing SpritePainter.Define a key, a pixel
 * size, a painting callback and its own pixels per unit: 25 for the wave and sand, 50 for the
 * scuffs, 100 for the shell and starfish. Size in units is pixels divided by that scale, so
 * changing one alone resizes the sprite in the scene. Scattered details take their places from
 * arithmetic on the loop index instead of random numbers, so a repainted picture comes out the
 * same. Paints, paths and shaders are disposed when their callback ends.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Satisfying.WaterSweep;

/// <summary>The water screen's pictures: the glossy wave, the scuffed sand it smooths, a shell and a starfish.</summary>
static class WaterArt
{
    /// <summary>A wide wave, 40 × 24 units: a foamy wavy crest at the top, clear water thinning out below it.</summary>
    public static Sprite Wave => SpritePainter.Define("water/wave", 1000, 600, canvas =>
    {
        // Four waves of 250 pixels, starting and ending at y = 60. The control points at 20 and
        // 100 only pull the curve, which itself swings between about 40 and 80.
        using var body = SKPath.ParseSvgPathData(
            "M0 60 Q62 20 125 60 Q187 100 250 60 Q312 20 375 60 Q437 100 500 60 Q562 20 625 60 Q687 100 750 60 Q812 20 875 60 Q937 100 1000 60 L1000 600 L0 600 Z");
        // Starts at y = 40, the highest point of the crest. The middle stop falls at 40 + 0.6 ×
        // 560 = 376, and from there the water thins to nothing at the bottom edge.
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 40), new SKPoint(0, 600),
            [Palette.Sky.ToSk(0.95f), Palette.Sky.Lighter(0.15f).ToSk(0.8f), Palette.Sky.Lighter(0.35f).ToSk(0f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var water = Paints.Fill(shade);
        canvas.DrawPath(body, water);
        using var foam = Paints.Stroke(Colour.White.ToSk(0.9f), 16);
        foam.StrokeCap = SKStrokeCap.Round;
        // Repeats the top edge of the body as an open path, so the foam follows the crest without
        // outlining the sides and bottom. The two strings must change together.
        using var crest = SKPath.ParseSvgPathData(
            "M0 60 Q62 20 125 60 Q187 100 250 60 Q312 20 375 60 Q437 100 500 60 Q562 20 625 60 Q687 100 750 60 Q812 20 875 60 Q937 100 1000 60");
        canvas.DrawPath(crest, foam);
        using var gloss = Paints.Stroke(Colour.White.ToSk(0.4f), 6);
        gloss.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 12; i++)
        {
            // The remainder scatters the glints between y = 130 and 219, below the foam: the first
            // four stand at 130, 183, 146 and 199.
            float x = 40 + i * 82, y = 130 + (i * 53 % 90);
            canvas.DrawLine(x, y, x + 40, y - 6, gloss);
        }
        using var bubble = Paints.Stroke(Colour.White.ToSk(0.7f), 3);
        for (int i = 0; i < 30; i++) canvas.DrawCircle(20 + i * 33, 90 + (i * 71 % 160), 4 + i % 3 * 2, bubble);
    }, 25f);

    /// <summary>Fine speckles of sand over the whole beach, 40 × 24 units.</summary>
    public static Sprite Sand => SpritePainter.Define("water/sand", 1000, 600, canvas =>
    {
        using var grain = Paints.Fill(Palette.Peach.Darker(0.2f).ToSk(0.18f));
        using var light = Paints.Fill(Colour.White.ToSk(0.4f));
        for (int i = 0; i < 900; i++)
        {
            // 389 shares no factor with 1000, so the 900 grains get 900 different x values. The
            // whole-number division adds 13 to y after every seventh grain, which breaks up the
            // regular rows: grain 7 lands at y = 1490 % 600 = 290.
            float x = (i * 389) % 1000, y = (i * 211 + i / 7 * 13) % 600;
            canvas.DrawCircle(x, y, 1.5f + i % 3, i % 4 == 0 ? light : grain);
        }
    }, 25f);

    /// <summary>Footprints, scuffs and a scribble across the sand, 11 × 16 units.</summary>
    public static Sprite Scuffs => SpritePainter.Define("water/scuffs", 550, 800, canvas =>
    {
        using var print = Paints.Fill(Palette.Peach.Darker(0.3f).ToSk(0.35f));
        for (int i = 0; i < 9; i++)
        {
            // Left and right feet alternate 70 pixels apart while the trail climbs 85 and drifts
            // 18 to the right per step: (150, 760), then (238, 675), ending at (294, 80).
            float x = 150 + (i % 2) * 70 + i * 18, y = 760 - i * 85;
            canvas.Save();
            // Turns each print about its own middle, from -10 to 14 degrees; the save and restore
            // around it keep the turns from adding up.
            canvas.RotateDegrees(-10 + i * 3, x, y);
            canvas.DrawOval(new SKRect(x - 20, y - 34, x + 20, y + 30), print);
            for (int t = 0; t < 4; t++) canvas.DrawCircle(x - 15 + t * 10, y - 44 - (t % 2) * 4, 6, print);
            canvas.Restore();
        }
        using var scribble = Paints.Stroke(Palette.Peach.Darker(0.35f).ToSk(0.3f), 10);
        scribble.StrokeCap = SKStrokeCap.Round;
        using var loop = SKPath.ParseSvgPathData("M330 200 C420 120 520 220 440 300 C360 380 300 260 400 240 C480 225 500 330 460 380");
        canvas.DrawPath(loop, scribble);
        using var scuff = Paints.Fill(Palette.Peach.Darker(0.25f).ToSk(0.22f));
        canvas.DrawOval(new SKRect(300, 520, 480, 600), scuff);
        canvas.DrawOval(new SKRect(60, 120, 200, 190), scuff);
    }, 50f);

    /// <summary>A ribbed pink scallop shell, 1.6 units across.</summary>
    public static Sprite Shell => SpritePainter.Define("water/shell", 160, 150, canvas =>
    {
        Paints.Shadowed(canvas, 2, 4, 0.2f, () =>
        {
            using var shell = Paints.Lit(Palette.Rose.Lighter(0.25f), 10, 140, 0.4f);
            using var shape = SKPath.ParseSvgPathData("M80 140 L20 70 C20 20 140 20 140 70 Z");
            canvas.DrawPath(shape, shell);
        });
        using var rib = Paints.Stroke(Palette.Rose.Darker(0.1f).ToSk(0.6f), 4);
        // The ribs fan out from just above the hinge at the bottom; the third, with x = 80, stands
        // upright.
        for (int i = 0; i < 5; i++) canvas.DrawLine(80, 138, 30 + i * 25, 35, rib);
        Paints.Gloss(canvas, new SKPoint(60, 50), 18, 0.6f);
    }, 100f);

    /// <summary>A plump butter-yellow starfish, 1.8 units across.</summary>
    public static Sprite Starfish => SpritePainter.Define("water/starfish", 180, 180, canvas =>
    {
        Paints.Shadowed(canvas, 2, 4, 0.2f, () =>
        {
            using var body = Paints.Lit(Palette.Butter.Darker(0.05f), 10, 170, 0.35f);
            using var star = new SKPathBuilder();
            for (int i = 0; i < 10; i++)
            {
                // Ten corners 36 degrees apart, the first pointing straight up, alternate between
                // arm tips at 82 and notches at 34: the first is (90, 10), the second about (110,
                // 64).
                float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? 82 : 34;
                var p = new SKPoint(90 + r * MathF.Cos(a), 92 + r * MathF.Sin(a));
                if (i == 0) star.MoveTo(p); else star.LineTo(p);
            }
            // Closing joins the last notch to the first tip, so that tip is a corner the path
            // effect can round like the others.
            star.Close();
            using var path = star.Detach();
            using var round = SKPathEffect.CreateCorner(18);
            body.PathEffect = round;
            canvas.DrawPath(path, body);
        });
        using var dot = Paints.Fill(Colour.White.ToSk(0.6f));
        for (int i = 0; i < 5; i++)
        {
            // Same starting angle as the star but in steps of 72 degrees, so each dot sits on the
            // middle line of an arm, the first at (90, 52).
            float a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            canvas.DrawCircle(90 + 40 * MathF.Cos(a), 92 + 40 * MathF.Sin(a), 5, dot);
        }
    }, 100f);
}
