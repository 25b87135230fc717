using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// The pictures a bucket wears: its outside (lit from above, a coin of its metal on each quarter), its inside unrolled
/// onto a disc (the floor in the middle with the coin stamped on it, the shaded wall around), and the glow round it.
/// </summary>
static class BucketPictures
{
    const int OutsideWidth = 1024, OutsideHeight = 320, InsideSize = 512, HintSize = 160;

    public static Sprite Outside(CoinMetal metal) =>
        SpritePainter.Define($"bucket/outside/{CoinColours.Name(metal)}", OutsideWidth, OutsideHeight, canvas =>
        {
            var colour = CoinColours.Bucket(metal);
            using (var body = Paints.Lit(colour, 0, OutsideHeight, 0.28f)) canvas.DrawRect(0, 0, OutsideWidth, OutsideHeight, body);
            // A coin on every quarter of the way round; the one at the seam is painted at both ends.
            float y = OutsideHeight * 0.42f, radius = OutsideHeight * 0.18f;
            for (int i = 0; i <= 4; i++) Label(canvas, new SKPoint(OutsideWidth * i / 4f, y), radius, metal, colour);
        });

    public static Sprite Inside(CoinMetal metal) =>
        SpritePainter.Define($"bucket/inside/{CoinColours.Name(metal)}", InsideSize, InsideSize, canvas =>
        {
            var colour = CoinColours.Bucket(metal);
            var middle = new SKPoint(InsideSize / 2f, InsideSize / 2f);
            // Darkest in the crease where the floor meets the wall (the middle of the radius), lighter up the wall;
            // the walls face away from the light above, so the picture keeps them light.
            using (var depth = SKShader.CreateRadialGradient(middle, InsideSize / 2f,
                       [colour.Darker(0.08f).ToSk(), colour.Darker(0.12f).ToSk(), colour.Darker(0.2f).ToSk(), colour.Lighter(0.05f).ToSk(), colour.Lighter(0.3f).ToSk()],
                       [0f, 0.42f, 0.5f, 0.6f, 1f], SKShaderTileMode.Clamp))
            using (var inside = Paints.Fill(depth))
                canvas.DrawRect(0, 0, InsideSize, InsideSize, inside);
            // No pale patch on the floor: from above it would read as a bump rather than the bottom of a hollow.
            Stamp(canvas, middle, InsideSize * 0.15f, metal);
        });

    public static Sprite HintMark(CoinMetal metal) =>
        SpritePainter.Define($"bucket/hint/{CoinColours.Name(metal)}", HintSize, HintSize, canvas =>
        {
            var glow = CoinColours.Bucket(metal).Lighter(0.2f);
            float half = HintSize / 2f;
            using var ring = SKShader.CreateRadialGradient(new SKPoint(half, half), half,
                [glow.ToSk(0f), glow.ToSk(0f), glow.ToSk(0.75f), Colour.White.ToSk(0.95f), glow.ToSk(0.6f), glow.ToSk(0f)],
                [0f, 0.42f, 0.66f, 0.76f, 0.86f, 1f], SKShaderTileMode.Clamp);
            using var paint = Paints.Fill(ring);
            canvas.DrawCircle(half, half, half, paint);
        });

    // The metal's coin on a pale round patch of the bucket's colour, with the soft shadow every picture casts.
    static void Label(SKCanvas canvas, SKPoint centre, float radius, CoinMetal metal, Colour around)
    {
        using (var patch = Paints.Fill(around.Lighter(0.55f).ToSk(0.85f))) canvas.DrawCircle(centre, radius * 1.28f, patch);
        Stamp(canvas, centre, radius, metal);
    }

    static void Stamp(SKCanvas canvas, SKPoint centre, float radius, CoinMetal metal) =>
        Paints.Shadowed(canvas, radius * 0.07f, radius * 0.08f, 0.25f, () => CoinFace.Paint(canvas, centre, radius, metal));
}
