/*
 * Checks the geometry a UI image works out for partial fills and for keeping its sprite's shape.
 * The images are made directly, without a host or a scene, and Shown is given a rectangle as x, y,
 * width and height. It returns the part to draw and the matching texture range as two opposite
 * corners.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

public class UiImageTests
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void The_fill_amount_stays_within_nothing_and_all(float set, float read)
    {
        // NaN needs its own case, because an ordinary clamp compares and lets NaN through. Here it
        // has to read as 0.
        var image = new UiImage { FillAmount = set };
        Assert.Equal(read, image.FillAmount);
    }

    // On a 200 x 100 rectangle whose bottom-left corner is at (-100, -50), filled a quarter.
    [Theory]
    [InlineData(FillMethod.None, FillOrigin.Bottom, -100f, -50f, 200f, 100f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, -100f, -50f, 50f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 50f, -50f, 50f, 100f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, -100f, -50f, 200f, 25f, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, -100f, 25f, 200f, 25f, 0f, 0.75f, 1f, 1f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, -100f, -50f, 200f, 100f, 0f, 0f, 1f, 1f)]
    public void A_filled_image_shows_the_filled_share_from_its_origin(FillMethod method, FillOrigin origin,
        float x, float y, float width, float height, float u0, float v0, float u1, float v1)
    {
        var image = new UiImage { FillMethod = method, FillOrigin = origin, FillAmount = 0.25f };
        // Rectangle and texture are cut by the same share. A quarter filled from the right is 200
        // * 0.25 = 50 wide, starts at 100 - 50 = 50 and takes u from 0.75 to 1. A radial fill
        // leaves both whole, since its share is given by angles instead.
        var (rect, uv) = image.Shown(new Vector4(-100, -50, 200, 100));
        UiFixture.AssertNear(new Vector4(x, y, width, height), rect);
        UiFixture.AssertNear(new Vector4(u0, v0, u1, v1), uv);
    }

    [Theory]
    [InlineData(FillOrigin.Bottom, true, 270f, -90f)]
    [InlineData(FillOrigin.Right, false, 0f, 90f)]
    [InlineData(FillOrigin.Top, true, 90f, -90f)]
    public void A_radial_fill_turns_a_share_of_a_full_turn_from_its_origin(FillOrigin origin, bool clockwise, float start, float sweep)
    {
        var image = new UiImage { FillMethod = FillMethod.Radial360, FillOrigin = origin, FillClockwise = clockwise, FillAmount = 0.25f };
        // Angles count counterclockwise from the right, so the top is 90 and the bottom 270. A
        // clockwise fill has a negative sweep: a quarter is 0.25 * 360 = 90 degrees, hence -90.
        Assert.Equal(start, image.RadialStartDegrees);
        Assert.Equal(sweep, image.RadialSweepDegrees, 3);
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_sprite_at_its_own_shape()
    {
        // The loader throws, so the test also fails if working out the layout asks for the pixels.
        // Only the 64 x 64 size is needed.
        var sprite = new Sprite("square", 64, 64, () => throw new InvalidOperationException("headless runs never paint"));
        var image = new UiImage { Sprite = sprite, PreserveAspect = true, FillMethod = FillMethod.Horizontal, FillAmount = 0.5f };
        var (rect, _) = image.Shown(new Vector4(-100, -50, 200, 100));
        // The square first fits the height of 100 and is centred from -50 to 50, and then the half
        // fill cuts that to 50 wide. Filling the full 200 first would give another result.
        UiFixture.AssertNear(new Vector4(-50, -50, 50, 100), rect);
    }
}
