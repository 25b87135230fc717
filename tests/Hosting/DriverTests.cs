/*
 * Checks when RunLimit and DriverChain end a run, by counting the frames the game has made, and
 * whose input counts when drivers disagree.
 */
using Calmly.Platform;

namespace Calmly.Tests.Hosting;

public class DriverTests
{
    /// <summary>
    /// One second of game time is 60 frames, or 30 at double speed. With both limits set, the one
    /// reached first ends the run.
    /// </summary>
    [Theory]
    [InlineData(30, null, 1f, 30)]
    [InlineData(null, 0.5, 1f, 30)]
    [InlineData(10, 1.0, 1f, 10)]
    [InlineData(null, 1.0, 1f, 60)]
    [InlineData(null, 1.0, 2f, 30)]
    [InlineData(0, null, 1f, 0)]
    public void A_run_limit_stops_after_its_frames_or_its_game_time(int? frames, double? seconds, float timeScale, int expected)
    {
        using var host = new ControlScenes().Start();
        host.Game.Time.Scale = timeScale;

        host.Run(new RunLimit(frames, seconds));

        Assert.Equal(expected, host.Game.Time.FrameCount);
    }

    [Fact]
    public void A_chain_ends_with_its_first_finished_driver_and_its_last_driver_has_the_last_word_on_input()
    {
        var scenes = new ControlScenes();
        using var host = scenes.Start();
        var first = InputScript.Parse(ControlSession.Quotes("{'t':0,'pointer':'press','x':10,'y':10}"));
        var second = InputScript.Parse(ControlSession.Quotes("{'t':0,'pointer':'press','x':20,'y':20}"));

        // The 5 frames run out long before the 60 of the one-second limit. Both scripts press at
        // time 0, and the later one wins: 960 - 20 = 940.
        host.Run(new DriverChain(first, new RunLimit(null, 1.0), second, new RunLimit(5, null)));

        Assert.Equal(5, host.Game.Time.FrameCount);
        Assert.All(scenes.Seen, s => Assert.Equal(new System.Numerics.Vector2(20, 940), s.pointer));
    }
}
