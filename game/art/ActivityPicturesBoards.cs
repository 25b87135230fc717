/*
 * Paints four pictures with SkiaSharp in the 100 × 100 units that ActivityPictures.Paint sets up:
 * it clips, shifts and scales the canvas, then calls one of these methods through the delegate
 * given to Picture. Nothing is kept between calls, so a picture depends only on its constants and
 * the palette. Later shapes cover earlier ones, which makes the order of the calls part of each
 * drawing. Both balloon pictures place their strings first and then share Balloon, whose knots
 * hide the string ends.
 */
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>Tile illustrations of the boards: the glowing bulb, the pop board and the two balloon boards.</summary>
static class ActivityPicturesBoards
{
    public static void LightBulb(SKCanvas canvas)
    {
        var centre = new SKPoint(50, 40);
        // The gradient reaches zero alpha at 44, the radius of the circle it fills, so the halo
        // fades out with no visible edge. Changing one radius means changing the other.
        using (var halo = SKShader.CreateRadialGradient(centre, 44, [Palette.Butter.Lighter(0.4f).ToSk(0.95f), Palette.Butter.ToSk(0f)], SKShaderTileMode.Clamp))
        using (var glow = Paints.Fill(halo))
            canvas.DrawCircle(centre, 44, glow);
        using (var ray = Paints.Stroke(Colour.White.ToSk(0.9f), 3.5f))
            for (int i = 0; i < 7; i++)
            {
                // Y grows downwards, so 180° to 360° is the upper half: seven rays, 30° apart,
                // from left over the top to right. For i = 3 the angle is 270° and the ray runs
                // from (50, 10) to (50, 2).
                float angle = (180 + i * 30) * MathF.PI / 180f;
                var along = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
                canvas.DrawLine(centre.X + along.X * 30, centre.Y + along.Y * 30, centre.X + along.X * 38, centre.Y + along.Y * 38, ray);
            }

        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            // The neck ends at y = 62 and the collar starts at 61, the tip at 72 inside a collar
            // ending at 73; these overlaps of one unit keep the backdrop from showing between the
            // parts.
            using var glass = SKPath.ParseSvgPathData("M40 62 Q40 55 34 49 A22 22 0 1 1 66 49 Q60 55 60 62 Z");
            using (var light = SKShader.CreateRadialGradient(new SKPoint(50, 42), 26, [Colour.White.ToSk(), Palette.Butter.Lighter(0.2f).ToSk()], SKShaderTileMode.Clamp))
            using (var bulb = Paints.Fill(light))
                canvas.DrawPath(glass, bulb);
            using (var collar = Paints.Lit(Palette.InkSoft, 62, 76, 0.4f))
            {
                canvas.DrawRoundRect(new SKRect(39, 61, 61, 67), 3, 3, collar);
                canvas.DrawRoundRect(new SKRect(40, 67, 60, 73), 3, 3, collar);
            }
            using var tip = Paints.Fill(Palette.Ink.ToSk());
            canvas.DrawRoundRect(new SKRect(45, 72, 55, 78), 4, 4, tip);
        });
        // Drawn after the glass, which is filled with opaque colours and would otherwise hide the
        // wire.
        using (var filament = Paints.Stroke(Palette.Peach.Darker(0.1f).ToSk(), 2.2f))
        using (var wire = SKPath.ParseSvgPathData("M45 61 L45 50 Q47.5 44 50 50 Q52.5 44 55 50 L55 61"))
            canvas.DrawPath(wire, filament);
        Paints.Gloss(canvas, new SKPoint(41, 32), 8);
    }

    public static void PopBoard(SKCanvas canvas)
    {
        var board = new SKRect(12, 13, 88, 87);
        Paints.Shadowed(canvas, 3, 3, 0.22f, () =>
        {
            using var plate = Paints.Lit(Palette.Lavender.Lighter(0.2f), board.Top, board.Bottom);
            canvas.DrawRoundRect(board, 16, 16, plate);
        });
        Colour[] rows = [Palette.Rose, Palette.Butter, Palette.Mint];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            // Centres fall at x = 27, 50, 73 and y = 28, 50, 72. The popped dome, row 1 and column
            // 2, is therefore at (73, 50), which the burst below repeats as a constant: move one
            // and the other must follow.
            var centre = new SKPoint(27 + column * 23, 28 + row * 22);
            bool popped = row == 1 && column == 2;
            var colour = rows[row];
            using (var socket = Paints.Fill(colour.Darker(0.18f).ToSk())) canvas.DrawCircle(centre, 10, socket);
            // A popped dome is pressed in: dark at the top where the light no longer reaches.
            using var shade = SKShader.CreateRadialGradient(new SKPoint(centre.X - 3, centre.Y + (popped ? 4 : -4)), 13,
                [colour.Lighter(popped ? 0.1f : 0.5f).ToSk(), colour.Darker(popped ? 0.15f : 0f).ToSk()], SKShaderTileMode.Clamp);
            using var dome = Paints.Fill(shade);
            // Raised by 1 within a socket of radius 10, the dome leaves 0.4 of dark rim above it
            // and 2.4 below, which gives the socket its depth.
            canvas.DrawCircle(centre.X, centre.Y - 1, 8.6f, dome);
            if (!popped) Paints.Gloss(canvas, new SKPoint(centre.X - 3, centre.Y - 4.5f), 3.5f);
        }
        using var burst = Paints.Stroke(Colour.White.ToSk(), 2.6f);
        var pop = new SKPoint(73, 50);
        // Negative angles and those between 180° and 360° point upwards, so the strokes fan out to
        // both sides, leaving the bottom free. They start 13 from the centre, clear of the
        // socket's radius of 10.
        foreach (float degrees in new[] { -60f, -20f, 20f, 200f, 240f })
        {
            float angle = degrees * MathF.PI / 180f;
            canvas.DrawLine(pop.X + 13 * MathF.Cos(angle), pop.Y + 13 * MathF.Sin(angle), pop.X + 18 * MathF.Cos(angle), pop.Y + 18 * MathF.Sin(angle), burst);
        }
    }

    public static void BalloonBunch(SKCanvas canvas)
    {
        var knot = new SKPoint(50, 90);
        // Each string starts just under its balloon: the one at (32, 34) with radius 15 has its
        // lower edge at 34 + 17.7 = 51.7, and the string begins at 52, where the balloon's knot
        // will cover it. Moving a balloon means moving its string end too.
        using (var strings = Paints.Stroke(Palette.Ink.ToSk(0.45f), 1.6f))
            foreach (var end in new SKPoint[] { new(32, 52), new(68, 48), new(50, 66) })
                canvas.DrawLine(end, knot, strings);
        Paints.Shadowed(canvas, 3, 3, 0.2f, () =>
        {
            Balloon(canvas, new SKPoint(32, 34), 15, Palette.Rose);
            Balloon(canvas, new SKPoint(68, 30), 15, Palette.Sky);
            Balloon(canvas, new SKPoint(50, 48), 15, Palette.Butter);
        });
        // The two loops meet at x = 50 and cover the point where the strings come together, so
        // they are drawn last.
        using var bow = Paints.Fill(Palette.Lavender.ToSk());
        canvas.DrawOval(new SKRect(42, 86, 50, 92), bow);
        canvas.DrawOval(new SKRect(50, 86, 58, 92), bow);
    }

    public static void RisingBalloons(SKCanvas canvas)
    {
        Paints.Cloud(canvas, new SKRect(6, 66, 46, 86), Palette.White);
        Paints.Cloud(canvas, new SKRect(60, 56, 94, 72), Palette.White.Darker(0.03f));
        using (var strings = Paints.Stroke(Palette.Ink.ToSk(0.4f), 1.6f))
        {
            // These starts also depend on the balloons below: a radius of 14 at y = 30 puts the
            // lower edge at about 46.5 and the knot down to 50.5, over the string's start at 48.
            using var left = SKPath.ParseSvgPathData("M38 48 Q32 58 38 66 T36 84");
            using var right = SKPath.ParseSvgPathData("M68 36 Q74 46 68 54 T70 70");
            canvas.DrawPath(left, strings);
            canvas.DrawPath(right, strings);
        }
        Paints.Shadowed(canvas, 3, 3, 0.18f, () =>
        {
            Balloon(canvas, new SKPoint(38, 30), 14, Palette.Mint);
            Balloon(canvas, new SKPoint(68, 19), 12, Palette.Peach);
        });
        using var lift = Paints.Stroke(Colour.White.ToSk(0.85f), 2.4f);
        canvas.DrawLine(20, 40, 20, 30, lift);
        canvas.DrawLine(86, 28, 86, 20, lift);
        canvas.DrawLine(54, 48, 54, 42, lift);
    }

    /// <summary>A shiny balloon of <paramref name="radius"/> centred on <paramref name="centre"/>, with its knot below.</summary>
    static void Balloon(SKCanvas canvas, SKPoint centre, float radius, Colour colour)
    {
        // Half the height, not all of it: the body reaches this far above and below the centre, so
        // it is 1.18 times as tall as it is wide.
        float height = radius * 1.18f;
        var body = new SKRect(centre.X - radius, centre.Y - height, centre.X + radius, centre.Y + height);
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.35f, centre.Y - height * 0.4f), radius * 1.8f,
                   [colour.Lighter(0.4f).ToSk(), colour.ToSk(), colour.Darker(0.2f).ToSk()], [0f, 0.5f, 1f], SKShaderTileMode.Clamp))
        using (var paint = Paints.Fill(shade))
        {
            canvas.DrawOval(body, paint);
            using var knot = new SKPathBuilder();
            // The knot's point sits 1 unit inside the body so that no gap opens. It shares the
            // body's paint, and its base lies beyond the gradient's radius, where Clamp holds the
            // darkest colour.
            knot.MoveTo(centre.X, body.Bottom - 1);
            knot.LineTo(centre.X + 3.5f, body.Bottom + 4);
            knot.LineTo(centre.X - 3.5f, body.Bottom + 4);
            knot.Close();
            using var knotPath = knot.Detach();
            canvas.DrawPath(knotPath, paint);
        }
        using var gloss = Paints.Fill(Colour.White.ToSk(0.75f));
        canvas.Save();
        // The pivot is the centre of the highlight's oval, so the turn tilts it without shifting
        // it. Save and Restore keep the rotation from reaching whatever is drawn next.
        canvas.RotateDegrees(-25, centre.X - radius * 0.45f, centre.Y - height * 0.45f);
        canvas.DrawOval(new SKRect(centre.X - radius * 0.6f, centre.Y - height * 0.7f, centre.X - radius * 0.3f, centre.Y - height * 0.2f), gloss);
        canvas.Restore();
    }
}
