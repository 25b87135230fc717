using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// The fish's pictures and materials: a scale (white, tinted by the fish's material: pearly in the middle, a darker
/// free edge towards the tail and a glint), the pearly skin under the scales, the eye's parts and the soft shine.
/// </summary>
static class FishArt
{
    const int ScaleSize = 64;

    public static Sprite Scale => SpritePainter.Define("fish/scale", ScaleSize, ScaleSize, canvas =>
    {
        float half = ScaleSize / 2f;
        using (var body = SKShader.CreateRadialGradient(new SKPoint(half * 1.15f, half * 0.85f), half * 1.2f,
                   [Colour.White.ToSk(), Colour.White.Darker(0.08f).ToSk(), Colour.White.Darker(0.3f).ToSk()], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var paint = Paints.Fill(body))
            canvas.DrawCircle(half, half, half, paint);
        // The free edge, towards the tail (the left of the picture), a little darker.
        using (var edge = Paints.Stroke(Colour.White.Darker(0.38f).ToSk(), 4f))
            canvas.DrawArc(new SKRect(3, 3, ScaleSize - 3, ScaleSize - 3), 110f, 140f, false, edge);
        using (var glint = Paints.Fill(Colour.White.ToSk(0.9f)))
            canvas.DrawOval(new SKRect(half + 2, half - 16, half + 16, half - 8), glint);
    });

    public static Material Skin { get; } = new() { Name = "Fish Skin", Colour = Colour.Hex("#FBEEF0") };
    public static Material Gill { get; } = new() { Name = "Gill", Colour = Colour.Hex("#F2B3C2") };
    public static Material EyeWhite { get; } = new() { Name = "Eye White", Colour = Colour.White };
    public static Material Pupil { get; } = new() { Name = "Pupil", Colour = Palette.Shadow };
    public static Material Glint { get; } = new() { Name = "Eye Glint", Colour = Colour.White, Lit = false };
    public static Material Shine { get; } = new() { Name = "Shine", Colour = Colour.White.WithAlpha(0.28f), Lit = false };

    /// <summary>The material of a fish's scales and fins, in its own colour.</summary>
    public static Material Wing(FishShape fish, int index) => new() { Name = "Fish " + (index + 1), Colour = fish.Colour, Texture = Scale };
}
