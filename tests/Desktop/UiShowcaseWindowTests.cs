using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>The UI showcase in a real window, portrait and landscape: every picture paints and the frame is drawn.</summary>
[Collection(WindowCollection.Name)]
public class UiShowcaseWindowTests
{
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    public void The_ui_showcase_draws_with_its_banner_and_logs_no_error(int width, int height)
    {
        using var host = new HeadlessHost(new CalmlyContent()).Start("Dev/ShowcaseUI");

        var shot = WindowShot.Take(host, frames: 5, width, height);

        Assert.True(host.Game.Ads.IsBannerShown, "the showcase puts the banner up");
        Assert.True(shot.DistinctColours() >= 8, $"a nearly flat picture ({shot.DistinctColours()} colours)");
        var errors = host.Log.Lines().Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
        Assert.True(!errors.Any(), $"errors: {string.Join("; ", errors)}");
    }
}
