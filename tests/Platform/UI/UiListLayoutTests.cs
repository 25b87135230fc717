/*
 * Checks that items instantiated from a template into a running scene are lined up by the list
 * layout, and that the content grows enough for the scroll list to reach the last one.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.UI;

public class UiListLayoutTests
{
    [Fact]
    public void Items_made_at_run_time_line_up_and_the_content_grows_so_the_list_can_scroll_to_the_last()
    {
        var content = new TestContent().Template("item", s => s.Create("item").With<UiRect>(r => r.SizeDelta = new Vector2(200, 200)).With<UiImage>());
        content.Scene("S", s =>
        {
            var list = s.Panel("list", s.Canvas(), Vector2.Zero, new Vector2(600, 400)).With<UiMask>();
            // The strip hangs on the list's left edge, is stretched to its height and starts with
            // no width, so any width seen later comes from the layout.
            var strip = s.Rect("strip", list, Vector2.Zero, new Vector2(0, 0), new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f))
                .With<UiListLayout>(l => { l.Spacing = 20; l.Padding = 40; });
            list.With<UiScrollList>(l => { l.Content = strip.GetComponent<UiRect>(); l.Vertical = false; l.Inertia = false; });
        });
        using var host = content.Start();
        var strip = host.Find("list/strip")!;
        for (int i = 0; i < 5; i++) host.Game.Objects.Instantiate(host.Game.Templates.Get("item"), strip);
        host.Step();

        Assert.Equal(40 + 5 * 200 + 4 * 20 + 40, host.Get<UiRect>("list/strip").Size.X, 3);
        // The list's left edge is at screen x 270 - 150 = 120, and a screen pixel is two reference
        // pixels. Each item therefore starts 200 + 20 after the one before, beginning at the
        // padding of 40.
        Assert.Equal([40f, 260f, 480f, 700f, 920f], strip.Children.Select(c => (c.GetComponent<UiRect>()!.ScreenRect.X - 120f) * 2f));

        // The drag is far longer than the way there is to scroll, so the list must stop at its
        // end. The strip is 1160 wide in a view of 600, which leaves 280 screen pixels: its left
        // edge stops at -160 and its right edge at 420, the view's own.
        host.Drag(new Vector2(400, 480), new Vector2(-400, 480));
        UiFixture.AssertNear(new Vector4(120 - (1160 - 600) / 2f, 380, 580, 200), host.Get<UiRect>("list/strip").ScreenRect);
    }
}
