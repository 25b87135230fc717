/*
 * Paints the screen pieces and checks them by pixel or by instance: a pill's size and clear room,
 * the two page arrows as mirror images, and the wrapping of blob numbers. The arrow test relies on
 * Differs, which compares two pixels by how they show rather than by their raw bytes.
 */
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Tests.Art;

public class ScreenArtTests
{
    [Theory]
    [InlineData(5f, 1.2f, 560, 180)]
    [InlineData(2.35f, 0.8f, 295, 140)]
    public void A_pill_face_is_the_asked_size_with_room_around_it(float width, float height, int pixelWidth, int pixelHeight)
    {
        var pill = ScreenArt.Pill(width, height, Palette.Mint);
        var image = pill.Paint();
        // A face of 5 by 1.2 units is 500 by 120 pixels, and 30 pixels of room on each side make
        // it 560 by 180. Half the height is 60, so the middle row is 30 + 60 = 90.
        int margin = (int)(ScreenArt.Margin * SpritePainter.PixelsPerUnit), middle = margin + (int)(height * 50);

        Assert.Equal((pixelWidth, pixelHeight), (pill.PixelWidth, pill.PixelHeight));
        Assert.Equal(255, PixelChecks.Alpha(image, pixelWidth / 2, middle));
        Assert.Equal(255, PixelChecks.Alpha(image, margin + 3, middle));
        Assert.Equal(255, PixelChecks.Alpha(image, pixelWidth - margin - 4, middle));
        Assert.True(PixelChecks.Alpha(image, margin - 14, middle) < 128, "the face reaches past its left end");
        Assert.True(PixelChecks.Alpha(image, pixelWidth / 2, 4) < 16, "the face reaches into the room above it");
    }

    [Fact]
    public void The_page_arrows_are_mirror_images_of_each_other()
    {
        var left = ScreenArt.ArrowLeft.Paint();
        var right = ScreenArt.ArrowRight.Paint();
        Assert.Equal((left.Width, left.Height), (right.Width, right.Height));

        int mirrored = 0, straight = 0;
        for (int y = 0; y < left.Height; y++)
        for (int x = 0; x < left.Width; x++)
        {
            // The pixel at x is held against the one at width - 1 - x in the same row, so column 0
            // meets the last column.
            int at = (y * left.Width + x) * 4, across = (y * left.Width + left.Width - 1 - x) * 4;
            if (Differs(left.Rgba, at, right.Rgba, across)) mirrored++;
            if (Differs(left.Rgba, at, right.Rgba, at)) straight++;
        }
        // Anti-aliasing may differ by a hair across the mirror; the chevrons themselves must not.
        Assert.Equal(0, mirrored);
        // Two blank or symmetrical pictures would also pass the mirror check; this shows that the
        // arrows really point different ways.
        Assert.True(straight > 200, $"only {straight} pixels tell the arrows apart");
    }

    // Compared as seen, colour weighted by coverage: a nearly clear pixel's colour hardly shows.
    static bool Differs(byte[] a, int at, byte[] b, int bt)
    {
        for (int channel = 0; channel < 4; channel++)
        {
            // A colour of 200 at alpha 10 counts as 200 * 10 / 255 = 7, well within the tolerance
            // of 40, while alpha itself is compared as it is.
            int seenA = channel == 3 ? a[at + 3] : a[at + channel] * a[at + 3] / 255;
            int seenB = channel == 3 ? b[bt + 3] : b[bt + channel] * b[bt + 3] / 255;
            if (Math.Abs(seenA - seenB) > 40) return true;
        }
        return false;
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(7, 1)]
    [InlineData(-1, 2)]
    [InlineData(int.MinValue, 1)]
    public void Any_blob_number_wraps_onto_the_shapes_there_are(int asked, int shape)
    {
        // The remainder has to be made positive for negative numbers: with three shapes, -1 lands
        // on 2 and int.MinValue, whose remainder is -2, on 1.
        Assert.Same(ScreenArt.Blob(shape), ScreenArt.Blob(asked));
    }
}
