/*
 * Checks when routines resume, how they are stopped and what happens when one throws. A routine
 * runs up to its first yield inside StartRoutine and goes on during later steps once its wait is
 * over. The helper components record frame numbers, set flags or count ticks, so each test can
 * compare progress with the number of steps made. Game time advances by a sixtieth of a second per
 * step at scale 1.
 */
using System.Collections;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

public class RoutineTests
{
    [Fact]
    public void Waits_resume_on_the_frame_their_time_is_up()
    {
        using var host = TestContent.WithScene("S", s => s.Create("r").With<Steps>()).Start();
        var steps = host.Find("r")!.GetComponent<Steps>()!;
        host.Step();
        // Starting after one step makes the first recorded frame 1, and it is recorded before
        // Begin returns.
        steps.Begin();
        Assert.Equal([1], steps.Frames);
        host.Step(80);
        // one frame, then 1 s of game time (60 frames), then a nested routine waiting one frame
        Assert.Equal([1, 2, 62, 63, 63], steps.Frames);
    }

    [Fact]
    public void Game_time_waits_follow_the_time_scale_and_real_time_waits_do_not()
    {
        using var host = TestContent.WithScene("S", s => s.Create("r").With<Timers>()).Start();
        host.Game.Time.Scale = 0.5f;
        // The waits begin in frame 1, so 60 frames have passed since: a full real second but only
        // half a game second. The next 60 steps supply the other half.
        host.Step(61);
        var timers = host.Find("r")!.GetComponent<Timers>()!;
        Assert.True(timers.RealDone);
        Assert.False(timers.GameDone);
        host.Step(60);
        Assert.True(timers.GameDone);
    }

    [Fact]
    public void Routines_stop_by_reference_by_name_and_with_their_object()
    {
        using var host = TestContent.WithScene("S", s => s.Create("r").With<Counters>()).Start();
        var c = host.Find("r")!.GetComponent<Counters>()!;
        var byRef = c.StartRoutine(c.Count(0));
        c.StartRoutine("Count", 1);
        c.StartRoutine(c.Count(2));
        // Each slot ticks once on starting and once per step: 1 + 5 = 6.
        host.Step(5);
        c.StopRoutine(byRef);
        // Stopping by name ends slot 1, started by name, and also slot 2, started from an
        // enumerator. Slot 0 was already stopped by reference, so the next five steps change
        // nothing.
        c.StopRoutine("Count");
        host.Step(5);
        Assert.Equal(6, c.Ticks[0]);
        Assert.Equal(6, c.Ticks[1]);
        Assert.Equal(6, c.Ticks[2]);

        var again = c.StartRoutine(c.Count(0));
        // The new routine has already ticked slot 0 to 7. Deactivating the object ends it for
        // good, before it can tick again.
        host.Find("r")!.SetActive(false);
        host.Step(3);
        Assert.False(again.IsRunning);
        Assert.Equal(7, c.Ticks[0]);
    }

    [Fact]
    public void A_routine_that_throws_ends_and_is_logged()
    {
        using var host = TestContent.WithScene("S", s => s.Create("r").With<Counters>()).Start();
        var c = host.Find("r")!.GetComponent<Counters>()!;
        // Fails yields once before it throws, so the exception comes during a step and not out of
        // this call.
        var r = c.StartRoutine(c.Fails());
        host.Step(3);
        Assert.False(r.IsRunning);
        Assert.True(host.Log.Contains("routine Fails: InvalidOperationException", LogLevel.Error));
    }

    sealed class Steps : Component
    {
        public List<int> Frames = new();
        public void Begin() => StartRoutine(Run());

        IEnumerator Run()
        {
            Frames.Add(Time.FrameCount);
            yield return null;
            Frames.Add(Time.FrameCount);
            yield return Wait.Seconds(1f);
            Frames.Add(Time.FrameCount);
            yield return Inner();
            Frames.Add(Time.FrameCount);
        }

        IEnumerator Inner()
        {
            yield return Wait.Frame;
            // The outer routine goes on in the same frame in which this one ends, which is why 63
            // is recorded twice.
            Frames.Add(Time.FrameCount);
        }
    }

    sealed class Timers : Component
    {
        public bool GameDone, RealDone;
        protected override void OnFirstFrame()
        {
            StartRoutine(GameClock());
            StartRoutine(Real());
        }

        IEnumerator GameClock() { yield return Wait.Seconds(1f); GameDone = true; }
        IEnumerator Real() { yield return Wait.RealSeconds(1f); RealDone = true; }
    }

    sealed class Counters : Component
    {
        public int[] Ticks = new int[3];

        public IEnumerator Count(int slot)
        {
            while (true)
            {
                // The tick comes before the yield, so starting the routine already counts as one.
                Ticks[slot]++;
                yield return null;
            }
        }

        public IEnumerator Fails()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
    }
}
