/*
 * Paints three separate nature tiles, each from back to front in coordinates of roughly 0 to 100.
 * Petals builds its flower, and the loose petals beside it, from one helper that draws a single
 * petal in a turned local frame. The fish uses one outline twice, first as a fill and then as a
 * clip for its scales and belly. Nothing is kept between calls, and transforms and clips are
 * restored before other parts are drawn.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations from nature: a flower losing its petals, a leaf and its sounds, a scaly fish.</summary>
static class ActivityPicturesNature
{
    public static void Petals(SKCanvas canvas)
    {
        var centre = new SKPoint(40, 50);
        // Painted first so that the flower covers its upper end; it runs on to y = 104, past the
        // usual range.
        using (var stem = Paints.Stroke(Palette.Mint.Darker(0.15f).ToSk(), 5)) canvas.DrawLine(centre.X, centre.Y, centre.X - 2, 104, stem);
        Paints.Leaf(canvas, new SKPoint(39, 84), new SKPoint(20, 70), 9, Palette.Mint);

        // Two petals are already gone on the side the swipe came from.
        Paints.Shadowed(canvas, 2.5f, 2.5f, 0.2f, () =>
        {
            for (int i = 0; i < 8; i++)
                if (i is not (0 or 7)) Petal(canvas, centre, -22.5f + i * 45, 15);
            // Covers the petals' inner ends, which begin 6 from the centre, inside the ball's
            // radius of 9.
            Paints.Ball(canvas, centre, 9, Palette.Butter);
        });

        using (var swipe = Paints.Stroke(Colour.White.ToSk(0.85f), 3.2f))
        using (var trail = SKPath.ParseSvgPathData("M58 14 Q82 24 90 56"))
            canvas.DrawPath(trail, swipe);
        Paints.Shadowed(canvas, 2, 2, 0.18f, () =>
        {
            // With offset 0 the oval runs from 9 behind the given point to 13 ahead of it, so the
            // point lies inside the petal.
            Petal(canvas, new SKPoint(64, 32), -50, 0);
            Petal(canvas, new SKPoint(72, 58), 20, 0);
        });
    }

    /// <summary>A rounded petal pointing at <paramref name="degrees"/>, starting <paramref name="offset"/> out from <paramref name="root"/>.</summary>
    static void Petal(SKCanvas canvas, SKPoint root, float degrees, float offset)
    {
        canvas.Save();
        canvas.Translate(root.X, root.Y);
        // Zero degrees points right and positive angles turn clockwise: the petal at 22.5 degrees
        // with offset 15 has its tip 28 from the flower's centre, near (65.9, 60.7).
        canvas.RotateDegrees(degrees);
        // Laid along the petal in local coordinates, so the darker rose is at the root whichever
        // way the petal points.
        using (var shade = SKShader.CreateLinearGradient(new SKPoint(offset - 8, 0), new SKPoint(offset + 16, 0),
                   [Palette.Rose.ToSk(), Palette.Rose.Lighter(0.45f).ToSk()], SKShaderTileMode.Clamp))
        using (var petal = Paints.Fill(shade))
            canvas.DrawOval(new SKRect(offset - 9, -7, offset + 13, 7), petal);
        canvas.Restore();
    }

    public static void LeafSound(SKCanvas canvas)
    {
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            Paints.Leaf(canvas, new SKPoint(22, 84), new SKPoint(52, 20), 24, Palette.Mint);
            Paints.Leaf(canvas, new SKPoint(24, 84), new SKPoint(12, 58), 9, Palette.Mint.Darker(0.1f));
        });
        using (var stem = Paints.Stroke(Palette.Mint.Darker(0.2f).ToSk(), 4)) canvas.DrawLine(22, 84, 18, 94, stem);
        Paints.Gloss(canvas, new SKPoint(44, 44), 3.5f);

        var source = new SKPoint(58, 54);
        float[] radii = [12, 21, 30];
        for (int i = 0; i < radii.Length; i++)
        {
            // Opacity falls with distance: 1, 0.78, 0.56. A sixth radius would push it below zero.
            using var wave = Paints.Stroke(Palette.Sky.Darker(0.1f).ToSk(1f - i * 0.22f), 4.5f);
            float r = radii[i];
            // A sweep of 100 degrees from -50 is centred on the right, so the waves spread away
            // from the leaf; the widest reaches x = 88.
            canvas.DrawArc(new SKRect(source.X - r, source.Y - r, source.X + r, source.Y + r), -50, 100, false, wave);
        }
    }

    public static void Fish(SKCanvas canvas)
    {
        using (var ring = Paints.Stroke(Colour.White.ToSk(0.9f), 2))
        {
            canvas.DrawCircle(22, 24, 4.5f, ring);
            canvas.DrawCircle(30, 13, 3, ring);
            canvas.DrawCircle(16, 10, 2, ring);
        }
        using var fish = SKPath.ParseSvgPathData("M14 54 C18 30 52 26 70 44 L86 30 Q92 28 91 35 L85 54 L91 73 Q92 80 86 78 L70 64 C52 82 18 78 14 54 Z");
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            // The fin goes before the body, which overlaps its base where they meet.
            using (var fin = Paints.Fill(Palette.Peach.Darker(0.12f).ToSk()))
            using (var top = SKPath.ParseSvgPathData("M34 36 Q44 20 60 34 Z"))
                canvas.DrawPath(top, fin);
            using var body = Paints.Lit(Palette.Peach, 30, 78, 0.25f);
            canvas.DrawPath(fish, body);
        });

        canvas.Save();
        // Scales are laid out on a plain grid that ignores the outline, so the clip trims those at
        // the back and belly.
        canvas.ClipPath(fish, antialias: true);
        using (var scale = Paints.Stroke(Palette.Peach.Darker(0.2f).ToSk(0.55f), 2))
            for (int row = 0; row < 6; row++)
            for (int column = 0; column < 5; column++)
            {
                // Odd rows shift by 4, half the column step of 8, so the scales interlock.
                // Starting at x = 38 leaves the head at the left bare.
                float x = 38 + column * 8 + (row % 2) * 4, y = 35 + row * 7;
                canvas.DrawArc(new SKRect(x - 5, y - 5, x + 5, y + 5), -70, 140, false, scale);
            }
        using (var belly = Paints.Fill(Colour.White.ToSk(0.35f))) canvas.DrawOval(new SKRect(20, 58, 66, 78), belly);
        canvas.Restore();

        using (var gill = Paints.Stroke(Palette.Peach.Darker(0.25f).ToSk(0.7f), 2.2f)) canvas.DrawArc(new SKRect(22, 40, 36, 68), -60, 120, false, gill);
        using (var eye = Paints.Fill(Colour.White.ToSk())) canvas.DrawCircle(24, 49, 5, eye);
        // Set 1 to the left of the eye's centre, so the fish looks the way it swims.
        using (var pupil = Paints.Fill(Palette.Ink.ToSk())) canvas.DrawCircle(23, 49, 3, pupil);
        Paints.Gloss(canvas, new SKPoint(22, 47.5f), 1.4f, 1f);
    }
}
