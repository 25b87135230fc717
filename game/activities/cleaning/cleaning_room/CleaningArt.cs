using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>The room's wall: soft striped wallpaper, a round-topped window onto a sky with clouds, and a little heart picture.</summary>
static class CleaningArt
{
    /// <summary>Pixels per world unit of the wall: it stands far back and soft, so a few are enough.</summary>
    const float WallPixelsPerUnit = 16f;
    public const float WallWidth = 30f, WallHeight = 16f;
    const int Width = (int)(WallWidth * WallPixelsPerUnit), Height = (int)(WallHeight * WallPixelsPerUnit);

    /// <summary>The wall, 30 × 16 units, centred on its origin; the window stands up and to the left of the middle, the picture to the right.</summary>
    public static Sprite Wall => SpritePainter.Define("cleaning/wall", Width, Height, canvas =>
    {
        using (var ground = Paints.Fill(Paints.Vertical(0, Height, Palette.Mist.ToSk(), Palette.Blush.ToSk()))) canvas.DrawRect(0, 0, Width, Height, ground);
        using (var stripe = Paints.Fill(Colour.White.ToSk(0.35f)))
            for (float x = 0; x < Width; x += 24) canvas.DrawRect(x, 0, 10, Height, stripe);
        Window(canvas, Px(-2.5f, 5f), 2.4f * WallPixelsPerUnit, 3f * WallPixelsPerUnit);
        Picture(canvas, Px(2.7f, 5.3f), 1.5f * WallPixelsPerUnit);
    }, WallPixelsPerUnit);

    /// <summary>A fluffy grey fleck of dust, soft at its edges, 0.64 units across at scale 1.</summary>
    public static Sprite Dust => Fleck("cleaning/dust", Colour.Hex("#B9B0A8"), Colour.Hex("#DDD6CF"), 5);

    /// <summary>A smudge of yellowish grime, for the teeth.</summary>
    public static Sprite Grime => Fleck("cleaning/grime", Colour.Hex("#CDBB5E"), Colour.Hex("#E6DB94"), 3);

    // Overlapping soft puffs around the middle, darker below, with a few wisps.
    static Sprite Fleck(string key, Colour shade, Colour light, int seed) => SpritePainter.Define(key, 64, 64, canvas =>
    {
        var random = new Random(seed);
        for (int i = 0; i < 9; i++)
        {
            float angle = i * 0.7f + random.NextSingle(), reach = i == 0 ? 0f : 9f + 8f * random.NextSingle();
            var centre = new SKPoint(32 + MathF.Cos(angle) * reach, 32 + MathF.Sin(angle) * reach * 0.8f);
            float radius = 11f + 6f * random.NextSingle();
            var colour = centre.Y > 34 ? shade : light;
            using var puff = SKShader.CreateRadialGradient(centre, radius, [colour.ToSk(0.95f), colour.ToSk(0.8f), colour.ToSk(0f)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            using var paint = Paints.Fill(puff);
            canvas.DrawCircle(centre, radius, paint);
        }
    });

    // A wall point (units from the middle, y up) in pixels (rows from the top).
    static SKPoint Px(float x, float y) => new(Width / 2f + x * WallPixelsPerUnit, Height / 2f - y * WallPixelsPerUnit);

    static void Window(SKCanvas canvas, SKPoint centre, float width, float height)
    {
        var outer = new SKRect(centre.X - width / 2, centre.Y - height / 2, centre.X + width / 2, centre.Y + height / 2);
        Paints.Shadowed(canvas, 3, 4, 0.18f, () =>
        {
            using var frame = Paints.Fill(Colour.White.ToSk());
            canvas.DrawRoundRect(outer, width / 2, width / 2, frame);
        });
        var glass = outer;
        glass.Inflate(-5, -5);
        using (var sky = Paints.Fill(Paints.Vertical(glass.Top, glass.Bottom, Palette.Sky.Lighter(0.35f).ToSk(), Palette.Ice.ToSk())))
            canvas.DrawRoundRect(glass, glass.Width / 2, glass.Width / 2, sky);
        canvas.Save();
        using (var clip = new SKRoundRect(glass, glass.Width / 2))
            canvas.ClipRoundRect(clip, antialias: true);
        Paints.Cloud(canvas, new SKRect(glass.Left - 6, glass.MidY - 4, glass.Left + glass.Width * 0.7f, glass.MidY + 12), Colour.White);
        Paints.Cloud(canvas, new SKRect(glass.MidX, glass.Top + 14, glass.Right + 8, glass.Top + 30), Colour.White.WithAlpha(0.9f));
        canvas.Restore();
        using var bar = Paints.Fill(Colour.White.ToSk());
        canvas.DrawRect(centre.X - 2, glass.Top + 6, 4, glass.Height - 6, bar);
        canvas.DrawRect(glass.Left, centre.Y + 6, glass.Width, 4, bar);
        using var sill = Paints.Fill(Palette.Lavender.Lighter(0.45f).ToSk());
        canvas.DrawRoundRect(new SKRect(outer.Left - 6, outer.Bottom - 4, outer.Right + 6, outer.Bottom + 4), 3, 3, sill);
    }

    static void Picture(SKCanvas canvas, SKPoint centre, float size)
    {
        var frame = new SKRect(centre.X - size / 2, centre.Y - size / 2, centre.X + size / 2, centre.Y + size / 2);
        Paints.Shadowed(canvas, 3, 4, 0.18f, () =>
        {
            using var wood = Paints.Fill(Palette.Butter.ToSk());
            canvas.DrawRoundRect(frame, 4, 4, wood);
        });
        var mount = frame;
        mount.Inflate(-4, -4);
        using (var cream = Paints.Fill(Palette.Cream.ToSk())) canvas.DrawRoundRect(mount, 2, 2, cream);
        float r = size * 0.14f;
        using var outline = new SKPathBuilder();
        outline.MoveTo(centre.X, centre.Y + r * 1.6f);
        outline.CubicTo(centre.X - r * 2.4f, centre.Y - r * 0.2f, centre.X - r * 1.2f, centre.Y - r * 2f, centre.X, centre.Y - r * 0.7f);
        outline.CubicTo(centre.X + r * 1.2f, centre.Y - r * 2f, centre.X + r * 2.4f, centre.Y - r * 0.2f, centre.X, centre.Y + r * 1.6f);
        outline.Close();
        using var heart = outline.Detach();
        using var pink = Paints.Fill(Palette.Rose.ToSk());
        canvas.DrawPath(heart, pink);
    }
}
