/*
 * Checks which object gets a press when UI elements and world hit areas overlap, and which calls
 * follow. The scenes attach pointer logs that write into one shared list, so the order of calls
 * across objects can be compared as a whole. The host's taps and drags are in screen pixels, while
 * the scenes are laid out in reference pixels. The last test looks at the drawing order and clip
 * rectangles directly, without the pointer.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.UI;

public class UiPointerTests
{
    [Fact]
    public void UI_in_front_of_a_world_hit_area_takes_the_press_and_only_UI_gets_pointer_down_and_up()
    {
        var log = new List<string>();
        using var host = UiFixture.Start(s =>
        {
            s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.OrthographicSize = 4.8f);
            s.Create("world").With<HitArea>(a => a.Size = new Vector2(4, 4)).With<PointerLog>(p => p.Entries = log);
            s.Panel("ui", s.Canvas(), Vector2.Zero, new Vector2(100, 100)).With<PointerLog>(p => p.Entries = log);
        });

        // Both taps fall on the world area, but the UI panel covers only x 245 to 295. The first
        // is therefore taken by the panel and must not reach the world as well; the second passes
        // beside it.
        host.Tap(new Vector2(270, 480));
        host.Tap(new Vector2(370, 480));
        Assert.Equal(["ui:Press", "ui:PointerDown", "ui:Release", "ui:PointerUp", "world:Press", "world:Release"], log);
    }

    [Fact]
    public void Pointer_up_comes_to_the_pressed_element_wherever_the_pointer_is_released()
    {
        var log = new List<string>();
        using var host = UiFixture.Start(s => s.Panel("ui", s.Canvas(), Vector2.Zero, new Vector2(100, 100)).With<PointerLog>(p => p.Entries = log));

        // The release at (20, 20) is far outside the panel, yet both closing calls still belong to
        // the element that was pressed.
        host.Drag(new Vector2(270, 480), new Vector2(20, 20));
        Assert.Equal(["ui:Press", "ui:PointerDown", "ui:Release", "ui:PointerUp"], log);
    }

    // Reference pixels from the screen centre (a screen pixel is two reference pixels at 540 x 960).
    [Theory]
    [InlineData(0, 0, "over")]                // the later sibling draws over the earlier one
    [InlineData(300, 0, "top")]               // a canvas of a higher sorting order wins, though made first
    [InlineData(-300, 0, "beneath")]          // an image that is no raycast target lets the press through
    [InlineData(0, 500, "button")]            // a press on a button's label goes to the button
    [InlineData(0, -500, "wide")]             // inside the mask
    [InlineData(250, -500, null)]             // on the masked child, but outside the mask
    [InlineData(0, 800, null)]                // an inactive panel takes nothing
    public void The_top_most_shown_target_under_the_pointer_takes_the_press(float x, float y, string? expected)
    {
        var log = new List<string>();
        using var host = UiFixture.Start(s =>
        {
            // The higher canvas is made first on purpose: if creation order decided, the lower one
            // would end up on top.
            var high = s.Canvas("High", order: 5);
            var low = s.Canvas("Low", order: 0);
            s.Panel("under", low, Vector2.Zero, new Vector2(200, 200)).With<PointerLog>(p => p.Entries = log);
            s.Panel("over", low, Vector2.Zero, new Vector2(200, 200)).With<PointerLog>(p => p.Entries = log);
            // This panel lies exactly under "top" on the other canvas and would log a press if the
            // sorting order were ignored.
            s.Panel("hidden", low, new Vector2(300, 0), new Vector2(200, 200)).With<PointerLog>(p => p.Entries = log);
            s.Panel("top", high, new Vector2(300, 0), new Vector2(200, 200)).With<PointerLog>(p => p.Entries = log);
            s.Panel("beneath", low, new Vector2(-300, 0), new Vector2(200, 200)).With<PointerLog>(p => p.Entries = log);
            s.Panel("glass", low, new Vector2(-300, 0), new Vector2(200, 200)).With<PointerLog>(p => p.Entries = log);
            var button = s.Panel("button", low, new Vector2(0, 500), new Vector2(300, 100)).With<UiButton>().With<PointerLog>(p => p.Entries = log);
            // The label takes the pointer but has neither a button nor a log, so its press has to
            // pass up to the parent.
            s.Rect("label", button, Vector2.Zero, new Vector2(300, 100)).With<UiText>(t => t.RaycastTarget = true);
            // The window shows 100 reference pixels to each side of its middle while its child
            // reaches 400. A point 250 to the side is on the child but clipped away, so it must
            // not be hit.
            var window = s.Panel("window", low, new Vector2(0, -500), new Vector2(200, 200)).With<UiMask>();
            s.Panel("wide", window, Vector2.Zero, new Vector2(800, 100)).With<PointerLog>(p => p.Entries = log);
            s.Panel("off", low, new Vector2(0, 800), new Vector2(200, 200)).With<PointerLog>(p => p.Entries = log).Inactive();
        });
        // The glass lies over "beneath" as the later sibling and still draws, but must not stop
        // the press.
        host.Get<UiImage>("glass").RaycastTarget = false;

        host.Tap(new Vector2(270 + x / 2, 480 + y / 2));
        // Comparing the full list of presses, and not just looking for the expected one, also
        // shows that no covered element got a press too.
        Assert.Equal(expected == null ? [] : [$"{expected}:Press"], log.Where(e => e.EndsWith(":Press")));
    }

    [Fact]
    public void Graphics_are_listed_in_drawing_order_and_a_mask_clips_those_below_it()
    {
        using var host = UiFixture.Start(s =>
        {
            var canvas = s.Canvas();
            var window = s.Panel("window", canvas, Vector2.Zero, new Vector2(200, 200)).With<UiMask>();
            s.Panel("inside", window, Vector2.Zero, new Vector2(800, 100));
            s.Rect("caption", canvas, Vector2.Zero, new Vector2(100, 100)).With<UiText>();
            s.Panel("gone", canvas, Vector2.Zero, new Vector2(100, 100)).Inactive();
        });
        var drawn = new List<UiGraphic>();
        // Collect fills the given list with the canvas's shown graphics, parents before children
        // and siblings in order. The inactive panel is left out.
        UiTree.Collect(host.Get<Canvas>("Canvas"), drawn);

        Assert.Equal(["window", "inside", "caption"], drawn.Select(g => g.Name));
        // The clip is the mask's rectangle, 100 screen pixels around (270, 480), and not the
        // 800-wide child's own.
        Assert.Equal(new Vector4(220, 430, 100, 100), drawn[1].ClipRect);
        // The caption comes after the masked branch but is no child of it, so the clip must end
        // with that branch.
        Assert.Null(drawn[2].ClipRect);
    }
}
