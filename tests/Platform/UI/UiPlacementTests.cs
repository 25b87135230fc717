/*
 * Checks where UI rectangles end up on the screen and that the pointer hits them there. Anchors,
 * pivots and offsets are given in reference pixels, and the canvas scale turns them into the
 * screen pixels that ScreenRect and the pointer use. The tests cover several screen shapes, turned
 * and scaled rectangles, and a child whose parent is moved after the start.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

public class UiPlacementTests
{
    // A 200 x 100 button 40 reference pixels in from the top-right corner, a 300 x 300 square in the middle,
    // and a bar stretched along the bottom, 50 short of each side and 120 tall.
    static HeadlessHost Start(int width, int height, float match, List<int> clicks) => UiFixture.Start(s =>
    {
        var canvas = s.Canvas(match: match);
        // Anchor and pivot are both the top-right corner, so the offset of -40 is the gap between
        // the two corners whatever the button's size.
        s.Rect("corner", canvas, new Vector2(-40, -40), new Vector2(200, 100), new Vector2(1, 1), pivot: new Vector2(1, 1))
            .With<UiImage>().With<UiButton>(b => b.Clicked += () => clicks.Add(1));
        s.Rect("middle", canvas, Vector2.Zero, new Vector2(300, 300));
        // On the stretched axis the size is added to the anchors' span: -100 with a centred pivot
        // leaves 50 free on each side. The anchors share one height, so 120 is the plain height
        // there.
        s.Rect("bar", canvas, Vector2.Zero, new Vector2(-100, 120), new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));
    }, width, height);

    /// <summary>
    /// The scale blends width / 1080 and height / 1920 by the match value. At 1280 x 720 these are
    /// 1.185185 for match 0 and 0.375 for match 1, and halfway it is their geometric mean, the root
    /// of 0.4444 = 0.666667, not the average of 0.78.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f)]
    [InlineData(1280, 720, 0.5f, 0.666667f)]
    [InlineData(1280, 720, 0f, 1.185185f)]
    [InlineData(1280, 720, 1f, 0.375f)]
    public void Anchored_rects_hold_their_corner_centre_and_edge_and_scale_with_the_canvas(int width, int height, float match, float scale)
    {
        var clicks = new List<int>();
        using var host = Start(width, height, match, clicks);

        Assert.Equal(scale, host.Find("Canvas")!.GetComponent<Canvas>()!.ScaleFactor, 4);
        UiFixture.AssertNear(new Vector4(width - 240 * scale, height - 140 * scale, 200 * scale, 100 * scale), host.Get<UiRect>("corner").ScreenRect);
        UiFixture.AssertNear(new Vector4(width / 2f - 150 * scale, height / 2f - 150 * scale, 300 * scale, 300 * scale), host.Get<UiRect>("middle").ScreenRect);
        UiFixture.AssertNear(new Vector4(50 * scale, 0, width - 100 * scale, 120 * scale), host.Get<UiRect>("bar").ScreenRect);

        // The button reaches from 40 to 240 in from the right and from 40 to 140 down from the
        // top. The first tap is just inside, the second 5 below it and the third to its right, so
        // one click is expected.
        host.Tap(new Vector2(width - 45 * scale, height - 45 * scale));
        host.Tap(new Vector2(width - 45 * scale, height - 145 * scale));
        host.Tap(new Vector2(width - 20 * scale, height - 45 * scale));
        Assert.Single(clicks);
    }

    // The square is 200 reference pixels (100 screen pixels at 540 x 960) in the middle of the screen.
    [Theory]
    [InlineData(0f, 1f, 45f, 45f, true)]
    [InlineData(0f, 1f, 55f, 0f, false)]
    [InlineData(45f, 1f, 45f, 45f, false)]
    [InlineData(45f, 1f, 65f, 0f, true)]
    [InlineData(0f, 2f, 90f, 40f, true)]
    [InlineData(0f, 2f, 110f, 0f, false)]
    public void Turned_and_scaled_rects_are_hit_where_they_are_drawn(float degrees, float scale, float dx, float dy, bool hit)
    {
        using var host = UiFixture.Start(s =>
            s.Panel("square", s.Canvas(), Vector2.Zero, new Vector2(200, 200)).Turned(0, 0, degrees).Scaled(scale).With<PointerLog>());
        var log = host.Get<PointerLog>("square").Entries;

        // Turned by 45 degrees, the square's corners reach 70.7 pixels along the axes but its
        // sides are only 50 from the middle. So (65, 0) now hits, while (45, 45), 63.6 away along
        // the diagonal, misses.
        host.Tap(new Vector2(270 + dx, 480 + dy));
        Assert.Equal(hit, log.Contains("square:Press"));
    }

    [Fact]
    public void A_rect_follows_its_parents_placement_and_its_anchored_position_is_the_local_position()
    {
        using var host = UiFixture.Start(s =>
        {
            var panel = s.Rect("panel", s.Canvas(), new Vector2(100, 0), new Vector2(400, 400));
            // Anchor and pivot at (0, 0) place the child's bottom-left corner 20 right and 10 up
            // from the panel's bottom-left corner.
            s.Rect("child", panel, new Vector2(20, 10), new Vector2(100, 50), new Vector2(0, 0), pivot: new Vector2(0, 0));
        });
        var child = host.Get<UiRect>("child");
        UiFixture.AssertNear(new Vector4(270 + 50 - 100 + 10, 480 - 100 + 5, 50, 25), child.ScreenRect);

        host.Find("panel")!.Transform.LocalPosition = new Vector3(-100, 0, 0);
        child.AnchoredPosition = new Vector2(0, 0);
        // The local position counts from the anchor, not from the parent's middle. At zero the
        // child's corner lies on the panel's, which the move has brought to (120, 380), and this
        // holds without a step in between.
        Assert.Equal(Vector3.Zero, child.Transform.LocalPosition);
        UiFixture.AssertNear(new Vector4(270 - 50 - 100, 480 - 100, 50, 25), child.ScreenRect);
    }
}
