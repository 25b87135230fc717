/*
 * Plays the three-model brush scene in a headless host as a player with one finger would, sweeping
 * holes to fill them with tufts against an 89 second countdown. Each test opens its own
 * BrushBench, in most cases lets the camera settle, then drives the pointer and the clock through
 * `bench.Host` and reads the outcome from labels, visible objects and the activity's counter.
 * Steps are frames, 60 to a second, so their number and order are part of what is asserted. The
 * "Brush" preference picks the model at opening and carries the choice across a reload.
 */
using System.Numerics;
using Calmly.Activities.Brush;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Brush.BrushWorkshop;

public class BrushMaking1Tests
{
    /// <summary>
    /// CameraAt is the camera's local position once it has settled over a brush, CameraBack the one
    /// it has drawn back to after the last hole is filled. Both are compared exactly, so a glide
    /// has to end on its target and not just near it.
    /// </summary>
    static readonly Vector3 CameraAt = new(0f, 11f, -6.14f), CameraBack = new(0f, 20.97f, -13.54f);

    [Fact]
    public void The_countdown_shows_89_from_the_first_frame_and_time_is_over_when_it_shows_0()
    {
        using var bench = BrushBench.OpenWorkshop();
        bench.Host.Step();
        Assert.Equal("89", bench.Text("CounterText"));
        bench.Host.StepSeconds(1);
        Assert.Equal("88", bench.Text("CounterText"));

        // The limit of 90 * 60 frames is 90 seconds, a little more than the whole countdown, so a
        // stuck label fails the test instead of hanging it.
        Assert.True(bench.Host.StepUntil(() => bench.Text("CounterText") == "1", 90 * 60));
        Assert.False(bench.Shown("TimeOver"));
        // One second and one frame: the label may not stay on 1 for longer than that.
        Assert.True(bench.Host.StepUntil(() => bench.Text("CounterText") == "0", 61));
        Assert.True(bench.Shown("TimeOver"));
        // The label rounds the time left up: at 88.5 seconds it still reads 1, and 0 comes at 89.
        // Rounding to the nearest second would end play half a second early.
        Assert.InRange(bench.Host.Game.Time.Elapsed, 88.9, 89.1);

        // Time over: the holes take no more tufts, and the label rests at 0.
        bench.Sweep(bench.EmptyHoles.Take(5));
        Assert.Equal(0, bench.Activity.Counter);
        bench.Host.StepSeconds(2);
        Assert.Equal("0", bench.Text("CounterText"));
        Assert.False(bench.Shown("Comp") || bench.Shown("Nextbt"));
    }

    [Fact]
    public void Each_hole_swept_takes_a_tuft_at_once_with_the_nozzle_there_a_sound_and_a_tick()
    {
        using var bench = BrushBench.OpenWorkshop().Settled();
        Assert.True(bench.Shown("Nozel"));
        var nozzle = bench.Host.Find("Nozel")!.Transform;
        var rest = nozzle.Position;
        var hole = bench.EmptyHoles[10];

        bench.Host.Press(bench.ScreenOf(hole));
        bench.Host.Step();
        // One frame after the press the tuft is already in. The fill does not wait for the
        // nozzle's trip to the hole and back.
        Assert.True(BrushBench.Filled(hole));
        Assert.Equal(1, bench.Activity.Counter);
        Assert.Equal(1, bench.Vibrations);
        Assert.True(bench.Host.Find("sound")!.GetComponent<AudioSource>()!.IsPlaying);
        Assert.Equal(0f, nozzle.Position.Y);
        // Compared in X and Z, with Y checked apart, because the nozzle drops to height 0 whatever
        // the height of the hole. It may stand up to 0.25 off the hole's centre.
        Assert.InRange(Vector2.Distance(new Vector2(nozzle.Position.X, nozzle.Position.Z), new Vector2(hole.Transform.Position.X, hole.Transform.Position.Z)), 0f, 0.25f);
        bench.Host.StepSeconds(0.15);
        Assert.Equal(rest, nozzle.Position);

        // Sweeping over a filled hole again changes nothing.
        bench.Host.MovePointer(new Vector2(5, 5));
        // The finger stays down but leaves the hole for a corner of the screen, and this frame
        // lets the game see it away. The move back is then a fresh arrival at a hole already
        // filled.
        bench.Host.Step();
        bench.Host.MovePointer(bench.ScreenOf(hole));
        bench.Host.Step(3);
        bench.Host.Release();
        bench.Host.Step();
        Assert.Equal((1, 1), (bench.Activity.Counter, bench.Vibrations));
        Assert.Equal(rest, nozzle.Position);
    }

