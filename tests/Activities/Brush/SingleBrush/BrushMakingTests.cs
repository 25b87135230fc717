/*
 * Plays the one-brush scene through the same BrushBench as the workshop, but with a 44 second
 * countdown and a bar that grows with each hole. The tests check the bar's arithmetic, the tuft
 * carried by the nozzle, and the ways out of the scene once time is over. The cast to BrushMaking
 * gives access to the bar, which the tests read next to the shared counters.
 */
using Calmly.Activities.Brush;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Brush.SingleBrush;

public class BrushMakingTests
{
    [Fact]
    public void The_single_brush_fills_its_bar_a_share_a_hole_and_reads_full_when_every_hole_is_filled()
    {
        using var bench = BrushBench.OpenSingle();
        bench.Host.Step();
        Assert.Equal("44", bench.Text("CounterText"));
        bench.Settled();
        var activity = (BrushMaking)bench.Activity;
        var bar = activity.BarFill!;
        int holes = activity.Completion[0];
        Assert.Equal(holes, bench.Holes.Count);
        // The share is worked out from the number of holes, so 50 holes would give 0.02 each.
        Assert.Equal(1f / holes, activity.baramount, 1e-6f);

        bench.Sweep(bench.EmptyHoles.Take(holes / 2));
        // `holes / 2` is a whole-number division before the cast, to match the holes taken: 45
        // holes would give 22 / 45, not one half. The tolerance is wider than above because many
        // float shares add up their rounding errors.
        Assert.Equal(holes / 2 / (float)holes, bar.FillAmount, 1e-4f);
        bench.FillAllBut(0);
        Assert.Equal(1f, bar.FillAmount, 1e-4f);
        // No wait is needed here, unlike in the workshop, where the closing stages come first.
        Assert.True(bench.Shown("Comp"));
        Assert.False(activity.End);
        Assert.Equal(0, bench.Host.Game.Haptics.PulseCount);
        Assert.All(bench.Holes, h => Assert.True(h.GetComponent<SkinnedMeshRenderer>()!.Enabled));
    }

    [Fact]
    public void The_nozzle_lets_its_tuft_go_at_a_hole_and_shows_a_new_one_when_it_is_back()
    {
        using var bench = BrushBench.OpenSingle().Settled();
        Assert.True(bench.Shown("HairInNozel"));
        bench.Host.Press(bench.ScreenOf(bench.EmptyHoles[3]));
        bench.Host.Step();
        bench.Host.Release();
        // The tuft leaves the nozzle in the frame of the fill, and the 0.15 seconds below cover
        // the way back.
        Assert.False(bench.Shown("HairInNozel"));
        bench.Host.StepSeconds(0.15);
        Assert.True(bench.Shown("HairInNozel"));
    }

    [Fact]
    public void Time_runs_out_after_44_seconds_and_play_again_reloads_while_home_leaves_for_the_carousel()
    {
        using var bench = BrushBench.OpenSingle();
        // 45 seconds of frames, one more than the countdown.
        Assert.True(bench.Host.StepUntil(() => bench.Shown("TimeOver"), 45 * 60));
        Assert.Equal("0", bench.Text("CounterText"));
        bench.Host.TapOn("Play Again");
        bench.Host.Step();
        // The label read 0 a moment ago, so 44 shows a fresh load, not just the same scene name.
        Assert.Equal((BrushBench.Single, "44"), (bench.Host.SceneName, bench.Text("CounterText")));
        bench.Host.TapOn("Home");
        bench.Host.Step();
        Assert.Equal("OOD3Screen2", bench.Host.SceneName);
    }
}
