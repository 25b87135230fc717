/*
 * Checks each brush design's hole layout and painted head, and the samples of the bristle sound.
 * The theories receive a design's name and look the design up again. The picture test turns hole
 * positions into pixels and compares their summed colour channels, so it depends on the picture
 * spanning the head's full width and length.
 */
using System.Numerics;
using Calmly.Activities.Brush.BrushParts;
using Calmly.Platform;
using Calmly.Tests.Art;
using Calmly.Tests.Sounds;

namespace Calmly.Tests.Activities.Brush.BrushParts;

/// <summary>The brush models' holes, their pictures and the bristle sound.</summary>
public class BrushPartsTests
{
    public static TheoryData<string> Designs => new(BrushDesigns.All.Select(d => d.Name));

    /// <summary>
    /// Throws when two designs share a name, so names must stay unique.
    /// </summary>
    static BrushDesign Design(string name) => BrushDesigns.All.Single(d => d.Name == name);

    [Theory]
    [MemberData(nameof(Designs))]
    public void Every_hole_lies_well_inside_its_head_and_no_two_tufts_stand_closer_than_the_pitch(string name)
    {
        var design = Design(name);
        Assert.InRange(design.Holes.Count, 30, 80);
        foreach (var hole in design.Holes)
        {
            // Distance from the centre measured against a rounded outline: 0 in the middle, 1 on
            // the edge. With a squareness of 2, a hole at 0.6 of both half sizes gives the root of
            // 0.72, about 0.85, and passes.
            float edge = MathF.Pow(MathF.Pow(MathF.Abs(hole.X / design.HalfWidth), design.Squareness) + MathF.Pow(MathF.Abs(hole.Y / design.HalfLength), design.Squareness), 1f / design.Squareness);
            Assert.True(edge < 0.9f, $"{name}: hole {hole} at {edge:0.00} of the way to the edge");
        }
        // Skipping i + 1 compares each pair once and never a hole with itself. The closest pair
        // must match the pitch within 1% either way, so a layout that is too loose fails too.
        var nearest = design.Holes.SelectMany((a, i) => design.Holes.Skip(i + 1).Select(b => Vector2.Distance(a, b))).Min();
        Assert.InRange(nearest, design.Pitch * 0.99f, design.Pitch * 1.01f);
    }

    [Theory]
    [MemberData(nameof(Designs))]
    public void A_head_picture_is_solid_and_darker_in_each_socket_than_between_them(string name)
    {
        var design = Design(name);
        var picture = BrushPictures.Head(design);
        var image = picture.Paint();
        PixelChecks.AssertPaintedAndShaded(name, picture, image);
        foreach (var hole in design.Holes.Take(5))
        {
            var (x, y) = Pixel(design, image, hole);
            // Half a pitch to the side is the midpoint between neighbours at the closest spacing,
            // so it misses the sockets.
            var (bx, by) = Pixel(design, image, hole + new Vector2(design.Pitch / 2f, 0f));
            // Must be opaque, or the comparison below could be made against bare background.
            Assert.Equal(255, PixelChecks.Alpha(image, bx, by));
            Assert.True(Lightness(image, x, y) < Lightness(image, bx, by) - 40, $"{name}: no socket at {hole}");
        }
    }

    [Fact]
    public void The_bristle_sound_is_one_soft_short_brush_that_has_died_away_by_its_end()
    {
        var samples = BrushSounds.Bristle.Samples;
        Assert.InRange(samples.Length / (double)Calmly.Sounds.SoundLibrary.SampleRate, 0.1, 0.2);
        // One touch at the very start, loudest within its first 20 ms, and nothing struck again after it.
        Assert.Empty(Signals.Strikes(samples));
        int loudest = 0;
        // The strict comparison keeps the earliest of equal peaks.
        for (int i = 1; i < samples.Length; i++) if (MathF.Abs(samples[i]) > MathF.Abs(samples[loudest])) loudest = i;
        Assert.InRange(loudest / (double)Calmly.Sounds.SoundLibrary.SampleRate, 0.0, 0.02);
        Assert.True(Signals.Rms(samples[^(samples.Length / 5)..]) < 0.1 * Signals.Rms(samples[..(samples.Length / 5)]));
        // Airy: brighter than a 1 kHz tone, for all its low tock.
        Assert.True(Signals.Brightness(samples) > Signals.Brightness(Signals.Sine(1000, samples.Length)));
    }

    // Where a point of the head (x across, y along, the far end up) is painted: the picture spans the outline.
    static (int X, int Y) Pixel(BrushDesign design, SpriteImage image, Vector2 at) =>
        ((int)((at.X + design.HalfWidth) / (2f * design.HalfWidth) * (image.Width - 1)),
         (int)((design.HalfLength - at.Y) / (2f * design.HalfLength) * (image.Height - 1)));

    /// <summary>
    /// Sums red, green and blue, giving 0 to 765, and leaves out alpha. In a picture 100 wide, x 3
    /// and y 2 start at byte 812.
    /// </summary>
    static int Lightness(SpriteImage image, int x, int y)
    {
        int i = (y * image.Width + x) * 4;
        return image.Rgba[i] + image.Rgba[i + 1] + image.Rgba[i + 2];
    }
}