    [Fact]
    public void With_the_finger_lifted_the_ray_keeps_to_its_last_place_and_fills_a_hole_that_comes_under_it()
    {
        // Holes are remembered by local position, since the objects of the first run are gone when
        // the second opens. The screen spots are those seen by the settled camera.
        List<(Vector3 Hole, Vector2 Spot)> settled;
        using (var first = BrushBench.OpenWorkshop().Settled())
            settled = first.EmptyHoles.Select(h => (h.Transform.LocalPosition, first.ScreenOf(h))).ToList();

        // A finger lifted at once, while the camera glides in, at a place where a hole will lie once it is in.
        using var bench = BrushBench.OpenWorkshop();
        // The spot must hit nothing from where the camera is now. Otherwise the press itself would
        // fill a hole and the test would say nothing about the ray that stays behind.
        var (at, spot) = settled.First(s => bench.Host.Game.Physics3D.Raycast(bench.Camera.ScreenPointToRay(s.Spot)) == null);
        var hole = bench.Holes.Single(h => h.Transform.LocalPosition == at);
        bench.Host.Press(spot);
        bench.Host.Step();
        bench.Host.Release();
        bench.Host.Step();
        Assert.False(BrushBench.Filled(hole));
        bench.Settled();
        // Rules out a finger still down: the hole was filled by the ray left at its last place
        // while the camera moved.
        Assert.False(bench.Host.Game.Input.PointerHeld);
        Assert.True(BrushBench.Filled(hole));
    }

