/*
 * Works through the toolkit scene's pages with taps, drags and held presses, and compares what the
 * components do with what the boards say. Open starts the scene on the button page, and Tab must
 * be called before touching the pieces of another page. Drags are given in screen pixels and
 * results are read in world units, at 50 pixels to the unit. Each test ends by checking the log
 * for errors.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

/// <summary>The toolkit scene played by hand through the pointer: its tabs, and the pages' components doing what their captions say.</summary>
public class ToolkitSceneTests
{
    static HeadlessHost Open()
    {
        var host = GameRun.Start("Dev/Toolkit");
        host.Step(2);
        return host;
    }

    static void Tab(HeadlessHost host, string page)
    {
        host.TapOn("Tab " + page);
        // The tab is a button whose press completes only after a short animation, so the new page
        // isn't there straight after the tap.
        host.Step(20);
    }

    static void DragFrom(HeadlessHost host, string name, Vector2 by, int frames = 12)
    {
        // Found at the moment of the drag, so a piece that has already moved is still grabbed
        // where it now stands.
        var from = host.ScreenOf(name);
        host.Drag(from, from + by, frames);
    }

    /// <summary>
    /// Compares the texts rather than a count, so a failure prints the errors themselves.
    /// </summary>
    static void AssertNoErrors(HeadlessHost host) =>
        Assert.Empty(host.Log.Lines().Where(l => l.Level == LogLevel.Error).Select(l => l.Text));

    [Fact]
    public void The_tabs_show_one_page_at_a_time_and_the_button_page_lists_its_messages()
    {
        using var host = Open();
        Assert.NotNull(host.Find("Big Button"));
        // Find returning null is how these tests tell that a page is not showing.
        Assert.Null(host.Find("Razor"));

        host.TapOn("Pick 3");
        host.Step(20);
        host.TapOn("Big Button");
        host.Step(20);
        Assert.Equal("ButtonUp()", host.Find("Board Line 1")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("ButtonDown()", host.Find("Board Line 2")!.GetComponent<TextLabel>()!.Text);
        Assert.Equal("Picked(3)", host.Find("Board Line 3")!.GetComponent<TextLabel>()!.Text);

        // Reads the tab's bindings from the object listing, which must give the target, the method
        // and its argument.
        var listed = ObjectListing.List(host.Game, "Tab Sliders", null)[0]!["bindings"]!.AsArray().Select(b => (string)b!);
        Assert.Equal(["ToolkitPages.ShowPage(7)"], listed);

        Tab(host, "Razor");
        Assert.Null(host.Find("Big Button"));
        Assert.NotNull(host.Find("Razor"));
        AssertNoErrors(host);
    }

    [Fact]
    public void The_drags_page_moves_one_piece_after_another_and_the_magnet_pulls_its_bar()
    {
        using var host = Open();
        Tab(host, "Drags");
        var tiles = new[] { "Drag Tile", "Drag1 Tile", "HBXXXDrag Tile", "Drag2d Tile" };
        foreach (var tile in tiles)
        {
            var before = host.Find(tile)!.Transform.Position;
            DragFrom(host, tile, new Vector2(0, -40));
            // 40 pixels at 50 to the unit are 0.8 units, so a tile at y = 2 must end at 1.2. The
            // precision of two decimals absorbs rounding.
            Assert.Equal(before.Y - 40f / 50f, host.Find(tile)!.Transform.Position.Y, 2);
        }

        var magnet = host.ScreenOf("Magnet");
        // Pressed and held rather than tapped, because the bar stays pulled only until the release
        // further down.
        host.Press(magnet);
        host.Step(3);
        Assert.Equal(new Vector2(-200, 0), host.Find("Bar")!.GetComponent<UiRect>()!.AnchoredPosition);
        Assert.True(host.Find("TextRead")!.GetComponent<SpriteRenderer>()!.Enabled);
        host.Release();
        host.Step(3);
        Assert.Equal(Vector2.Zero, host.Find("Bar")!.GetComponent<UiRect>()!.AnchoredPosition);

        var gem = host.Find("Gem")!.Transform.Position;
        DragFrom(host, "Gem", new Vector2(60, 60));
        // A drag of 60 pixels each way must leave the gem exactly where it began.
        Assert.Equal(gem, host.Find("Gem")!.Transform.Position);
        AssertNoErrors(host);
    }

    [Fact]
    public void A_slider_pulled_home_shows_on_the_board_and_again_brings_back_untouched_sliders()
    {
        using var host = Open();
        Tab(host, "Sliders");
        // Kept to prove later that the lever brought back stands at its starting place, not where
        // it was dropped.
        var start = host.Find("Lever")!.Transform.Position;
        // 3 units down, past −2.5: 150 pixels at 50 a unit.
        DragFrom(host, "Lever", new Vector2(0, -150), frames: 15);
        // Gives the scene a few frames after the drag to take the lever away and change the line.
        host.Step(3);
        Assert.Null(host.Find("Lever"));
        Assert.Equal("Lever: pulled down!", host.Find("Lever Line")!.GetComponent<TextLabel>()!.Text);

        // The button grows and shrinks back before the press completes.
        host.TapOn("Again");
        host.Step(20);
        Assert.Equal(start, host.Find("Lever")!.Transform.Position);
        Assert.Equal("Lever: pull it down", host.Find("Lever Line")!.GetComponent<TextLabel>()!.Text);
        AssertNoErrors(host);
    }
}
