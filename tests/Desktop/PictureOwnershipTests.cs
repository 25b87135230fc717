using Calmly.Desktop.Rendering;
using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>Which pictures stay on the GPU when a scene opens, and the smaller sizes made for them.</summary>
public class PictureOwnershipTests
{
    static Sprite Picture(string key, bool shared = false) => new(key, 4, 4, () => new SpriteImage(4, 4, new byte[64])) { Shared = shared };

    static readonly Sprite Honey = Picture("honey"), Comb = Picture("comb"), Button = Picture("button", shared: true), Tile = Picture("tile");

    [Fact]
    public void A_scene_opening_lets_go_of_what_it_does_not_hold_unless_shared_or_held_by_a_scene_that_keeps_its_pictures()
    {
        var owners = new PictureOwnership();
        owners.Open([(Tile, false)], keeps: true);
        owners.Uploaded(Tile, false, 100);
        owners.Open([(Honey, false), (Comb, true), (Button, false)], keeps: false);
        foreach (var (sprite, slanted) in (ReadOnlySpan<(Sprite, bool)>)[(Honey, false), (Comb, true), (Comb, false), (Button, false)])
            owners.Uploaded(sprite, slanted, 10);
        Assert.Equal((5, 140L), (owners.Count, owners.Bytes));

        // The comb is held again, at a slant only; the honey and the flat comb go, the button and the tile stay.
        var released = owners.Open([(Comb, true)], keeps: false);
        Assert.Equal([("honey", false), ("comb", false)], released);
        Assert.Equal((3, 120L), (owners.Count, owners.Bytes));
        Assert.Equal([("comb", true)], owners.Open([], keeps: false));
        Assert.Equal(110L, owners.Bytes);
    }

    [Fact]
    public void A_picture_drawn_after_the_scene_opened_belongs_to_it_and_one_drawn_in_a_keeping_scene_stays()
    {
        var owners = new PictureOwnership();
        owners.Open([], keeps: false);
        owners.Uploaded(Honey, false, 10);
        Assert.Equal([("honey", false)], owners.Open([], keeps: true));
        owners.Uploaded(Comb, false, 10);
        Assert.Empty(owners.Open([], keeps: false));
        Assert.Equal(1, owners.Count);
    }

    [Fact]
    public void A_picture_uploaded_for_the_scene_expected_next_belongs_to_it_not_to_the_keeping_scene_open_now()
    {
        var owners = new PictureOwnership();
        owners.Open([(Tile, false)], keeps: true);
        owners.Uploaded(Honey, false, 10, forNextScene: true);
        owners.Uploaded(Comb, false, 10, forNextScene: true);
        // The expected scene opens holding the honey; the comb was for nothing, and the one after lets the honey go.
        Assert.Equal([("comb", false)], owners.Open([(Honey, false)], keeps: false));
        Assert.Equal([("honey", false)], owners.Open([], keeps: false));
    }

    [Fact]
    public void Each_smaller_size_averages_the_two_by_two_pixels_it_covers_down_to_one_pixel()
    {
        // 3 × 2: its next size is 1 × 1, the average of its left two columns (an odd last column is left out).
        byte[] picture = [0, 10, 200, 255, 1, 11, 201, 255, 90, 90, 90, 90, 4, 14, 204, 255, 6, 17, 207, 254, 90, 90, 90, 90];
        Assert.Equal((2, 28), (MipChain.Levels(3, 2), MipChain.Length(3, 2, 4)));
        var chain = MipChain.Build(picture, 3, 2, 4);
        Assert.Equal(picture, chain[..24]);
        Assert.Equal([3, 13, 203, 255], chain[24..]);
        // 1024 × 512 halves ten times, to 1 × 1; the long side reaches 1 last.
        Assert.Equal(11, MipChain.Levels(1024, 512));
        Assert.Equal(4 * (1024 * 512 + 512 * 256 + 256 * 128 + 128 * 64 + 64 * 32 + 32 * 16 + 16 * 8 + 8 * 4 + 4 * 2 + 2 + 1), MipChain.Length(1024, 512, 4));
    }
}
