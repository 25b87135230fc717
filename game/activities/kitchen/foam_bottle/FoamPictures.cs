using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The pictures laid on the activity's meshes: the bottle's mint body with its label band and a dollop of foam on the
/// front, and the container's glaze, a soft rose with a pale sheen running along it and tiny sparkles.
/// </summary>
static class FoamPictures
{
    const int Width = 512, Height = 256;

    public static Sprite BottleBody => SpritePainter.Define("foam/bottle-body", Width, Height, canvas =>
    {
        // Rows run from the top of the picture, which is the nozzle end of the body (v = 1).
        using (var body = Paints.Lit(Palette.Mint.Lighter(0.1f), 0, Height, 0.25f)) canvas.DrawRect(0, 0, Width, Height, body);
        float top = Height * (1f - 0.56f), bottom = Height * (1f - 0.3f);
        using (var band = Paints.Fill(Colour.White.ToSk(0.95f))) canvas.DrawRect(0, top, Width, bottom - top, band);
        using (var edge = Paints.Stroke(Palette.Mint.Darker(0.1f).ToSk(0.5f), 3)) { canvas.DrawLine(0, top, Width, top, edge); canvas.DrawLine(0, bottom, Width, bottom, edge); }
        // The label's dollop of foam faces the player (three quarters of the way round), with a peach heart.
        float x = Width * 0.75f, y = (top + bottom) / 2f, r = (bottom - top) * 0.22f;
        foreach (var (dx, dy, rr) in (ReadOnlySpan<(float, float, float)>)[(-1.1f, 0.3f, 0.8f), (1.1f, 0.3f, 0.8f), (0f, -0.2f, 1f)])
        {
            using var puff = Paints.Fill(Palette.Sky.Lighter(0.55f).ToSk());
            canvas.DrawCircle(x + dx * r, y + dy * r, rr * r, puff);
        }
        Paints.Ball(canvas, new SKPoint(x, y + r * 0.2f), r * 0.45f, Palette.Peach);
        // A long soft shine down the body's left side.
        using var shine = Paints.Stroke(Colour.White.ToSk(0.45f), 14);
        canvas.DrawLine(Width * 0.6f, Height * 0.08f, Width * 0.6f, Height * 0.92f, shine);
    });

    public static Sprite Glaze => SpritePainter.Define("foam/glaze", Width, Height, canvas =>
    {
        using (var glaze = Paints.Fill(Paints.Vertical(0, Height, Palette.Rose.Lighter(0.55f).ToSk(), Palette.Rose.Lighter(0.25f).ToSk())))
            canvas.DrawRect(0, 0, Width, Height, glaze);
        // The sheen: a pale streak along the length, on the outside just under the rim.
        using (var sheen = Paints.Fill(Paints.Vertical(Height * 0.8f, Height * 0.9f, Colour.White.ToSk(0f), Colour.White.ToSk(0.55f))))
            canvas.DrawRect(0, Height * 0.8f, Width, Height * 0.1f, sheen);
        for (int i = 0; i < 24; i++)
            Paints.Sparkle(canvas, new SKPoint(Width * ((i * 0.37f) % 1f), Height * (0.62f + 0.12f * ((i * 0.61f) % 1f))), 3, Colour.White);
    });

    /// <summary>
    /// A slice of cream: vanilla down its sides with a thin ribbon of strawberry and one of butter through it, and a
    /// paler, glossy top (the upper rows of the picture, which the slice's top wears).
    /// </summary>
    public static Sprite Cream => SpritePainter.Define("foam/cream", 128, 256, canvas =>
    {
        const float w = 128, h = 256, top = h * 0.45f;
        using (var side = Paints.Fill(Paints.Vertical(top, h, new Colour(1f, 0.96f, 0.86f).ToSk(), new Colour(0.99f, 0.9f, 0.76f).ToSk())))
            canvas.DrawRect(0, top, w, h - top, side);
        using (var crown = Paints.Fill(Paints.Vertical(0, top, Colour.White.ToSk(), new Colour(1f, 0.97f, 0.9f).ToSk())))
            canvas.DrawRect(0, 0, w, top, crown);
        foreach (var (at, colour) in (ReadOnlySpan<(float, Colour)>)[(0.66f, Palette.Rose.Lighter(0.35f)), (0.84f, Palette.Butter.Lighter(0.3f))])
            using (var ribbon = Paints.Fill(colour.ToSk(0.85f))) canvas.DrawRect(0, h * at, w, h * 0.035f, ribbon);
        // The sheen where the side turns onto the top.
        using var sheen = Paints.Fill(Paints.Vertical(top - 15, top + 5, Colour.White.ToSk(0f), Colour.White.ToSk(0.8f)));
        canvas.DrawRect(0, top - 15, w, 20, sheen);
    });
}
