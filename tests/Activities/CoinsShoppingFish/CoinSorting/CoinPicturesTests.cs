/*
 * Paints the game's pictures and checks their pixels. Coins and buckets are reduced to one colour
 * per metal, by Average where they have a picture, and AssertApart compares the metals in pairs. A
 * table of spots then says where each picture must be see-through or solid, and a last test covers
 * how materials and pictures are shared between calls.
 */
using Calmly.Activities.CoinsShoppingFish.CoinSorting;
using Calmly.Tests.Art;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>The coin game's pictures: coins told apart by colour, and each picture clear or solid where it lies on the scene.</summary>
public class CoinPicturesTests
{
    /// <summary>
    /// AssertApart names the metals by position in this array, so the colours passed to it must be
    /// in the same order.
    /// </summary>
    static readonly CoinMetal[] Metals = Enum.GetValues<CoinMetal>();

    [Fact]
    public void The_four_coins_and_the_four_buckets_are_told_apart_by_colour()
    {
        // Material 1 of a coin carries the face picture, while material 0, the edge, is compared
        // by its plain colour.
        AssertApart("coin face", Metals.Select(m => Average(CoinArt.Materials(m)[1].Texture!.Paint())).ToArray());
        AssertApart("coin edge", Metals.Select(m => CoinArt.Materials(m)[0].Colour).ToArray());
        AssertApart("bucket outside", Metals.Select(m => Average(BucketArt.Materials(m)[0].Texture!.Paint())).ToArray());
    }

    /// <summary>
    /// Functions rather than sprites, so a picture is asked for only when a test needs it.
    /// </summary>
    static readonly Dictionary<string, Func<Sprite>> Pictures = new()
    {
        ["hint mark"] = () => BucketArt.HintMark(CoinMetal.Red),
        ["coin face"] = () => CoinArt.Materials(CoinMetal.Silver)[1].Texture!,
        ["mat"] = () => TableArt.Mat,
        ["hand"] = () => Hands.Pointer,
        ["clock"] = () => Badges.Clock,
        ["trophy"] = () => Badges.Trophy,
        ["confetti"] = () => Shapes.Confetti,
    };

    // Where each picture must be clear and where solid, as shares of its width and height from the top left.
    public static TheoryData<string, float, float, bool> Spots => new()
    {
        { "hint mark", 0.5f, 0.5f, false },
        { "hint mark", 0.5f + 0.76f / 2, 0.5f, true },
        { "hint mark", 0.02f, 0.02f, false },
        { "coin face", 0.01f, 0.01f, true },
        { "mat", 0.01f, 0.01f, false },
        { "mat", 0.5f, 0.5f, true },
        { "hand", 0.98f, 0.02f, false },
        { "hand", 0.52f, 0.5f, true },
        { "clock", 0.02f, 0.98f, false },
        { "clock", 0.5f, 0.55f, true },
        { "trophy", 0.02f, 0.98f, false },
        { "trophy", 0.5f, 0.35f, true },
        { "confetti", 0.01f, 0.02f, false },
        { "confetti", 0.5f, 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_picture_is_clear_or_solid_where_the_scene_needs_it(string picture, float across, float down, bool solid)
    {
        var image = Pictures[picture]().Paint();
        // Scaling by the size less one keeps a share of 1 on the last pixel: in a picture 256
        // wide, 0.5 falls on column 127.
        byte alpha = PixelChecks.Alpha(image, (int)(across * (image.Width - 1)), (int)(down * (image.Height - 1)));

        // An alpha from 8 to 200 fails either way, so a half-transparent spot is neither clear nor
        // solid.
        Assert.True(solid ? alpha > 200 : alpha < 8, $"{picture} at ({across}, {down}): alpha {alpha}");
    }

    [Fact]
    public void A_metal_outside_the_four_reads_as_gray_and_every_call_gives_fresh_materials_over_shared_pictures()
    {
        // C# lets any number be cast to an enum, so this value reaches the art code without an
        // error.
        var stray = (CoinMetal)99;

        Assert.Same(CoinArt.Materials(CoinMetal.Gray)[1].Texture, CoinArt.Materials(stray)[1].Texture);
        Assert.Same(BucketArt.Materials(CoinMetal.Gray)[0].Texture, BucketArt.Materials(stray)[0].Texture);
        Assert.Same(BucketArt.HintMark(CoinMetal.Gray), BucketArt.HintMark(stray));
        // A caller can change the material it was given without recolouring other coins, although
        // the picture behind it is shared.
        Assert.NotSame(CoinArt.Materials(CoinMetal.Gold)[0], CoinArt.Materials(CoinMetal.Gold)[0]);
    }

    /// <summary>
    /// Weights each pixel by its alpha, so clear surroundings do not darken the result: one solid
    /// red pixel beside one clear pixel averages to full red, not half. A wholly clear picture has
    /// no average, as the division is zero by zero.
    /// </summary>
    static Colour Average(SpriteImage image)
    {
        double r = 0, g = 0, b = 0, seen = 0;
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            double a = image.Rgba[i + 3] / 255.0;
            r += image.Rgba[i] * a;
            g += image.Rgba[i + 1] * a;
            b += image.Rgba[i + 2] * a;
            seen += a;
        }
        return new Colour((float)(r / seen / 255), (float)(g / seen / 255), (float)(b / seen / 255));
    }

    // Far enough apart in colour to tell at a glance: a tenth of the way across the colour cube at least.
    static void AssertApart(string what, Colour[] colours)
    {
        for (int i = 0; i < colours.Length; i++)
        for (int j = i + 1; j < colours.Length; j++)
        {
            var (a, b) = (colours[i], colours[j]);
            // Straight-line distance between two colours with channels from 0 to 1, where black to
            // white is about 1.73. Two grays 0.1 apart in each channel come to 0.173 and just
            // pass.
            float distance = MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
            Assert.True(distance > 0.17f, $"{what}: {Metals[i]} and {Metals[j]} are only {distance:0.00} apart");
        }
    }
}
