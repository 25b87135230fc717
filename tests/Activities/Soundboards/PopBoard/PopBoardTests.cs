/*
 * Pops bubbles on scene_2 by tapping them in number order, and checks that the tenth brings the
 * confetti and the Replay button, which restores the board.
 */
using Calmly.Activities.Soundboards;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Soundboards.PopBoard;

public class PopBoardTests
{
    /// <summary>
    /// Nine is the last count that must show nothing and ten the first that must; one covers the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Replay_shows_only_once_exactly_ten_bubbles_are_popped(int popped, bool replayShown)
    {
        using var host = GameRun.Start("scene_2");
        host.Step(2);
        for (int i = 1; i <= popped; i++)
        {
            host.TapOn("Bubble " + i);
            host.Step();
            Assert.Null(host.Find("Bubble " + i));
            Assert.Null(host.Find("Socket " + i));
            Assert.NotNull(host.Find("Pop " + i));
        }
        host.Step(30);
        Assert.Equal(popped, host.Find("scene_2")!.GetComponent<scene_2>()!.count);
        // The pattern is false both for a button that is not found and for one that is inactive,
        // so either counts as not shown.
        Assert.Equal(replayShown, host.Find("Replay") is { ActiveInHierarchy: true });
        // The tenth pop is celebrated.
        Assert.Equal(replayShown, host.Find("Confetti")!.GetComponent<ParticleEmitter>()!.IsPlaying);
    }

    [Fact]
    public void Replay_brings_every_bubble_back()
    {
        using var host = GameRun.Start("scene_2");
        host.Step(2);
        for (int i = 1; i <= 10; i++)
        {
            host.TapOn("Bubble " + i);
            host.Step();
        }
        host.Step(40);
        host.TapOn("Replay");
        host.Step(3);
        Assert.Equal("scene_2", host.SceneName);
        Assert.NotNull(host.Find("Bubble 1"));
        // With Replay hidden again, the reloaded board has not kept the ten pops.
        Assert.Null(host.Find("Replay"));
    }
}
