/*
 * Paints the illustrated backdrops of the picture boards, and a small preview of each, by code
 * from a few colours and a detail kind. Both sprites go through the same paint routine, the
 * preview merely clipping, scaling and shifting the canvas first, so a change to the painting
 * shows in both. Layers go down from back to front: sky, stars, sun, clouds, hills, then the
 * remaining details. One random generator, seeded from the key, runs through the whole painting,
 * so a given scenery comes out alike at each painting.
 */
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>What shows in a backdrop picture besides its sky and hills.</summary>
public enum SceneryDetail { Flowers, Sea, Stars, Snow, Bubbles, Clouds, Trees }

/// <summary>
/// A painted backdrop for the picture boards: a sky from <see cref="Top"/> to <see cref="Bottom"/>, a sun or moon,
/// rolling hills in the given colours, and its detail. Wide enough to cover a landscape window.
/// </summary>
public sealed record Scenery(string Key, Colour Top, Colour Bottom, Colour Sun, Colour[] Hills, SceneryDetail Detail)
{
    const int Width = 1620, Height = 960, Middle = Width / 2;

    /// <summary>
    /// The sprite's name holds only the key, not the colours or detail, so sceneries that differ
    /// need different keys.
    /// </summary>
    public Sprite Picture => SpritePainter.Define("board/scenery/" + Key, Width, Height, Paint, Height / 19.2f);

