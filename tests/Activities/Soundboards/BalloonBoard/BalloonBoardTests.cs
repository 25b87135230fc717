/*
 * Taps one balloon on each of two boards, checks that its neighbour is untouched, and reloads the
 * board through its Replay button.
 */
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Soundboards.BalloonBoard;

public class BalloonBoardTests
{
    [Theory]
    [InlineData("scene_3")]
    [InlineData("scene_4")]
    public void A_tap_bursts_that_balloon_only_and_it_stays_gone_until_replay(string scene)
    {
        using var host = GameRun.Start(scene);
        host.Step(2);
        // The rising board's balloons move: tap the one that is in view now.
        host.TapOn("Balloon Button 3");
        host.Step();
        Assert.Null(host.Find("Balloon 3"));
        Assert.Null(host.Find("Balloon Button 3"));
        Assert.NotNull(host.Find("Burst 3"));
        Assert.NotNull(host.Find("Balloon 2"));
        Assert.Null(host.Find("Burst 2"));

        // The wait shows that the balloon does not come back by itself.
        host.StepSeconds(3);
        Assert.Null(host.Find("Balloon 3"));
        host.TapOn("Replay");
        host.Step(3);
        // Replay stays on the same board, and the burst balloon is there again.
        Assert.Equal(scene, host.SceneName);
        Assert.NotNull(host.Find("Balloon 3"));
    }
}
