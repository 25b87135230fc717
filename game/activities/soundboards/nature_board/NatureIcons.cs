/*
 * Paints the button pictures straight onto a Skia canvas, with each offset and stroke width a
 * multiple of r, so a picture keeps its proportions at any size. The public methods share one
 * signature, which lets the channel table hold them as delegates. Y grows downwards, so a minus
 * moves a part up. Later shapes cover earlier ones, so the order of the calls decides what lies in
 * front. The private helpers draw the eyes, beak, bolt and drops from a point and a size of their
 * own.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>The little pictures on the nature board's buttons, each painted round a centre within a radius.</summary>
static class NatureIcons
{
    static readonly Colour Dusk = Colour.Hex("#6F68B8"), Leaf = Colour.Hex("#7CCB8E"), Water = Colour.Hex("#5FA8E0");

    public static void Bird(SKCanvas c, SKPoint o, float r)
    {
        // The tail goes first so that the body hides its inner end: the tail reaches in to -0.35r,
        // while the body's left edge is at -0.62r.
        using (var tail = Paints.Fill(Palette.Peach.Darker(0.15f).ToSk()))
            c.DrawOval(new SKRect(o.X - r * 1.05f, o.Y - r * 0.1f, o.X - r * 0.35f, o.Y + r * 0.3f), tail);
        Paints.Ball(c, new SKPoint(o.X, o.Y + r * 0.1f), r * 0.62f, Palette.Peach);
        Paints.Ball(c, new SKPoint(o.X + r * 0.38f, o.Y - r * 0.45f), r * 0.38f, Palette.Peach);
        using (var wing = Paints.Fill(Palette.Peach.Darker(0.2f).ToSk()))
            c.DrawOval(new SKRect(o.X - r * 0.45f, o.Y, o.X + r * 0.2f, o.Y + r * 0.35f), wing);
        // The point given is the beak's tip; its base falls 1.2 * 0.22r further left, at about
        // 0.46r, on the head already painted.
        Beak(c, new SKPoint(o.X + r * 0.72f, o.Y - r * 0.45f), r * 0.22f);
        Eye(c, new SKPoint(o.X + r * 0.45f, o.Y - r * 0.55f), r * 0.08f);
    }

    public static void Frog(SKCanvas c, SKPoint o, float r)
    {
        Paints.Ball(c, new SKPoint(o.X, o.Y + r * 0.2f), r * 0.75f, Leaf);
        // The sign mirrors one eye to the other side. Within a pass the green ball, the white and
        // the pupil shrink from 0.3r to 0.18r to 0.1r, so each leaves a rim of the one before.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = new SKPoint(o.X + side * r * 0.42f, o.Y - r * 0.42f);
            Paints.Ball(c, eye, r * 0.3f, Leaf);
            using (var white = Paints.Fill(SKColors.White)) c.DrawCircle(eye, r * 0.18f, white);
            Eye(c, eye, r * 0.1f);
        }
        using var smile = Paints.Stroke(Leaf.Darker(0.45f).ToSk(), r * 0.08f);
        // Skia measures angles clockwise from the right, so 20 to 160 degrees passes through the
        // bottom of the oval and the mouth curves up at its ends.
        c.DrawArc(new SKRect(o.X - r * 0.4f, o.Y - r * 0.1f, o.X + r * 0.4f, o.Y + r * 0.45f), 20, 140, false, smile);
    }

    public static void Thunder(SKCanvas c, SKPoint o, float r)
    {
        Paints.Cloud(c, new SKRect(o.X - r, o.Y - r * 0.85f, o.X + r, o.Y + r * 0.15f), Palette.InkSoft.Lighter(0.3f));
        // The bolt is painted after the cloud and its upper end starts at about -0.07r, above the
        // cloud's lower edge at 0.15r, so it seems to come out of the cloud.
        Bolt(c, new SKPoint(o.X + r * 0.05f, o.Y + r * 0.1f), r * 0.85f);
    }

    public static void Storm(SKCanvas c, SKPoint o, float r)
    {
        Paints.Cloud(c, new SKRect(o.X - r, o.Y - r * 0.95f, o.X + r, o.Y + r * 0.05f), Dusk.Lighter(0.2f));
        using var rain = Paints.Stroke(Palette.Sky.Lighter(0.2f).ToSk(), r * 0.1f);
        for (int i = 0; i < 4; i++)
        {
            // The four streaks start at -0.6r, -0.22r, 0.16r and 0.54r, and each leans left by
            // 0.22r on its way down.
            float x = o.X - r * 0.6f + i * r * 0.38f;
            c.DrawLine(x, o.Y + r * 0.2f, x - r * 0.22f, o.Y + r * 0.75f, rain);
        }
    }

    public static void River(SKCanvas c, SKPoint o, float r)
    {
        for (int i = 0; i < 3; i++)
        {
            using var wave = Paints.Stroke(Water.Lighter(i * 0.2f).ToSk(), r * 0.17f);
            // The waves lie at -0.45r, 0 and 0.45r, each paler than the one above. The two curves
            // of a wave meet on this height at x = 0.2r.
            float y = o.Y - r * 0.45f + i * r * 0.45f;
            using var path = new SKPathBuilder();
            path.MoveTo(o.X - r * 0.85f, y);
            path.CubicTo(o.X - r * 0.45f, y - r * 0.3f, o.X - r * 0.15f, y + r * 0.3f, o.X + r * 0.2f, y);
            path.CubicTo(o.X + r * 0.45f, y - r * 0.25f, o.X + r * 0.65f, y + r * 0.2f, o.X + r * 0.85f, y);
            using var line = path.Detach();
            c.DrawPath(line, wave);
        }
    }

    public static void Cloud(SKCanvas c, SKPoint o, float r)
    {
        Paints.Cloud(c, new SKRect(o.X - r * 0.95f, o.Y - r * 0.75f, o.X + r * 0.75f, o.Y + r * 0.25f), Palette.Sky.Lighter(0.45f));
        using var wind = Paints.Stroke(Palette.Sky.Darker(0.1f).ToSk(), r * 0.09f);
        c.DrawLine(o.X - r * 0.3f, o.Y + r * 0.5f, o.X + r * 0.55f, o.Y + r * 0.5f, wind);
        // The curl starts at the bottom of a small circle and runs anticlockwise, as the sweep is
        // negative, through the right and the top. It covers 250 of the 360 degrees and so stays
        // open at the lower left.
        c.DrawArc(new SKRect(o.X + r * 0.45f, o.Y + r * 0.3f, o.X + r * 0.85f, o.Y + r * 0.7f), 90, -250, false, wind);
        c.DrawLine(o.X - r * 0.7f, o.Y + r * 0.75f, o.X + r * 0.2f, o.Y + r * 0.75f, wind);
    }

    public static void Night(SKCanvas c, SKPoint o, float r)
    {
        using (var paint = Paints.Lit(Palette.Butter, o.Y - r, o.Y + r, 0.4f))
        {
            // A crescent: the moon's disc with a bite taken out of it by a clear circle on a layer of its own.
            c.SaveLayer();
            c.DrawCircle(o.X - r * 0.1f, o.Y, r * 0.7f, paint);
            using var bite = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            c.DrawCircle(o.X + r * 0.25f, o.Y - r * 0.25f, r * 0.58f, bite);
            c.Restore();
        }
        Paints.Sparkle(c, new SKPoint(o.X + r * 0.55f, o.Y + r * 0.3f), r * 0.22f, Palette.Butter.Lighter(0.3f));
        Paints.Sparkle(c, new SKPoint(o.X + r * 0.35f, o.Y - r * 0.7f), r * 0.15f, Palette.Butter.Lighter(0.3f));
    }

    public static void Rain(SKCanvas c, SKPoint o, float r)
    {
        Paints.Cloud(c, new SKRect(o.X - r, o.Y - r * 0.95f, o.X + r, o.Y + r * 0.05f), Palette.Sky.Lighter(0.3f));
        // The middle drop hangs 0.15r lower than its neighbours to break up the row. The drops'
        // tips are two radii above their centres, at 0.11r and 0.26r, which clears the cloud's
        // edge at 0.05r.
        for (int i = 0; i < 3; i++) Drop(c, new SKPoint(o.X - r * 0.5f + i * r * 0.5f, o.Y + r * (i == 1 ? 0.6f : 0.45f)), r * 0.17f);
    }

    public static void Piano(SKCanvas c, SKPoint o, float r)
    {
        var body = new SKRect(o.X - r * 0.9f, o.Y - r * 0.6f, o.X + r * 0.9f, o.Y + r * 0.6f);
        using (var white = Paints.Lit(Colour.White, body.Top, body.Bottom, 0f)) c.DrawRoundRect(body, r * 0.15f, r * 0.15f, white);
        using var edge = Paints.Stroke(Palette.Ink.Lighter(0.4f).ToSk(), r * 0.05f);
        // Four lines part the body into five white keys of 0.36r each, stopping 0.05r short of its
        // top and bottom.
        for (int k = 1; k < 5; k++) c.DrawLine(body.Left + k * body.Width / 5, body.Top + r * 0.05f, body.Left + k * body.Width / 5, body.Bottom - r * 0.05f, edge);
        c.DrawRoundRect(body, r * 0.15f, r * 0.15f, edge);
        using var black = Paints.Fill(Palette.Ink.ToSk());
        // A black key sits over the first, second and fourth joins and not the third, as on a
        // keyboard from C to G, where E and F have none between them.
        foreach (int k in (ReadOnlySpan<int>)[1, 2, 4])
        {
            float x = body.Left + k * body.Width / 5;
            c.DrawRoundRect(new SKRect(x - r * 0.12f, body.Top, x + r * 0.12f, o.Y + r * 0.1f), r * 0.05f, r * 0.05f, black);
        }
    }

    public static void Underwater(SKCanvas c, SKPoint o, float r)
    {
        // The fish has a centre of its own, low and to the left, and faces left; the bubbles are
        // placed from o instead, so moving the fish leaves them where they are.
        var fish = new SKPoint(o.X - r * 0.15f, o.Y + r * 0.15f);
        using (var tail = new SKPathBuilder())
        {
            // The tail's point lies at 0.35r, inside the body's right edge at 0.5r, so the body
            // painted next covers the join.
            tail.MoveTo(fish.X + r * 0.35f, fish.Y);
            tail.LineTo(fish.X + r * 0.85f, fish.Y - r * 0.35f);
            tail.LineTo(fish.X + r * 0.85f, fish.Y + r * 0.35f);
            tail.Close();
            using var shape = tail.Detach();
            using var fin = Paints.Fill(Palette.Peach.Darker(0.1f).ToSk());
            c.DrawPath(shape, fin);
        }
        using (var body = Paints.Lit(Palette.Peach, fish.Y - r * 0.4f, fish.Y + r * 0.4f, 0.35f))
            c.DrawOval(new SKRect(fish.X - r * 0.6f, fish.Y - r * 0.38f, fish.X + r * 0.5f, fish.Y + r * 0.38f), body);
        Eye(c, new SKPoint(fish.X - r * 0.3f, fish.Y - r * 0.08f), r * 0.08f);
        using var bubble = Paints.Stroke(Water.Lighter(0.2f).ToSk(), r * 0.07f);
        c.DrawCircle(o.X - r * 0.55f, o.Y - r * 0.55f, r * 0.14f, bubble);
        c.DrawCircle(o.X - r * 0.25f, o.Y - r * 0.8f, r * 0.09f, bubble);
        c.DrawCircle(o.X - r * 0.75f, o.Y - r * 0.9f, r * 0.07f, bubble);
    }

    static void Eye(SKCanvas c, SKPoint at, float radius)
    {
        using var ink = Paints.Fill(Palette.Ink.ToSk());
        c.DrawCircle(at, radius, ink);
        using var shine = Paints.Fill(SKColors.White);
        // The shine's far edge is about 0.84 of the radius from the eye's middle, so it stays
        // within the ink.
        c.DrawCircle(at.X - radius * 0.35f, at.Y - radius * 0.35f, radius * 0.35f, shine);
    }

    /// <summary>
    /// A triangle pointing right, with its base 1.2 sizes behind the tip and as tall as 1.2 sizes.
    /// </summary>
    static void Beak(SKCanvas c, SKPoint tip, float size)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(tip);
        path.LineTo(tip.X - size * 1.2f, tip.Y - size * 0.6f);
        path.LineTo(tip.X - size * 1.2f, tip.Y + size * 0.6f);
        path.Close();
        using var shape = path.Detach();
        using var paint = Paints.Fill(Palette.Butter.Darker(0.1f).ToSk());
        c.DrawPath(shape, paint);
    }

    /// <summary>
    /// The zigzag is not held below the given point: it runs from 0.2 of the size above it to 0.85
    /// below.
    /// </summary>
    static void Bolt(SKCanvas c, SKPoint top, float size)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(top.X + size * 0.15f, top.Y - size * 0.2f);
        path.LineTo(top.X - size * 0.25f, top.Y + size * 0.35f);
        path.LineTo(top.X + size * 0.02f, top.Y + size * 0.35f);
        path.LineTo(top.X - size * 0.15f, top.Y + size * 0.85f);
        path.LineTo(top.X + size * 0.35f, top.Y + size * 0.2f);
        path.LineTo(top.X + size * 0.08f, top.Y + size * 0.2f);
        path.Close();
        using var shape = path.Detach();
        using var paint = Paints.Lit(Palette.Butter, top.Y, top.Y + size, 0.4f);
        c.DrawPath(shape, paint);
    }

    static void Drop(SKCanvas c, SKPoint centre, float radius)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(centre.X, centre.Y - radius * 2f);
        path.CubicTo(centre.X + radius * 0.3f, centre.Y - radius, centre.X + radius, centre.Y - radius * 0.3f, centre.X + radius, centre.Y + radius * 0.2f);
        // The half circle is centred 0.2 of a radius below the given centre, so it begins exactly
        // where the first curve ended and ends where the next begins. The sweep of 180 goes from
        // the right through the bottom, and the last curve mirrors the first back to the tip.
        path.ArcTo(new SKRect(centre.X - radius, centre.Y - radius * 0.8f, centre.X + radius, centre.Y + radius * 1.2f), 0, 180, false);
        path.CubicTo(centre.X - radius, centre.Y - radius * 0.3f, centre.X - radius * 0.3f, centre.Y - radius, centre.X, centre.Y - radius * 2f);
        path.Close();
        using var shape = path.Detach();
        using var paint = Paints.Lit(Water, centre.Y - radius * 2, centre.Y + radius, 0.4f);
        c.DrawPath(shape, paint);
    }
}
