using Calmly.Desktop.Rendering;

namespace Calmly.Tests.Desktop;

/// <summary>Mipmap levels made on the CPU: each level half the one before, 2 × 2 pixels averaged, down to 1 × 1.</summary>
public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(270, 480, 9)]
    [InlineData(2048, 1024, 12)]
    public void A_picture_has_a_level_for_each_halving_of_its_longer_side(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.Levels(width, height));

    [Fact]
    public void Each_level_averages_the_two_by_two_pixels_under_it_and_an_odd_column_is_left_out()
    {
        // 3 × 2, one byte a pixel: the last column has no partner and is dropped, as the GPU's own levels drop it.
        byte[] pixels = [10, 20, 255, 30, 41, 255];
        var chain = MipChain.Build(pixels, 3, 2, 1);
        Assert.Equal([10, 20, 255, 30, 41, 255, 25], chain);
    }

    [Fact]
    public void Four_channels_are_averaged_each_alone_with_the_odd_column_left_out()
    {
        // 3 × 1 and 3 × 2 RGBA: the red, green, blue and alpha of the first two columns, rounded to nearest.
        byte[] pixels = [0, 255, 10, 255, 255, 255, 11, 1, 9, 9, 9, 9];
        Assert.Equal([.. pixels, 128, 255, 11, 128], MipChain.Build(pixels, 3, 1, 4));
        byte[] twoRows = [.. pixels, 100, 0, 20, 255, 100, 0, 21, 255, 9, 9, 9, 9];
        Assert.Equal([.. twoRows, 114, 128, 16, 192], MipChain.Build(twoRows, 3, 2, 4));
    }

    [Fact]
    public void A_side_of_one_pixel_stays_one_pixel_and_every_channel_is_averaged_alone()
    {
        // 1 × 4, two bytes a pixel (grey and alpha, as the font atlas is): rows are averaged in pairs, then the pair.
        byte[] pixels = [0, 0, 100, 200, 50, 50, 250, 250];
        var chain = MipChain.Build(pixels, 1, 4, 2);
        Assert.Equal([.. pixels, 50, 100, 150, 150, 100, 125], chain);
    }
}
