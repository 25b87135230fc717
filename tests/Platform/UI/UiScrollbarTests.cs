using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

public class UiScrollbarTests
{
    // A 400 x 40 track (200 screen pixels from x 170 to 370) whose handle is a quarter of it (50 pixels):
    // its middle travels from 195 to 345.
    static HeadlessHost Start(UiDirection direction, float value) => UiFixture.Start(s =>
    {
        bool across = direction is UiDirection.LeftToRight or UiDirection.RightToLeft;
        var bar = s.Panel("bar", s.Canvas(), Vector2.Zero, across ? new Vector2(400, 40) : new Vector2(40, 400));
        var handle = s.Rect("handle", bar, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One).With<UiImage>();
        bar.With<UiScrollbar>(b =>
        {
            b.Direction = direction;
            b.Handle = handle.GetComponent<UiRect>();
            b.Size = 0.25f;
            b.Value = value;
        });
    });

    [Theory]
    [InlineData(UiDirection.LeftToRight, 0f, 195f, 270f, 0.5f)]     // the handle dragged half its travel
    [InlineData(UiDirection.LeftToRight, 0f, 180f, 255f, 0.5f)]     // taken near its end, it keeps its grip
    [InlineData(UiDirection.LeftToRight, 0.5f, 270f, 900f, 1f)]     // held at the end
    [InlineData(UiDirection.LeftToRight, 0f, 300f, 300f, 0.7f)]     // a press on the track brings the handle's middle there
    [InlineData(UiDirection.RightToLeft, 0f, 345f, 270f, 0.5f)]
    [InlineData(UiDirection.BottomToTop, 0f, 405f, 480f, 0.5f)]
    [InlineData(UiDirection.TopToBottom, 0f, 555f, 480f, 0.5f)]
    public void Dragging_the_handle_sets_the_value(UiDirection direction, float start, float from, float to, float expected)
    {
        using var host = Start(direction, start);
        bool across = direction is UiDirection.LeftToRight or UiDirection.RightToLeft;
        Vector2 At(float p) => across ? new Vector2(p, 480) : new Vector2(270, p);

        host.Drag(At(from), At(to));
        Assert.Equal(expected, host.Get<UiScrollbar>("bar").Value, 3);
    }

    [Fact]
    public void The_handle_shows_the_value_and_size()
    {
        using var host = Start(UiDirection.LeftToRight, 0.5f);
        var bar = host.Get<UiScrollbar>("bar");
        UiFixture.AssertNear(new Vector4(245, 470, 50, 20), host.Get<UiRect>("handle").ScreenRect);

        bar.Size = 0.5f;
        bar.Value = 2f;
        Assert.Equal(1f, bar.Value);
        UiFixture.AssertNear(new Vector4(270, 470, 100, 20), host.Get<UiRect>("handle").ScreenRect);
    }
}