    /// <summary>The middle of the picture, sun to hills, for the choice panel.</summary>
    public Sprite Thumbnail => SpritePainter.Define("board/scenery/" + Key + "/thumb", 270, 300, canvas =>
    {
        // The clip comes before the scaling, so its corner radius is in thumbnail pixels. The
        // shift comes after it and counts in full-picture pixels: the view covers x 540 to 1080
        // and y 120 to 720, and the sun at (900, 288) lands at (180, 84).
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, 270, 300), 22), antialias: true);
        canvas.Scale(0.5f);
        canvas.Translate(-(Middle - 270), -120);
        Paint(canvas);
    });

    void Paint(SKCanvas canvas)
    {
        using (var sky = Paints.Fill(Paints.Vertical(0, Height, Top.ToSk(), Bottom.ToSk())))
            canvas.DrawRect(0, 0, Width, Height, sky);
        // Key must not be empty, as its first character is read here. Adding, removing or
        // reordering random draws moves whatever is scattered after them.
        var random = new Random(Key.Length * 31 + Key[0]);
        if (Detail == SceneryDetail.Stars)
            for (int i = 0; i < 60; i++)
                Paints.Sparkle(canvas, new SKPoint(random.Next(Width), random.Next(Height / 2)), 3 + random.Next(6), Colour.White.WithAlpha(0.8f));
        // The sun sits inside the part a portrait window shows (the middle third, below the top bar).
        var sunAt = new SKPoint(Middle + 90, Height * 0.3f);
        Paints.Gloss(canvas, sunAt, 90, 0.5f);
        using (var sun = Paints.Fill(SKShader.CreateRadialGradient(sunAt, 45, [Sun.Lighter(0.4f).ToSk(), Sun.ToSk()], SKShaderTileMode.Clamp)))
            canvas.DrawCircle(sunAt, 40, sun);
        if (Detail is SceneryDetail.Clouds or SceneryDetail.Flowers or SceneryDetail.Trees)
            for (int i = 0; i < 7; i++)
            {
                // Cloud tops fall between y 173 and 413; a cloud that starts near the right edge
                // runs off it.
                float x = random.Next(Width), y = Height * (0.18f + 0.25f * (float)random.NextDouble()), w = 70 + random.Next(60);
                Paints.Cloud(canvas, new SKRect(x, y, x + w, y + w * 0.45f), Colour.White.WithAlpha(0.9f));
            }
        for (int h = 0; h < Hills.Length; h++)
        {
            // Each hill starts 96 pixels lower than the last (528, 624, 720...) and covers its
            // foot, with the bend alternating left and right. A sixth hill would start at 1008,
            // below the picture.
            float top = Height * (0.55f + 0.1f * h), peak = Middle + (h % 2 == 0 ? -220 : 200);
            Hill(canvas, top, peak, Hills[h]);
        }
        Details(canvas, random);
    }

    void Details(SKCanvas canvas, Random random)
    {
        // Stars and Clouds have no case because Paint has already drawn them behind the hills.
        switch (Detail)
        {
            case SceneryDetail.Flowers:
                for (int i = 0; i < 70; i++)
                    Flower(canvas, new SKPoint(random.Next(Width), Height * (0.72f + 0.26f * (float)random.NextDouble())), 6 + random.Next(6), Palette.Toys[i % Palette.Toys.Count]);
                break;
            case SceneryDetail.Sea:
                for (int i = 0; i < 5; i++)
                {
                    using var wave = Paints.Stroke(Colour.White.ToSk(0.5f), 5);
                    float y = Height * (0.6f + 0.05f * i);
                    // Each row is 60-pixel upper half-arcs with 60-pixel gaps; odd rows shift by
                    // 60, so their crests sit under the gaps above.
                    for (float x = 0; x < Width; x += 120) canvas.DrawArc(new SKRect(x + (i % 2) * 60, y - 10, x + 60 + (i % 2) * 60, y + 10), 180, 180, false, wave);
                }
                break;
            case SceneryDetail.Snow:
                using (var flake = Paints.Fill(Colour.White.ToSk(0.9f)))
                    for (int i = 0; i < 140; i++) canvas.DrawCircle(random.Next(Width), random.Next(Height), 2 + random.Next(4), flake);
                break;
            case SceneryDetail.Bubbles:
                using (var ring = Paints.Stroke(Colour.White.ToSk(0.6f), 3))
                    for (int i = 0; i < 40; i++) canvas.DrawCircle(random.Next(Width), random.Next(Height), 6 + random.Next(16), ring);
                // Weeds take the front hill's colour, so Bubbles needs at least one hill.
                for (int i = 0; i < 14; i++) Weed(canvas, random.Next(Width), Hills[^1].Darker(0.15f), 90 + random.Next(120));
                break;
            case SceneryDetail.Trees:
                for (int i = 0; i < 16; i++)
                    Tree(canvas, new SKPoint(random.Next(Width), Height * (0.68f + 0.2f * (float)random.NextDouble())), 30 + random.Next(25), Palette.Toys[2 + i % 3]);
                break;
        }
    }

    static void Hill(SKCanvas canvas, float y, float x, Colour colour)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(-20, Height);
        path.LineTo(-20, y + 80);
        // The two middle points only pull the curve, which crests near y itself. The ends lie 20
        // pixels outside the picture, hiding the side edges.
        path.CubicTo(x - 500, y - 20, x + 300, y - 30, Width + 20, y + 60);
        path.LineTo(Width + 20, Height);
        path.Close();
        using var hill = path.Detach();
        using var paint = Paints.Lit(colour, y, Height, 0.2f);
        canvas.DrawPath(hill, paint);
    }

    static void Flower(SKCanvas canvas, SKPoint at, float size, Colour colour)
    {
        using var petal = Paints.Fill(colour.Lighter(0.2f).ToSk());
        for (int p = 0; p < 5; p++)
        {
            // Five petals, 72 degrees apart; the heart goes on last to cover where they meet.
            float a = p * MathF.PI * 2 / 5;
            canvas.DrawCircle(at.X + size * MathF.Cos(a), at.Y + size * MathF.Sin(a), size * 0.7f, petal);
        }
        using var heart = Paints.Fill(Palette.Butter.ToSk());
        canvas.DrawCircle(at, size * 0.55f, heart);
    }

    static void Weed(SKCanvas canvas, float x, Colour colour, float height)
    {
        using var stroke = Paints.Stroke(colour.ToSk(0.85f), 12);
        using var path = new SKPathBuilder();
        path.MoveTo(x, Height);
        // The control points pull left low down and right higher up, giving an S-shaped sway that
        // ends straight above the root.
        path.CubicTo(x - 30, Height - height * 0.4f, x + 30, Height - height * 0.7f, x, Height - height);
        using var weed = path.Detach();
        canvas.DrawPath(weed, stroke);
    }

    static void Tree(SKCanvas canvas, SKPoint foot, float size, Colour colour)
    {
        using var trunk = Paints.Fill(Palette.Peach.Darker(0.35f).ToSk());
        canvas.DrawRoundRect(new SKRect(foot.X - size * 0.12f, foot.Y - size * 1.2f, foot.X + size * 0.12f, foot.Y), 4, 4, trunk);
        // Drawn after the trunk, whose top reaches 1.2 sizes up, so the crown hides its end.
        Paints.Ball(canvas, new SKPoint(foot.X, foot.Y - size * 1.4f), size * 0.75f, colour);
    }
}
