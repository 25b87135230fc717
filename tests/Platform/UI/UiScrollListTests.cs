/*
 * Checks a scroll list together with its scrollbar: dragging, locking, setting the position,
 * telling taps from drags, and coasting. Start builds a masked view, content three times its size
 * with a button on it, and a bar tied to the list on the chosen axis. The tests move the pointer
 * in screen pixels and mostly read NormalizedPosition, which runs from 0 to 1 over the scrollable
 * way. Inertia is off unless asked for, so that positions depend on the distance dragged alone.
 */
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.UI;

public class UiScrollListTests
{
    // A 600 x 400 viewport (300 x 200 screen pixels, x 120 to 420, y 380 to 580) over content three times as wide
    // (or tall): 600 (or 400) pixels to scroll. A button sits on the content's first screen.
    static HeadlessHost Start(bool vertical = false, bool inertia = false, List<string>? clicks = null,
        UiDirection barDirection = UiDirection.LeftToRight) => UiFixture.Start(s =>
    {
        var canvas = s.Canvas();
        var list = s.Panel("list", canvas, Vector2.Zero, new Vector2(600, 400)).With<UiMask>();
        // Tall content hangs from the view's top edge and wide content from its left edge. A
        // vertical list therefore starts at position 1, its top, and a horizontal one at 0.
        var content = vertical
            ? s.Rect("content", list, Vector2.Zero, new Vector2(0, 1200), new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1))
            : s.Rect("content", list, Vector2.Zero, new Vector2(1800, 0), new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));
        s.Rect("item", content, new Vector2(150, 0), new Vector2(200, 200), new Vector2(0, 0.5f))
            .With<UiImage>().With<UiButton>(b => b.Clicked += () => clicks?.Add("item"));
        var bar = s.Panel("bar", canvas, new Vector2(0, -400), new Vector2(600, 40));
        // The handle has no size or offset of its own, so what is seen of it comes from its
        // anchors.
        var handle = s.Rect("handle", bar, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One).With<UiImage>();
        bar.With<UiScrollbar>(b => { b.Handle = handle.GetComponent<UiRect>(); b.Direction = barDirection; });
        list.With<UiScrollList>(l =>
        {
            l.Content = content.GetComponent<UiRect>();
            l.Horizontal = !vertical;
            l.Vertical = vertical;
            l.Inertia = inertia;
            if (vertical) l.VerticalScrollbar = bar.GetComponent<UiScrollbar>();
            else l.HorizontalScrollbar = bar.GetComponent<UiScrollbar>();
        });
    });

    static UiScrollList List(HeadlessHost host) => host.Get<UiScrollList>("list");

    /// <summary>Whether the content still covers the whole viewport.</summary>
    static bool Covers(HeadlessHost host)
    {
        // ScreenRect holds x, y, width and height, so the far edges are sums. The hundredth of a
        // pixel allows for rounding.
        var c = host.Get<UiRect>("content").ScreenRect;
        return c.X <= 120.01f && c.X + c.Z >= 419.99f && c.Y <= 380.01f && c.Y + c.W >= 579.99f;
    }

    // The first 10 pixels only tell a drag from a tap; the content follows the rest.
    [Theory]
    [InlineData(false, -100f, 0.15f)]
    [InlineData(false, 200f, 0f)]
    [InlineData(false, -2000f, 1f)]
    [InlineData(true, 100f, 0.775f)]
    [InlineData(true, -200f, 1f)]
    [InlineData(true, 2000f, 0f)]
    public void Dragging_moves_the_content_within_its_bounds(bool vertical, float distance, float expected)
    {
        using var host = Start(vertical);
        var from = new Vector2(270, 480);
        host.Drag(from, from + (vertical ? new Vector2(0, distance) : new Vector2(distance, 0)));

        // A drag of -100 moves the content 90 of 600 pixels, 0.15. Upwards by 100 it is 90 of 400,
        // taken from the starting 1, which gives 0.775. Drags past an end stay at 0 or 1.
        var position = List(host).NormalizedPosition;
        Assert.Equal(expected, vertical ? position.Y : position.X, 3);
        Assert.Equal(0f, vertical ? position.X : position.Y);
        Assert.True(Covers(host));
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("disable")]
    public void A_locked_or_disabled_list_stays_put_until_unlocked_and_pressed_again(string how)
    {
        using var host = Start();
        var list = List(host);
        // Both ways of holding the list run through the same steps, so they have to behave alike.
        void Hold(bool held)
        {
            if (how == "lock") list.Locked = held;
            else list.Enabled = !held;
        }

        host.Press(new Vector2(400, 480));
        host.Step();
        // These first 10 pixels turn the press into a drag, so the next move really scrolls and
        // the value kept below is above 0.
        host.MovePointer(new Vector2(390, 480));
        host.Step();
        host.MovePointer(new Vector2(300, 480));
        host.Step();
        float before = list.NormalizedPosition.X;
        Hold(true);
        host.MovePointer(new Vector2(200, 480));
        host.Step();
        // The pointer is still down when the hold ends. The drag must not resume, or the list
        // would jump by the distance moved meanwhile.
        Hold(false);
        host.MovePointer(new Vector2(150, 480));
        host.Step();
        host.Release();
        host.Step();
        Assert.True(before > 0f);
        Assert.Equal(before, list.NormalizedPosition.X);

        // A whole drag made while held does nothing, and the same drag afterwards scrolls, since
        // it begins with a new press.
        Hold(true);
        host.Drag(new Vector2(400, 480), new Vector2(300, 480));
        Assert.Equal(before, list.NormalizedPosition.X);
        Hold(false);
        host.Drag(new Vector2(400, 480), new Vector2(300, 480));
        Assert.True(list.NormalizedPosition.X > before);
    }

    [Fact]
    public void The_position_can_be_set_and_a_scrollbar_follows_it_and_moves_it()
    {
        using var host = Start();
        var list = List(host);
        var bar = host.Get<UiScrollbar>("bar");

        list.NormalizedPosition = new Vector2(0.5f, 0f);
        // Half of the 600 pixels moves the left edge from 120 to -180, already before the next
        // step. The bar is read only after a step.
        Assert.Equal(-180f, host.Get<UiRect>("content").ScreenRect.X, 2);
        host.Step();
        Assert.Equal(0.5f, bar.Value, 3);
        Assert.Equal(1f / 3f, bar.Size, 3);

        bar.Value = 1f;
        Assert.Equal(1f, list.NormalizedPosition.X, 3);
        // The track is 300 pixels and the handle a third of it, which leaves 200 to travel.
        // Dragging back 100 is half of that, and here no first 10 pixels are taken off.
        host.Drag(host.CentreOf("handle"), host.CentreOf("handle") - new Vector2(100, 0));
        Assert.Equal(0.5f, list.NormalizedPosition.X, 3);
    }

    [Theory]
    [InlineData(UiDirection.LeftToRight, 0.25f)]
    [InlineData(UiDirection.RightToLeft, 0.75f)]
    public void A_scrollbars_handle_sits_over_the_part_shown_whichever_way_its_value_runs(UiDirection direction, float value)
    {
        using var host = Start(barDirection: direction);
        var bar = host.Get<UiScrollbar>("bar");
        List(host).NormalizedPosition = new Vector2(0.25f, 0f);
        host.Step();
        Assert.Equal(value, bar.Value, 3);
        var track = host.Get<UiRect>("bar").ScreenRect;
        var handle = host.Get<UiRect>("handle").ScreenRect;
        // The handle's place depends on the part shown and not on the value: in both directions it
        // sits 0.25 * (300 - 100) = 50 pixels into the track.
        Assert.Equal(track.X + 0.25f * (track.Z - handle.Z), handle.X, 1);

        // The mirrored value means position 0.75 either way: 0.75 from left to right, 0.25 from
        // right to left.
        bar.Value = 1f - value;
        Assert.Equal(0.75f, List(host).NormalizedPosition.X, 3);
    }

    [Fact]
    public void A_tap_on_an_item_clicks_it_but_a_drag_that_starts_on_it_scrolls_the_list_instead()
    {
        var clicks = new List<string>();
        using var host = Start(clicks: clicks);
        var item = host.CentreOf("item");

        host.Tap(item);
        // The drag starts and may end on the item, but once it has passed the first 10 pixels it
        // belongs to the list. The item gets no second click, and the other 50 pixels scroll.
        host.Drag(item, item - new Vector2(60, 0), frames: 6);
        Assert.Equal(["item"], clicks);
        Assert.Equal(50f / 600f, List(host).NormalizedPosition.X, 3);
    }

    [Fact]
    public void With_inertia_a_flick_coasts_slows_down_and_stops_at_the_end()
    {
        using var host = Start(inertia: true);
        var list = List(host);
        host.Drag(new Vector2(400, 480), new Vector2(300, 480), frames: 4);
        float released = list.NormalizedPosition.X;
        // The velocity is that of the content, which moves left as the position rises, so it is
        // negative here and slowing down means it grows towards 0.
        float speed = list.Velocity.X;

        host.Step(10);
        Assert.True(list.NormalizedPosition.X > released);
        Assert.True(speed < 0f && list.Velocity.X > speed);

        // This flick is longer and faster, so the list runs into its end within the 120 frames.
        // Velocity must then be exactly zero, not still pushing against the bound.
        host.Drag(new Vector2(400, 480), new Vector2(150, 480), frames: 2);
        host.Step(120);
        Assert.Equal(1f, list.NormalizedPosition.X, 3);
        Assert.Equal(Vector2.Zero, list.Velocity);
        Assert.True(Covers(host));
    }
}
