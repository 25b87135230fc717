/*
 * Plays the foam bottle scene in its two stages: taps that pipe three mounds, then a hold that
 * fills five slices until they drop. FoamBench supplies the finger and reads the weights; ToSlices
 * plays the whole first stage, so tests of the second start there. Manager.isWorking turning true
 * marks the moment the next tap counts, and piping again must wait for it.
 */
using Calmly.Platform;

namespace Calmly.Tests.Activities.Kitchen.FoamBottle;

public class CurvyStainerManagerTests
{
    [Fact]
    public void Three_taps_pipe_three_mounds_one_at_a_time_while_the_bottle_slides_on()
    {
        using var bench = FoamBench.Open();
        bench.Host.Step(10);
        Assert.True(bench.Shown("Tap Hint"));
        // Expected Z of the bottle after each mound: it has moved to -2.5 after the second and
        // stays there after the third, as no mound follows.
        float[] bottleAfter = [0f, -2.5f, -2.5f];
        for (int mound = 1; mound <= 3; mound++)
        {
            // Taken afresh for each mound, so exactly one buzz is allowed per accepted tap.
            int pulses = bench.Vibrations;
            bench.Tap();
            Assert.True(bench.Shown($"Foam {mound}"));
            Assert.Equal(pulses + 1, bench.Vibrations);
            Assert.True(bench.Host.Find("Foams")!.GetComponent<AudioSource>()!.IsPlaying);

            // A tap while the mound swells is ignored: no next mound, no buzz.
            bench.Tap();
            Assert.True(bench.MoundWeight(mound) < 91f);
            if (mound < 3) Assert.False(bench.Shown($"Foam {mound + 1}"));
            Assert.Equal(pulses + 1, bench.Vibrations);

            Assert.True(bench.Host.StepUntil(() => bench.Manager.isWorking));
            Assert.InRange(bench.MoundWeight(mound), 91f, 100f);
            // The slide goes on after the mound is ready, so the bottle is given 0.3 s to settle
            // before its position is read.
            bench.Host.StepSeconds(0.3);
            Assert.Equal(bottleAfter[mound - 1], bench.Host.Find("Foam Bottle")!.Transform.Position.Z, 3);
        }
        Assert.Equal(["1", "2", "3"], bench.Host.Log.Lines().Where(l => l.Text is "1" or "2" or "3").Select(l => l.Text));
        Assert.False(bench.Shown("Tap Hint"));
        Assert.True(bench.Shown("Hold Hint"));
        Assert.True(bench.Shown("Slices"));
        Assert.Equal("CamToSlices", bench.Host.Find("Main Camera")!.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Pressing_and_holding_while_foaming_does_nothing_until_the_finger_lifts()
    {
        using var bench = FoamBench.Open();
        bench.Host.Step(10);
        bench.Host.Press(bench.Middle);
        // Forty frames of holding must pipe nothing, because in this stage the mound starts on the
        // release.
        bench.Host.Step(40);
        Assert.False(bench.Shown("Foam 1"));
        Assert.Equal(0, bench.Vibrations);

        bench.Host.Release();
        bench.Host.Step();
        Assert.True(bench.Shown("Foam 1"));
        Assert.Equal(1, bench.Vibrations);
    }

    [Fact]
    public void Holding_fills_the_slices_faster_every_frame_and_buzzes_40_ms_each_held_frame()
    {
        using var bench = FoamBench.Open().ToSlices();
        var pulses = bench.Host.Game.Haptics.Pulses;
        int before = bench.Vibrations;
        Assert.Equal(0f, bench.SliceWeight(1));

        bench.Host.Press(bench.Middle);
        // Press does not step a frame here, so the 30 frames include the one that sees the press.
        bench.Host.Step(30);
        Assert.False(bench.Shown("Hold Hint"));
        Assert.True(bench.Host.Find("Slices")!.GetComponent<AudioSource>()!.IsPlaying);
        // The press frame buzzes once for the press and once for its filling; every later held frame once.
        Assert.Equal(before + 31, bench.Vibrations);
        Assert.All(pulses.Skip(pulses.Count - 31), p => Assert.Equal((HapticKind.Vibration, 40), (p.Kind, p.Milliseconds)));
        // 30 frames from 10 units a second, 0.1 more each frame: the same in every slice.
        float expected = Enumerable.Range(0, 30).Sum(i => (10f + 0.1f * i) / 60f);
        // The sum is (300 + 0.1 * 435) / 60 = 5.725.
        for (int slice = 1; slice <= 5; slice++) Assert.Equal(expected, bench.SliceWeight(slice), 0.01);

        // Letting go holds the fill and the buzz; pressing again goes on at the speed reached.
        bench.Host.Release();
        bench.Host.Step(20);
        Assert.Equal(expected, bench.SliceWeight(1), 0.01);
        Assert.True(bench.Shown("Hold Hint"));
        Assert.True(bench.Host.Find("Slices")!.GetComponent<AudioSource>()!.IsPaused);
        int afterRelease = bench.Vibrations;
        Assert.Equal(before + 31, afterRelease);

        bench.Host.Press(bench.Middle);
        bench.Host.Step();
        // The speed has climbed to 10 + 0.1 * 30 = 13 units a second, so this frame adds about
        // 0.217; a speed reset by the release would add only 0.167.
        Assert.Equal(expected + (10f + 0.1f * 30) / 60f, bench.SliceWeight(1), 0.01);
    }

    [Fact]
    public void Full_slices_drop_onto_the_board_and_the_replay_button_comes_up()
    {
        using var bench = FoamBench.Open().ToSlices();
        bench.Host.Press(bench.Middle);
        // At this rising speed the slices need about 261 frames to fill, well inside the limit of
        // 600.
        Assert.True(bench.Host.StepUntil(() => bench.Shown("Finale"), 600));
        bench.Host.Release();
        // Read before any further frame is stepped, so it is the height from which the fall below
        // is measured.
        float rackHeight = bench.Slice(1).Transform.Position.Y;
        for (int slice = 1; slice <= 5; slice++)
        {
            Assert.Equal(100f, bench.SliceWeight(slice));
            Assert.True(bench.Slice(slice).GetComponent<Rigidbody>()!.UseGravity);
        }
        Assert.False(bench.Shown("Hold Hint"));
        Assert.True(bench.Shown("Replay"));

        // Held still, the buzz stops with the filling.
        int pulses = bench.Vibrations;
        bench.Host.Step(60);
        Assert.Equal(pulses, bench.Vibrations);
        Assert.True(bench.Slice(1).Transform.Position.Y < rackHeight - 0.5f);

        // The slices are removed some time after they land, so the lookup must now find nothing.
        bench.Host.StepSeconds(2.5);
        Assert.Null(bench.Host.Find("Slices"));
        Assert.Equal(0, bench.Host.Log.Count(LogLevel.Error));

        bench.Host.TapOn("Replay");
        bench.Host.Step();
        Assert.Equal(FoamBench.Scene, bench.Host.SceneName);
        Assert.True(bench.Shown("Tap Hint"));
    }
}
