using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The glass's pictures, laid round the turned meshes (across: once round; up: foot to neck): the hot glass glowing
/// from a white-gold core to orange, the cooled glass clear with long reflections, the burst glass smoky and
/// crazed; and the dashed outline of each design that shows how far to blow.
/// </summary>
static class GlassArt
{
    const int Width = 256, Height = 128;

    public static Sprite Hot => SpritePainter.Define("glass/hot", Width, Height, canvas =>
    {
        using (var glow = Paints.Fill(Paints.Vertical(0, Height, Colour.Hex("#FFD66B").ToSk(), Colour.Hex("#FF7A3D").ToSk())))
            canvas.DrawRect(0, 0, Width, Height, glow);
        Streaks(canvas, Colour.Hex("#FFF6D8"), 0.8f);
    });

    // Clear glass shows what lies behind it darker and bent: bands of deeper tint between the reflections.
    public static Sprite Cooled => SpritePainter.Define("glass/cooled", Width, Height, canvas =>
    {
        using (var body = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(Width / 2f, 0),
                   [Colour.White.Darker(0.28f).ToSk(), Colour.White.ToSk(), Colour.White.Darker(0.12f).ToSk(), Colour.White.Darker(0.28f).ToSk()],
                   [0f, 0.3f, 0.65f, 1f], SKShaderTileMode.Mirror)))
            canvas.DrawRect(0, 0, Width, Height, body);
        using (var rims = Paints.Fill(Paints.Vertical(0, Height, Colour.White.Darker(0.25f).ToSk(0.7f), Colour.White.ToSk(0f))))
            canvas.DrawRect(0, 0, Width, Height * 0.2f, rims);
        Streaks(canvas, Colour.White, 1f);
    });

    public static Sprite Burnt => SpritePainter.Define("glass/burnt", Width, Height, canvas =>
    {
        using (var soot = Paints.Fill(Paints.Vertical(0, Height, Palette.InkSoft.ToSk(), Palette.Ink.Darker(0.2f).ToSk())))
            canvas.DrawRect(0, 0, Width, Height, soot);
        using var crack = Paints.Stroke(Palette.Butter.ToSk(0.7f), 1.6f);
        var random = new Random(9);
        for (int i = 0; i < 26; i++)
        {
            float x = random.Next(Width), y = random.Next(Height);
            using var line = new SKPathBuilder();
            line.MoveTo(x, y);
            for (int j = 0; j < 3; j++) line.LineTo(x += random.Next(-14, 15), y += random.Next(-10, 11));
            using var path = line.Detach();
            canvas.DrawPath(path, crack);
        }
    });

    // Long soft reflections running up the glass, twice round, so one always faces the viewer.
    static void Streaks(SKCanvas canvas, Colour light, float alpha)
    {
        foreach (float at in (ReadOnlySpan<float>)[0.2f, 0.7f])
        {
            float x = at * Width;
            using var broad = Paints.Fill(SKShader.CreateLinearGradient(new SKPoint(x - 18, 0), new SKPoint(x + 18, 0),
                [light.ToSk(0f), light.ToSk(alpha * 0.8f), light.ToSk(0f)], SKShaderTileMode.Clamp));
            canvas.DrawRect(x - 18, Height * 0.12f, 36, Height * 0.76f, broad);
            using var thin = Paints.Stroke(light.ToSk(alpha), 3f);
            canvas.DrawLine(x + 24, Height * 0.25f, x + 24, Height * 0.7f, thin);
        }
    }

    /// <summary>The design's outline as a glowing dashed line, drawn at the size the glass reaches in its mould.</summary>
    public static Sprite Outline(int design)
    {
        const float Ppu = 100f, Room = 0.2f;
        float width = GlassDesigns.Width(design) * 2f + 2 * Room, height = GlassDesigns.Depth(design) + 2 * Room;
        return SpritePainter.Define($"glass/outline/{design}", (int)(width * Ppu), (int)(height * Ppu), canvas =>
        {
            var rows = GlassDesigns.Sample(GlassDesigns.Outlines[design], 60);
            SKPoint At(float x, float y) => new((width / 2f + x) * Ppu, (Room - y) * Ppu);
            using var outline = new SKPathBuilder();
            outline.MoveTo(At(-rows[^1].At.X, rows[^1].At.Y));
            for (int i = rows.Length - 1; i >= 0; i--) outline.LineTo(At(-rows[i].At.X, rows[i].At.Y));
            for (int i = 0; i < rows.Length; i++) outline.LineTo(At(rows[i].At.X, rows[i].At.Y));
            using var path = outline.Detach();
            using (var glow = Paints.Stroke(Palette.Butter.ToSk(0.35f), 10f)) canvas.DrawPath(path, glow);
            using var dashes = Paints.Stroke(Colour.White.ToSk(0.95f), 4f);
            using var effect = SKPathEffect.CreateDash([14f, 12f], 0f);
            dashes.PathEffect = effect;
            canvas.DrawPath(path, dashes);
        }, Ppu);
    }

    /// <summary>A little bulb of glass with a crack across it, for the failure card.</summary>
    public static Sprite Cracked => SpritePainter.Define("glass/cracked", 260, 260, canvas =>
    {
        Paints.Shadowed(canvas, 6, 8, 0.2f, () =>
        {
            using var glass = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(110, 120), 120,
                [Colour.White.ToSk(), Palette.Ice.ToSk(), Palette.Sky.Lighter(0.35f).ToSk()], [0f, 0.5f, 1f], SKShaderTileMode.Clamp));
            canvas.DrawCircle(130, 145, 90, glass);
            using var neck = Paints.Lit(Palette.InkSoft, 20, 70, 0.3f);
            canvas.DrawRoundRect(new SKRect(112, 20, 148, 66), 12, 12, neck);
        });
        using (var crack = Paints.Stroke(Palette.Ink.ToSk(0.75f), 6f))
        using (var path = SKPath.ParseSvgPathData("M92 80 L122 128 L104 150 L140 190 L132 230 M122 128 L160 120"))
            canvas.DrawPath(path, crack);
        Paints.Gloss(canvas, new SKPoint(100, 115), 30, 0.8f);
    });

    /// <summary>A four-pointed glint for finished glass.</summary>
    public static Sprite Twinkle => SpritePainter.Define("glass/twinkle", 64, 64, canvas =>
    {
        Paints.Gloss(canvas, new SKPoint(32, 32), 20, 0.7f);
        Paints.Sparkle(canvas, new SKPoint(32, 32), 30, Palette.White);
    });

    /// <summary>The big round blow button: a peach face with three puffs of breath.</summary>
    public static Sprite BlowButton => SpritePainter.Define("glass/blow-button", 240, 240, canvas =>
    {
        ScreenArtFace.Paint(canvas, new SKRect(30, 26, 210, 206), Palette.Peach);
        using var shadow = SKImageFilter.CreateDropShadow(0, 3, 2, 2, Palette.Peach.Darker(0.45f).ToSk(0.45f));
        using var breath = Paints.Stroke(Colour.White.ToSk(), 13f);
        breath.ImageFilter = shadow;
        using var path = SKPath.ParseSvgPathData(
            "M72 96 L138 96 Q160 96 160 78 Q160 62 145 62 M72 122 L160 122 Q186 122 186 142 Q186 160 168 160 M72 148 L118 148");
        canvas.DrawPath(path, breath);
    });
}
