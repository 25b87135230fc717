using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Soundboards.LightBoard;

/// <summary>The light board's lamps: a bulb lit or dark, and the colour buttons at rest (round) and stretched (tall).</summary>
static class LampArt
{
    const int Size = 256;

    /// <summary>A round bulb on its screw base; lit, it glows warm with a bright heart.</summary>
    public static Sprite Bulb(bool lit) => SpritePainter.Define($"light-board/bulb/{lit}", Size, Size + 64, canvas =>
    {
        var centre = new SKPoint(Size / 2f, 112);
        var glass = lit ? Palette.Butter : Palette.Mist.Darker(0.08f);
        if (lit)
        {
            using var halo = SKShader.CreateRadialGradient(centre, 124, [Palette.Butter.Lighter(0.5f).ToSk(0.9f), Palette.Butter.ToSk(0f)], SKShaderTileMode.Clamp);
            using var glow = Paints.Fill(halo);
            canvas.DrawCircle(centre, 124, glow);
        }
        Paints.Shadowed(canvas, 5, 6, 0.2f, () =>
        {
            using var body = Paints.Fill(SKShader.CreateRadialGradient(new SKPoint(centre.X - 25, centre.Y - 30), 120,
                [glass.Lighter(0.6f).ToSk(), glass.ToSk(), glass.Darker(0.15f).ToSk()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp));
            canvas.DrawCircle(centre, 78, body);
            canvas.DrawRoundRect(new SKRect(centre.X - 40, centre.Y + 40, centre.X + 40, centre.Y + 110), 18, 18, body);
            using var metal = Paints.Lit(Palette.InkSoft.Lighter(0.3f), centre.Y + 105, centre.Y + 170, 0.4f);
            for (int i = 0; i < 3; i++)
                canvas.DrawRoundRect(new SKRect(centre.X - 44 + i * 4, centre.Y + 104 + i * 20, centre.X + 44 - i * 4, centre.Y + 122 + i * 20), 9, 9, metal);
        });
        using var filament = Paints.Stroke((lit ? Palette.Peach : Palette.InkSoft).ToSk(), 6);
        canvas.DrawArc(new SKRect(centre.X - 26, centre.Y - 10, centre.X + 26, centre.Y + 30), 20, 140, false, filament);
        Paints.Gloss(canvas, new SKPoint(centre.X - 30, centre.Y - 36), 26, 0.8f);
    });

    /// <summary>A colour button: a round plate at rest, a tall rounded bar when stretched.</summary>
    public static Sprite Colour(Calmly.Platform.Colour fill, bool stretched) =>
        SpritePainter.Define($"light-board/colour/{fill.ToHex()}/{stretched}", 220, stretched ? 400 : 220, canvas =>
        {
            var face = stretched ? new SKRect(24, 20, 196, 372) : new SKRect(24, 20, 196, 192);
            ScreenArtFace.Paint(canvas, face, fill);
            Paints.Gloss(canvas, new SKPoint(face.MidX - 30, face.Top + 40), 30, 0.6f);
        });
}
