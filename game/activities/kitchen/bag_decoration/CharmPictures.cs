using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The pictures the charms wear, laid on from the front: a glossy candy finish in one colour (lighter to the upper
/// left, a soft white glint there), and the cupcake's striped paper case. The finish has a flat patch of its plain
/// colour at <see cref="PlainAt"/>, which the bag's trim samples so that it shows the colour without the glint.
/// </summary>
static class CharmPictures
{
    const int Pixels = 256;

    /// <summary>Texture coordinates where the finish is its plain colour.</summary>
    public static readonly System.Numerics.Vector2 PlainAt = new(0.62f, 0.42f);

    public static Sprite Finish(Colour colour) => SpritePainter.Define($"bag/charm-finish/{colour.ToHex()}", Pixels, Pixels, canvas =>
    {
        using (var ground = Paints.Fill(colour.ToSk())) canvas.DrawRect(0, 0, Pixels, Pixels, ground);
        using (var light = SKShader.CreateRadialGradient(new SKPoint(Pixels * 0.3f, Pixels * 0.28f), Pixels * 0.55f,
                   [colour.Lighter(0.35f).ToSk(), colour.ToSk(0f)], SKShaderTileMode.Clamp))
        using (var paint = Paints.Fill(light))
            canvas.DrawRect(0, 0, Pixels, Pixels, paint);
        using (var shade = SKShader.CreateRadialGradient(new SKPoint(Pixels * 0.85f, Pixels * 0.9f), Pixels * 0.45f,
                   [colour.Darker(0.18f).ToSk(), colour.Darker(0.18f).ToSk(0f)], SKShaderTileMode.Clamp))
        using (var paint = Paints.Fill(shade))
            canvas.DrawRect(0, 0, Pixels, Pixels, paint);
        canvas.Save();
        canvas.RotateDegrees(-30, Pixels * 0.3f, Pixels * 0.26f);
        using (var glint = SKShader.CreateRadialGradient(new SKPoint(Pixels * 0.3f, Pixels * 0.26f), Pixels * 0.11f,
                   [Colour.White.ToSk(0.95f), Colour.White.ToSk(0f)], SKShaderTileMode.Clamp))
        using (var paint = Paints.Fill(glint))
            canvas.DrawOval(new SKRect(Pixels * 0.17f, Pixels * 0.2f, Pixels * 0.43f, Pixels * 0.32f), paint);
        canvas.Restore();
        Paints.Gloss(canvas, new SKPoint(Pixels * 0.44f, Pixels * 0.2f), Pixels * 0.035f, 0.8f);
    });

    /// <summary>A round white sequin, 0.28 units across, to tint: a shallow cup with a hole in its middle and a glint.</summary>
    public static Sprite Sequin => SpritePainter.Define("bag/sequin", 64, 64, canvas =>
    {
        using (var cup = SKShader.CreateRadialGradient(new SKPoint(24, 22), 40, [Colour.White.ToSk(), Colour.White.Darker(0.22f).ToSk()], SKShaderTileMode.Clamp))
        using (var paint = Paints.Fill(cup))
            canvas.DrawCircle(32, 32, 29, paint);
        using (var hole = Paints.Fill(Colour.White.Darker(0.35f).ToSk())) canvas.DrawCircle(32, 32, 6, hole);
        Paints.Gloss(canvas, new SKPoint(22, 20), 9, 0.95f);
    }, pixelsPerUnit: 230f);

    public static Sprite Case => SpritePainter.Define("bag/cupcake-case", Pixels, Pixels, canvas =>
    {
        var cream = Palette.Cream;
        using (var ground = Paints.Fill(cream.ToSk())) canvas.DrawRect(0, 0, Pixels, Pixels, ground);
        using (var stripe = Paints.Fill(Palette.Rose.Lighter(0.55f).ToSk()))
            for (float x = 8; x < Pixels; x += 32) canvas.DrawRect(x, 0, 14, Pixels, stripe);
        using var fold = Paints.Stroke(cream.Darker(0.12f).ToSk(0.6f), 2);
        for (float x = 23; x < Pixels; x += 32) canvas.DrawLine(x, 0, x, Pixels, fold);
    });
}
