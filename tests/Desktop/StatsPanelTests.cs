using System.Numerics;
using Calmly.Desktop;
using Calmly.Platform;
using Calmly.Tests.Support;
using static Calmly.Tests.Desktop.RenderFixtures;

namespace Calmly.Tests.Desktop;

/// <summary>The frame-statistics panel (F3) as the window draws it, and the drawing time the window reports.</summary>
[Collection(WindowCollection.Name)]
public class StatsPanelTests
{
    static (Screenshot shot, FrameStats stats) Shot(bool showStats)
    {
        using var host = Scene(_ => { }, s => s.Create("Card").Scaled(20f).With<SpriteRenderer>(r => r.Sprite = White));
        using var folder = new TempFolder();
        var path = folder.File("frame.png");
        using (var window = new WindowHost(host.Game, 540, 960) { ShowStats = showStats })
        {
            // The panel writes its figures afresh in frames 1, 16 and 31; a frame's figures are complete once the next begins.
            Assert.Equal(0, window.Run(new RunLimit(32, null)));
            Assert.True(window.TrySaveScreenshot(path, out var error), error);
        }
        return (Screenshot.Load(path), host.Game.Stats);
    }

    [WindowFact]
    public void F3s_panel_shows_the_figures_in_a_dark_box_at_the_top_left_and_the_window_times_its_drawing()
    {
        var (plain, stats) = Shot(showStats: false);
        var (shown, shownStats) = Shot(showStats: true);

        var inPanel = new Vector2(20, 960 - 60);
        Assert.Equal(255, plain.At(inPanel).Red);
        Assert.InRange(shown.At(inPanel).Red, 0, 120);
        // Below the panel, the frame is untouched.
        Assert.Equal(plain.At(new Vector2(270, 300)), shown.At(new Vector2(270, 300)));
        Assert.True(stats.LastDrawMs > 0f && stats.LastUpdateMs > 0f, $"update {stats.LastUpdateMs} ms, draw {stats.LastDrawMs} ms");
        Assert.Equal((0L, 0L), (stats.LastAllocatedBytes, shownStats.LastAllocatedBytes));
    }
}
