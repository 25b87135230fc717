/*
 * Checks the order of a component's lifecycle calls and the moments at which they start, stop or
 * are held back. Journal components append "name:Call" to a list, which each test compares after
 * stepping the host. Create and Enable come as soon as an object becomes active, FirstFrame comes
 * once in its first full frame, and Frame and AfterFrame repeat while it stays enabled. Clearing
 * the list between phases keeps each comparison to the calls of that phase.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

public class LifecycleTests
{
    [Fact]
    public void Calls_run_in_frame_order_and_a_scene_load_swaps_the_objects_after_the_frame()
    {
        var log = new List<string>();
        using var host = new TestContent()
            .Scene("A", s => s.Create("a").With<Journal>(j => j.Entries = log))
            .Scene("B", s => s.Create("b").With<Journal>(j => j.Entries = log))
            .Start("A");

        // Create and Enable have already run inside Start, before any step.
        Assert.Equal(["a:Create", "a:Enable"], log);
        host.Step();
        Assert.Equal(["a:Create", "a:Enable", "a:FirstFrame", "a:Frame", "a:AfterFrame"], log);

        log.Clear();
        host.Game.Scenes.Load("B");
        // Load only notes the request, so the old scene is still active until the step ends.
        Assert.Equal("A", host.SceneName);
        host.Step();
        // The old scene still runs its frame; the swap happens at the end of it.
        Assert.Equal(["a:Frame", "a:AfterFrame", "a:Disable", "a:Destroy", "b:Create", "b:Enable"], log);
        Assert.Equal("B", host.SceneName);
        Assert.Null(host.Find("a"));

        log.Clear();
        host.Step();
        // "b" was created at the end of the previous step, so its first frame falls in this one.
        Assert.Equal(["b:FirstFrame", "b:Frame", "b:AfterFrame"], log);
    }

    [Fact]
    public void Objects_built_inactive_wake_only_when_activated_and_deactivation_disables_the_whole_tree()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            var panel = s.Create("panel").Inactive();
            // The child is not inactive itself, but its parent is, and that is enough to hold back
            // even its Create call.
            s.Create("child", panel).With<Journal>(j => j.Entries = log);
        }).Start();

        host.Step();
        Assert.Empty(log);
        Assert.Null(host.Find("child"));

        // Find passes over inactive objects, so the panel has to be taken from All.
        var panel = host.Game.Objects.All.Single(o => o.Name == "panel");
        panel.SetActive(true);
        Assert.Equal(["child:Create", "child:Enable"], log);
        host.Step();
        Assert.Contains("child:FirstFrame", log);

        log.Clear();
        panel.SetActive(false);
        host.Step();
        // One Disable and nothing more: the step after deactivation makes no frame calls.
        Assert.Equal(["child:Disable"], log);
        Assert.False(host.Game.Objects.All.Single(o => o.Name == "child").ActiveInHierarchy);
    }

    [Fact]
    public void A_component_added_during_a_frame_has_its_first_frame_in_the_next()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s => s.Create("spawner").With<Spawner>(sp => sp.Entries = log)).Start();

        host.Step();
        // The object was added in the middle of this frame, so it does not get even the AfterFrame
        // that is still to come.
        Assert.Equal(["late:Create", "late:Enable"], log);
        host.Step();
        Assert.Equal(["late:Create", "late:Enable", "late:FirstFrame", "late:Frame", "late:AfterFrame"], log);
    }

    [Fact]
    public void Disabling_a_component_stops_its_calls_and_enabling_again_does_not_repeat_the_first_frame()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s => s.Create("x").With<Journal>(j => j.Entries = log)).Start();
        host.Step();
        var journal = host.Find("x")!.GetComponent<Journal>()!;

        log.Clear();
        journal.Enabled = false;
        // This step adds nothing to the log, as the component is disabled throughout it.
        host.Step();
        journal.Enabled = true;
        host.Step();
        Assert.Equal(["x:Disable", "x:Enable", "x:Frame", "x:AfterFrame"], log);
    }

    [Fact]
    public void An_exception_ends_only_that_call_and_is_logged_with_object_and_component()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            s.Create("bad").With<Thrower>();
            s.Create("good").With<Journal>(j => j.Entries = log);
        }).Start();

        host.Step(3);
        // "bad" is created first and throws in each of the three frames, yet "good" misses none.
        // The three errors show that a throwing component is not switched off.
        Assert.Equal(3, log.Count(e => e == "good:Frame"));
        Assert.Equal(3, host.Log.Lines().Count(l => l.Level == LogLevel.Error && l.Text.Contains("bad (Thrower) Frame: InvalidOperationException: boom")));
    }

    sealed class Spawner : Component
    {
        public List<string> Entries = new();
        bool done;

        protected override void OnFrame()
        {
            // Without this guard a new "late" object would be made in every frame.
            if (done) return;
            done = true;
            var late = Game.Objects.Create("late");
            // While the object is inactive, adding the component does not run Create. Entries can
            // thus be set first, and Create and Enable land in the test's list when the object is
            // activated.
            late.SetActive(false);
            late.AddComponent<Journal>().Entries = Entries;
            late.SetActive(true);
        }
    }

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
