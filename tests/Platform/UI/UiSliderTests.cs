/*
 * Checks UiSlider both ways: simulated drags must set its value, and set values must move its
 * handle and fill. Start builds one slider on a headless canvas, and Along turns an offset from
 * the middle of the track into a screen point on the right axis. The track spans 200 pixels for
 * values 0 to 10, so 20 pixels are worth 1.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

public class UiSliderTests
{
    // A 400 x 40 track (200 screen pixels long) in the middle of the screen, laid along the slider's direction,
    // with a 40 x 40 handle (20 pixels) and a fill; values 0 to 10.
    static HeadlessHost Start(UiDirection direction, bool wholeNumbers = false, float value = 0f) => UiFixture.Start(s =>
    {
        bool across = direction is UiDirection.LeftToRight or UiDirection.RightToLeft;
        var slider = s.Panel("slider", s.Canvas(), Vector2.Zero, across ? new Vector2(400, 40) : new Vector2(40, 400));
        var handle = s.Panel("handle", slider, Vector2.Zero, new Vector2(40, 40));
        var fill = s.Rect("fill", slider, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One);
        var tally = s.Create("tally").With<Tally>();
        slider.With<UiSlider>(c =>
        {
            c.Direction = direction;
            c.Max = 10;
            c.WholeNumbers = wholeNumbers;
            // Set after Max, because the slider holds its value within the range, and before the
            // binding is added, so that the starting value is not tallied.
            c.Value = value;
            c.Handle = handle.GetComponent<UiRect>();
            c.Fill = fill.GetComponent<UiRect>();
            c.OnValueChanged.Add(new Binding(tally, "Tally", "Add", 1));
        });
    });

    static Vector2 Along(UiDirection direction, float offset) =>
        direction is UiDirection.LeftToRight or UiDirection.RightToLeft ? new Vector2(270 + offset, 480) : new Vector2(270, 480 + offset);

    // Offsets are screen pixels from the middle of the track, along it.
    [Theory]
    [InlineData(UiDirection.LeftToRight, false, 0f, -50f, -50f, 2.5f)]   // a press on the track brings the handle there
    [InlineData(UiDirection.RightToLeft, false, 0f, -50f, -50f, 7.5f)]
    [InlineData(UiDirection.BottomToTop, false, 0f, 50f, 50f, 7.5f)]
    [InlineData(UiDirection.TopToBottom, false, 0f, 50f, 50f, 2.5f)]
    [InlineData(UiDirection.LeftToRight, true, 0f, -42f, -42f, 3f)]      // 2.9 rounds to a whole 3
    [InlineData(UiDirection.LeftToRight, false, 0f, 0f, 300f, 10f)]      // dragged past either end: held at it
    [InlineData(UiDirection.LeftToRight, false, 0f, 0f, -300f, 0f)]
    [InlineData(UiDirection.LeftToRight, false, 5f, 8f, 28f, 6f)]        // the handle taken off-centre keeps its grip
    [InlineData(UiDirection.BottomToTop, false, 5f, -8f, 12f, 6f)]
    [InlineData(UiDirection.LeftToRight, false, 5f, 60f, 60f, 8f)]
    public void Dragging_sets_the_value(UiDirection direction, bool wholeNumbers, float start, float pressAt, float dragTo, float expected)
    {
        // A press on the bare track gives (offset + 100) / 20, so -50 gives 2.5, or 7.5 with the
        // direction reversed. A press on the handle, within 10 pixels of its centre, only adds the
        // distance moved: from 5, dragging 8 to 28 gives 6, not 6.4.
        using var host = Start(direction, wholeNumbers, start);
        host.Drag(Along(direction, pressAt), Along(direction, dragTo));
        Assert.Equal(expected, host.Get<UiSlider>("slider").Value, 3);
    }

    [Fact]
    public void Changes_notify_silent_sets_do_not_and_the_handle_and_fill_follow_the_value()
    {
        using var host = Start(UiDirection.LeftToRight);
        var slider = host.Get<UiSlider>("slider");
        var heard = new List<float>();
        slider.ValueChanged += heard.Add;

        slider.Value = 4;
        slider.Value = 4;
        slider.SetValueWithoutNotify(9);
        slider.Value = 12;
        // The second 4 changes nothing, 9 is set silently and 12 is held at Max, which leaves two
        // notifications.
        Assert.Equal([4f, 10f], heard);
        Assert.Equal(2, host.Get<Tally>("tally").Total);

        slider.Value = 7.5f;
        // The track starts at x 170 and 7.5 is worth 150 pixels, hence a handle centre of 320 and
        // a fill 150 wide.
        UiFixture.AssertNear(new Vector2(320, 480), host.CentreOf("handle"));
        UiFixture.AssertNear(new Vector4(170, 470, 150, 20), host.Get<UiRect>("fill").ScreenRect);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_keeps_its_value()
    {
        using var host = Start(UiDirection.LeftToRight, value: 5);
        host.Get<UiSlider>("slider").Interactable = false;
        // This drag would add 4 to an interactable slider and leave it at 9.
        host.Drag(Along(UiDirection.LeftToRight, 0), Along(UiDirection.LeftToRight, 80));
        Assert.Equal(5f, host.Get<UiSlider>("slider").Value);
    }
}
