/*
 * Checks which component a pointer press reaches in a small scene stepped without a window. Screen
 * positions go in through the host, a step delivers them, and journals write "name:Event" entries
 * into a list the test shares with the scene. Entries ending in "Frame" are filtered out, so the
 * assertions pin the pointer events and their order.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Pointer;

public class PointerRoutingTests
{
    // 540 x 960 screen, orthographic size 4.8: 100 pixels a world unit, the origin at the screen centre (270, 480).
    static HeadlessHost Start(List<string> log) => TestContent.WithScene("S", s =>
    {
        s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.OrthographicSize = 4.8f);
        s.Create("near").At(0, 0, 0).With<HitArea>().With<Journal>(j => j.Entries = log);
        // The centres are 40 pixels apart, at x = 270 and x = 310, so x = 290 lies on both areas
        // and x = 350 on this one alone. From the camera at z = -10, near is 10 away and far 15.
        s.Create("far").At(0.4f, 0, 5).With<HitArea>().With<Journal>(j => j.Entries = log);
    }).Start();

    [Fact]
    public void A_press_picks_the_nearest_area_and_keeps_dragging_it_after_the_pointer_leaves()
    {
        var log = new List<string>();
        using var host = Start(log);
        host.Step();
        log.Clear();

        host.Press(new Vector2(290, 480));
        host.Step();
        host.MovePointer(new Vector2(500, 900));
        host.Step(2);
        host.Release();
        host.Step();

        // The frame that takes the press already drags: one Drag there, two from Step(2), none in
        // the frame of the release.
        Assert.Equal(["near:Press", "near:Drag", "near:Drag", "near:Drag", "near:Release"], log.Where(e => !e.EndsWith("Frame")));
    }

    [Fact]
    public void Pressing_where_only_the_farther_area_is_reaches_it_and_empty_space_reaches_nothing()
    {
        var log = new List<string>();
        using var host = Start(log);
        host.Step();
        log.Clear();

        host.Tap(new Vector2(350, 480));
        host.Tap(new Vector2(50, 50));
        Assert.Equal(["far:Press", "far:Drag", "far:Release"], log.Where(e => !e.EndsWith("Frame")));
    }

    [Fact]
    public void A_tap_button_clicks_only_when_released_over_itself()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.OrthographicSize = 4.8f);
            var counter = s.Create("counter").With<Counter>();
            // A click calls Add(2), so a total of 2 means the tap clicked once and the drag let go
            // at (10, 10) did not click.
            s.Create("button").With<HitArea>().With<TapButton>(b => b.OnClick.Add(new Binding(counter, "Counter", "Add", 2)));
        }).Start();
        host.Step();

        host.Tap(host.ScreenOf("button"));
        host.Drag(host.ScreenOf("button"), new Vector2(10, 10));
        Assert.Equal(2, host.Find("counter")!.GetComponent<Counter>()!.Total);
    }

    sealed class Counter : Component
    {
        public int Total;
        public void Add(int n) => Total += n;
    }
}