    [Fact]
    public void The_last_hole_filled_while_the_label_shows_1_completes_on_the_next_frame_and_time_never_runs_out()
    {
        using var bench = BrushBench.OpenWorkshop().Settled();
        bench.FillAllBut(1);
        Assert.True(bench.Host.StepUntil(() => bench.Text("CounterText") == "1", 90 * 60));
        // Ten frames into the last second, so about 50 frames are left when the last hole is
        // filled.
        bench.Host.Step(10);

        // `Single` throws unless exactly one hole is still empty.
        bench.Host.MovePointer(bench.ScreenOf(bench.EmptyHoles.Single()));
        bench.Host.Step();
        Assert.Equal(bench.Activity.Completion[0], bench.Activity.Counter);
        // `End` is up for one frame: set in the frame that fills the last hole and cleared in the
        // next.
        Assert.True(bench.Activity.End);
        bench.Host.Step();
        Assert.False(bench.Activity.End);

        // The finish runs in stages after the last hole: by about 2.2 seconds the camera is back
        // and the nozzle gone, by 2.7 the particles and the brush's tweens play, and by 4.8 the
        // buttons show. Changing one delay shifts the later checks too.
        bench.Host.StepSeconds(2.2);
        Assert.Equal(CameraBack, bench.Camera.Transform.LocalPosition);
        Assert.False(bench.Shown("Nozel"));
        Assert.False(bench.Shown("Comp"));
        bench.Host.StepSeconds(0.5);
        Assert.True(bench.Host.Find("Particle")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.True(bench.Brush.Components.OfType<TweenAnimation>().All(t => t.IsPlaying));
        bench.Host.StepSeconds(2.1);
        Assert.True(bench.Shown("Comp") && bench.Shown("Nextbt"));
        Assert.False(bench.Shown("TimeOver"));
        // Nearly five seconds have passed with less than one left on the clock, so a label still
        // at 1 shows that filling the last hole stops the countdown.
        Assert.Equal("1", bench.Text("CounterText"));
    }

    /// <summary>
    /// Each row is the stored index and the one after it; the last wraps from 2 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void Next_after_a_finished_brush_stores_and_shows_the_next_model_round_the_three(int stored, int next)
    {
        using var bench = BrushBench.OpenWorkshop(stored).Settled();
        Assert.Same(bench.Activity.brushes[stored], bench.Brush);
        Assert.Equal(CameraAt, bench.Camera.Transform.LocalPosition);
        Assert.Equal(bench.Activity.Completion[stored], bench.Holes.Count);
        bench.FillAllBut(0);
        // 400 frames are about 6.7 seconds, enough for the closing stages of some 4.8 seconds.
        Assert.True(bench.Host.StepUntil(() => bench.Shown("Nextbt"), 400));
        bench.Host.StepSeconds(0.5);

        bench.Host.TapOn("Nextbt");
        bench.Host.Step();
        Assert.Equal(next, bench.Host.Prefs.GetInt("Brush"));
        Assert.Equal(BrushBench.Workshop, bench.Host.SceneName);
        Assert.Same(bench.Activity.brushes[next], bench.Brush);
        // The scene name is the same before and after, so the counter back at 0, with the other
        // brush, is what shows that the scene was loaded again.
        Assert.Equal(0, bench.Activity.Counter);
    }

    [Fact]
    public void A_stored_brush_index_out_of_range_leaves_the_scene_as_loaded_and_nothing_fails()
    {
        using var bench = BrushBench.OpenWorkshop(7);
        // Read before settling: with index 7 no brush is chosen, and the camera has to stay where
        // the scene put it instead of gliding to CameraAt.
        var start = bench.Camera.Transform.LocalPosition;
        bench.Settled();
        Assert.Equal(start, bench.Camera.Transform.LocalPosition);
        bench.Sweep(bench.EmptyHoles.Take(8));
        Assert.Equal(0, bench.Activity.Counter);
        bench.Host.TapOn("LockBt");
        bench.Host.StepSeconds(3);
        // The countdown runs even without a brush. 85 means that between 4 and 5 seconds have gone
        // in all, the 3 just stepped included.
        Assert.Equal("85", bench.Text("CounterText"));
        Assert.DoesNotContain(bench.Host.Log.Lines(), l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Unlocked_the_brush_spins_under_the_finger_and_takes_no_tufts_until_it_is_locked_again()
    {
        using var bench = BrushBench.OpenWorkshop().Settled();
        // The button on show tells the present state, not what a tap does: LockBt is seen while
        // the brush is locked, and tapping it unlocks.
        Assert.True(bench.Shown("LockBt") && !bench.Shown("UnlockBt") && !bench.Spinning);

        bench.Host.TapOn("LockBt");
        Assert.True(bench.Shown("UnlockBt") && !bench.Shown("LockBt") && bench.Spinning);
        var head = bench.ScreenOf(bench.Brush.Transform.Position);
        var before = bench.Brush.Transform.Rotation;
        bench.Drag(head, head + new Vector2(200, 0));
        Assert.NotEqual(before, bench.Brush.Transform.Rotation);
        bench.Sweep(bench.EmptyHoles.Take(6));
        // With the brush unlocked the finger's drag turns it, so the same sweep that fills six
        // holes below fills none here.
        Assert.Equal(0, bench.Activity.Counter);

        bench.Host.TapOn("UnlockBt");
        Assert.True(bench.Shown("LockBt") && !bench.Spinning);
        bench.Sweep(bench.EmptyHoles.Take(6));
        Assert.Equal(6, bench.Activity.Counter);
    }

    [Fact]
    public void Home_replay_and_the_full_game_button_go_where_they_say()
    {
        using var bench = BrushBench.OpenWorkshop(1).Settled();
        bench.FillAllBut(0);
        Assert.True(bench.Host.StepUntil(() => bench.Shown("Nextbt"), 400));
        bench.Host.StepSeconds(0.5);

        bench.Host.TapOn("Full Game");
        Assert.Equal(["https://calmly.example.com/store/brush"], bench.Host.Game.Browser.Opened);
        bench.Host.TapOn("Replay");
        bench.Host.Step();
        // Replay keeps the stored model at 1, where Next would have moved it to 2; the counter at
        // 0 shows the reload.
        Assert.Equal((BrushBench.Workshop, 1, 0), (bench.Host.SceneName, bench.Host.Prefs.GetInt("Brush"), bench.Activity.Counter));
        bench.Host.TapOn("Home");
        bench.Host.Step();
        Assert.Equal("OOD3Screen2", bench.Host.SceneName);
    }
}
