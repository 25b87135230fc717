/*
 * Checks when destroyed objects really go, what goes with them and what a scene load spares.
 * Destroy and Load only make a request; the step that follows runs the frame and carries the
 * request out at its end, so the tests step before they look for the result. Journal components
 * write their lifecycle calls into a shared list, and the small Killer and Keeper components act
 * from inside the game.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

[Collection(AllocationCollection.Name)]
public class DestroyTests
{
    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame_then_reads_as_missing()
    {
        var log = new List<string>();
        using var host = TestContent.WithScene("S", s =>
        {
            var parent = s.Create("parent").With<Journal>(j => j.Entries = log);
            s.Create("child", parent).With<Journal>(j => j.Entries = log);
            s.Create("killer").With<Killer>(k => k.Victim = "parent");
        }).Start();

        // This is frame 1, in which Killer does nothing. The next step is frame 2: Killer asks for
        // the destruction, and both parent and child are gone when the step returns.
        host.Step();
        Assert.NotNull(host.Find("parent"));
        Assert.Contains("parent:Frame", log);
        host.Step();
        Assert.Null(host.Find("parent"));
        Assert.Null(host.Find("child"));
        // Only the parent was named as victim; the child goes with it and gets its Destroy call
        // once, not twice.
        Assert.Equal(1, log.Count(e => e == "child:Destroy"));
        Assert.True(log.IndexOf("parent:Disable") < log.IndexOf("parent:Destroy"));

        log.Clear();
        host.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void Destroying_objects_with_their_components_and_children_makes_no_garbage()
    {
        using var host = TestContent.WithScene("S", s =>
        {
            for (int i = 0; i < 12; i++)
            {
                var parent = s.Create("parent").With<SpriteRenderer>().With<BoxCollider2D>();
                s.Create("child", parent).With<SpriteRenderer>();
            }
        }).Start();
        host.Step();
        // The list is made before the mark, so its own allocation is not counted and it stays
        // fixed while the objects go.
        var parents = host.Game.Objects.All.Where(o => o.Name == "parent").ToList();
        // One parent is destroyed as a warm-up, so that first-use costs fall outside the
        // measurement. The loop below therefore starts at 1 and covers the other eleven.
        host.Game.Objects.Destroy(parents[0]);
        host.Step();

        long before = Allocations.Mark();
        for (int i = 1; i < parents.Count; i++)
        {
            host.Game.Objects.Destroy(parents[i]);
            host.Step();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Null(host.Find("child"));
    }

    [Fact]
    public void A_delayed_destroy_waits_its_game_time_and_a_scene_load_destroys_everything_but_survivors()
    {
        using var host = new TestContent()
            .Scene("A", s =>
            {
                s.Create("keeper").With<Keeper>();
                s.Create("timed");
                s.Create("plain");
            })
            .Scene("B", s => s.Create("fresh"))
            .Start("A");
        host.Step();
        host.Game.Objects.Destroy(host.Find("timed")!, 0.5f);
        // At 60 frames a game second, 0.5 s is 30 frames: the object is still there after 29 and
        // gone after one more.
        host.Step(29);
        Assert.NotNull(host.Find("timed"));
        host.Step(1);
        Assert.Null(host.Find("timed"));

        host.Game.Scenes.Load("B");
        // The load happens at the end of this step. "plain" goes with scene A, while "keeper" had
        // itself kept when it was created.
        host.Step();
        Assert.Null(host.Find("plain"));
        Assert.NotNull(host.Find("fresh"));
        Assert.NotNull(host.Find("keeper"));
        Assert.True(host.Find("keeper")!.SurvivesSceneLoads);
    }

    [Fact]
    public void Unknown_scene_names_and_indices_are_logged_and_leave_the_scene_alone()
    {
        using var host = TestContent.WithScene("Only", _ => { }).Start();
        host.Game.Scenes.Load("Nope");
        // The only scene has index 0, so 3 is out of range. Each bad request logs one error, two
        // in all.
        host.Game.Scenes.Load(3);
        host.Step();
        Assert.Equal("Only", host.SceneName);
        Assert.Equal(2, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void Reloading_the_active_scene_builds_it_afresh()
    {
        using var host = TestContent.WithScene("S", s => s.Create("thing")).Start();
        // The old object is held so that it can be told from the new one of the same name and
        // checked as destroyed.
        var before = host.Find("thing");
        host.Game.Scenes.ReloadActive();
        host.Step();
        Assert.NotSame(before, host.Find("thing"));
        Assert.True(before!.IsDestroyed);
        Assert.Equal(0, host.SceneIndex);
    }

    sealed class Killer : Component
    {
        public string Victim = "";
        protected override void OnFrame()
        {
            // Acting in frame 2 alone gives the victim one full frame first.
            if (Time.FrameCount == 2) Destroy(Find(Victim));
        }
    }

    sealed class Keeper : Component
    {
        protected override void OnCreate() => Game.Objects.KeepAcrossLoads(Owner);
    }
}
