/*
 * Checks the texel buffer behind painting: stamping a round spot, counting painted texels per
 * channel, and reporting the changed region. Each test works on a small PaintTexture with no game
 * around it. Stamp returns how many texels it changed, and PaintedCount and TakeDirtyRegion have
 * to agree with that. The expected numbers follow from which texel centres lie within the radius.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services.Painting;

[Collection(AllocationCollection.Name)]
public class PaintTextureTests
{
    static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1);

    // On 16 x 16 texels a stamp of radius 0.125 (2 texels) at the centre covers the texels whose centres lie within
    // 2 of (8, 8): columns 7-8 of rows 6 and 9, columns 6-9 of rows 7 and 8, twelve in all. One texel to the right,
    // the next stamp adds column 9 of rows 6 and 9 and column 10 of rows 7 and 8: four more.
    static readonly Vector2 Centre = new(0.5f, 0.5f), OneRight = new(9f / 16f, 0.5f);

    static int[] Counts(PaintTexture t) => [t.PaintedCount(0), t.PaintedCount(1), t.PaintedCount(2), t.PaintedCount(3)];

    [Fact]
    public void Stamps_count_each_texel_once_per_channel_and_a_new_colour_moves_texels_between_channels()
    {
        var texture = new PaintTexture(16, 16, Colour.Clear);

        // Opaque red sets two channels, so 12 changed texels count in both red and alpha.
        Assert.Equal(12, texture.Stamp(Centre, 0.125f, Red));
        Assert.Equal([12, 0, 0, 12], Counts(texture));
        Assert.Equal(4, texture.Stamp(OneRight, 0.125f, Red));
        Assert.Equal([16, 0, 0, 16], Counts(texture));
        // The texels already hold this colour, so none counts as changed.
        Assert.Equal(0, texture.Stamp(Centre, 0.125f, Red));

        // Twelve of the 16 red texels turn blue: red falls to 4, blue rises to 12, and alpha stays
        // at 16 because both colours are opaque.
        Assert.Equal(12, texture.Stamp(Centre, 0.125f, Blue));
        Assert.Equal([4, 0, 12, 16], Counts(texture));
        // A clear stamp erases, taking the 12 blue texels out of the blue and alpha counts and
        // leaving the 4 red ones.
        Assert.Equal(12, texture.Stamp(Centre, 0.125f, Colour.Clear));
        Assert.Equal([4, 0, 0, 4], Counts(texture));

        texture.Fill(Colour.White);
        Assert.Equal([256, 256, 256, 256], Counts(texture));
    }

    /// <summary>
    /// At a corner, a radius of 2 texels reaches the centres at distances 0.71, 1.58 and 1.58 but
    /// not the one at 2.12, hence 3. A centre 3.2 texels outside reaches none. A radius of 10
    /// covers the whole texture, but an infinite one is refused, as are NaN, zero and negative
    /// values.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.125f, 3)]
    [InlineData(1f, 1f, 0.125f, 3)]
    [InlineData(-0.2f, 0.5f, 0.125f, 0)]
    [InlineData(0.5f, 0.5f, 10f, 256)]
    [InlineData(0.5f, 0.5f, 0f, 0)]
    [InlineData(0.5f, 0.5f, -1f, 0)]
    [InlineData(float.NaN, 0.5f, 0.125f, 0)]
    [InlineData(0.5f, 0.5f, float.PositiveInfinity, 0)]
    public void Stamps_at_the_edges_are_cut_to_the_texture_and_bad_ones_change_nothing(float u, float v, float radius, int changed)
    {
        var texture = new PaintTexture(16, 16, Colour.Clear);
        Assert.Equal(changed, texture.Stamp(new Vector2(u, v), radius, Red));
        Assert.Equal(changed, texture.PaintedCount(0));
    }

    [Fact]
    public void The_changed_region_covers_what_changed_since_it_was_last_taken()
    {
        var texture = new PaintTexture(16, 16, Colour.Clear);
        // A new texture counts as wholly changed, so the first taker gets all of it; taking the
        // region also empties it.
        Assert.True(texture.TakeDirtyRegion(out var whole));
        Assert.Equal(new PixelRect(0, 0, 16, 16), whole);
        Assert.False(texture.TakeDirtyRegion(out _));

        texture.Stamp(Centre, 0.125f, Red);
        texture.Stamp(OneRight, 0.125f, Red);
        int version = texture.Version;
        texture.Stamp(Centre, 0.125f, Red);
        // A stamp that changes no texel must leave Version alone.
        Assert.Equal(version, texture.Version);
        Assert.True(texture.TakeDirtyRegion(out var stamped));
        // The two stamps together span columns 6 to 10 and rows 6 to 9: start (6, 6), 5 wide and 4
        // high.
        Assert.Equal(new PixelRect(6, 6, 5, 4), stamped);

        // Texture (0, 0) is the bottom left: the bottom rows of the texels.
        texture.Stamp(new Vector2(0f, 0f), 0.125f, Blue);
        Assert.True(texture.TakeDirtyRegion(out var corner));
        // Rows are stored from the top, so the bottom corner is rows 14 and 15. The region is the
        // box around the three texels.
        Assert.Equal(new PixelRect(0, 14, 2, 2), corner);
        Assert.Equal(255, texture.Pixels[(15 * 16 + 0) * 4 + 2]);
    }

    [Fact]
    public void Stamping_and_reading_the_counts_allocate_nothing()
    {
        var texture = new PaintTexture(64, 64, Colour.Clear);
        // A first stamp before the mark keeps one-time allocations out of the measurement.
        texture.Stamp(Centre, 0.1f, Red);
        long before = Allocations.Mark();
        int sum = 0;
        for (int i = 0; i < 100; i++)
        {
            // The colours take turns so that overlapping stamps still change texels and move the
            // counts.
            texture.Stamp(new Vector2(i / 100f, 0.5f), 0.05f, i % 2 == 0 ? Red : Blue);
            sum += texture.PaintedCount(i % 4);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(sum > 0);
    }
}
