/*
 * Paints the activity tiles in memory and inspects their pixels and identity. PictureOf turns an
 * index into a picture, with 1 up to the tile count standing for activities and any other number
 * for one shared neutral tile. The tests check that no two tiles look alike, that a tile has a
 * solid middle and clear surroundings, and that wrong indexes get the neutral one.
 */
using System.Security.Cryptography;
using Calmly.Activities;
using Calmly.Art;

namespace Calmly.Tests.Art;

public class ActivityPicturesTests
{
    /// <summary>
    /// The range starts at 0 and has one entry more than there are tiles, so it covers the neutral
    /// tile at 0 and every activity from 1 to the count.
    /// </summary>
    public static TheoryData<int> EveryTileAndOneOutOfRange => new(Enumerable.Range(0, ActivityCatalogue.Tiles.Count + 1));

    [Fact]
    public void The_tiles_of_all_activities_are_told_apart_by_their_pixels()
    {
        var seen = new Dictionary<string, int>();
        for (int index = 0; index <= ActivityCatalogue.Tiles.Count; index++)
        {
            var hash = Convert.ToHexString(SHA256.HashData(ActivityCatalogue.PictureOf(index).Paint().Rgba));
            Assert.False(seen.TryGetValue(hash, out int twin), $"tile {index} paints the same pixels as tile {twin}");
            // Keeping the index beside the hash lets a failure name both tiles that match.
            seen[hash] = index;
        }
    }

    [Theory]
    [MemberData(nameof(EveryTileAndOneOutOfRange))]
    public void A_tile_is_solid_inside_its_rounded_square_and_clear_around_it(int index)
    {
        var image = ActivityCatalogue.PictureOf(index).Paint();
        int last = ActivityPictures.Size - 1, middle = ActivityPictures.Size / 2;

        Assert.Equal(255, PixelChecks.Alpha(image, middle, middle));
        Assert.Equal(255, PixelChecks.Alpha(image, 40, middle));
        // The rounded corners leave the picture's corners and sides clear; the shadow falls only below.
        foreach (var (x, y) in new[] { (1, 1), (last - 1, 1), (1, last - 1), (last - 1, last - 1), (1, middle), (last - 1, middle), (middle, 0) })
            Assert.True(PixelChecks.Alpha(image, x, y) < 16, $"tile {index}: ({x}, {y}) is not clear");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(26)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void An_index_without_an_activity_gets_the_one_neutral_tile(int index)
    {
        var neutral = ActivityCatalogue.PictureOf(index);

        // Same instance, not just equal pixels: wrong indexes must not each define a new picture.
        Assert.Same(ActivityCatalogue.PictureOf(0), neutral);
        Assert.Equal((ActivityPictures.Size, ActivityPictures.Size), (neutral.PixelWidth, neutral.PixelHeight));
        for (int activity = 1; activity <= ActivityCatalogue.Tiles.Count; activity++)
            Assert.NotSame(ActivityCatalogue.PictureOf(activity), neutral);
    }
}
