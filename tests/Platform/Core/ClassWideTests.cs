/*
 * Checks that class-wide values and events belong to one game run, although static fields hold
 * them. Starting or stepping a host makes its run the current one on that thread, and Counter's
 * static properties then read and write that run's values. The event test has Counter objects
 * subscribe when enabled, then removes some by destroying them and by loading another scene.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

/// <summary>
/// Test classes in one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class ClassWideTests
{
    /// <summary>A component with class-wide state, the way the game's own declare it.</summary>
    sealed class Counter : Component
    {
        static readonly ClassWide<int> presses = new();
        static readonly ClassWide<List<string>> seen = new(() => new List<string>());
        public static readonly ClassWideEvent<string> Rang = new();

        public static int Presses { get => presses.Value; set => presses.Value = value; }
        public static List<string> Seen => seen.Value;

        /// <summary>
        /// Set on "broken" alone, to make its handler fail.
        /// </summary>
        public bool throws;

        /// <summary>
        /// Nothing here unsubscribes, so the tests depend on the event itself dropping subscribers
        /// that are gone.
        /// </summary>
        protected override void OnEnable() => Rang.Add(Hear);

        void Hear(string what)
        {
            if (throws) throw new InvalidOperationException("deaf");
            Seen.Add(Owner.Name + ":" + what);
        }
    }

    /// <summary>
    /// Four Counters subscribe in the order they are created. Scene B is empty, so after loading it
    /// only objects kept across loads can still listen.
    /// </summary>
    static HeadlessHost Start() => TestContent
        .WithScene("A", s =>
        {
            s.Create("kept").With<Counter>();
            s.Create("scenery").With<Counter>();
            s.Create("broken").With<Counter>(c => c.throws = true);
            s.Create("doomed").With<Counter>();
        })
        .Scene("B", _ => { })
        .Start("A");

    [Fact]
    public void Every_game_run_starts_from_the_initial_values_and_interleaved_runs_keep_their_own()
    {
        using var first = Start();
        Counter.Presses = 3;
        Counter.Seen.Add("x");

        // Starting a second run makes it current, so the 3 and the "x" of the first are out of
        // sight but not lost.
        using var second = Start();
        Assert.Equal(0, Counter.Presses);
        Assert.Empty(Counter.Seen);
        Counter.Presses = 5;

        // The step brings the first run's values back: 3 here, then 5 again once the second run
        // steps.
        first.Step();
        Assert.Equal(3, Counter.Presses);
        Assert.Equal(["x"], Counter.Seen);
        second.Step();
        Assert.Equal(5, Counter.Presses);
    }

    [Fact]
    public void Reading_and_writing_a_value_every_frame_allocates_nothing()
    {
        using var host = Start();
        // The value is touched once before the mark, which keeps any first-use allocation out of
        // the measurement. That gives 1 + 3000 = 3001.
        Counter.Presses++;
        long before = Allocations.Mark();
        for (int i = 0; i < 3000; i++) Counter.Presses++;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(3001, Counter.Presses);
    }

    [Fact]
    public void Games_on_parallel_threads_never_share_a_value()
    {
        var results = new int[4];
        Parallel.For(0, results.Length, new ParallelOptions { MaxDegreeOfParallelism = 4 }, i =>
        {
            using var host = Start();
            // The bound is inclusive, so run i presses i * 10 + 1 times: i = 2 counts n from 0 to
            // 20, which is 21.
            for (int n = 0; n <= i * 10; n++)
            {
                Counter.Presses++;
                host.Step();
            }
            results[i] = Counter.Presses;
        });
        Assert.Equal([1, 11, 21, 31], results);
    }

    [Fact]
    public void An_event_drops_subscribers_of_an_unloaded_scene_and_of_destroyed_objects_and_survives_one_that_throws()
    {
        using var host = Start();
        host.Game.Objects.KeepAcrossLoads(host.Find("kept")!);
        Assert.Equal(4, Counter.Rang.Count);

        host.Game.Objects.Destroy(host.Find("doomed")!);
        // Destruction takes effect at the end of a frame, so without this step "doomed" would
        // still hear the event.
        host.Step();
        Counter.Rang.Raise("one");
        // "broken" throws before it adds its line, which leaves two entries and one logged error.
        Assert.Equal(["kept:one", "scenery:one"], Counter.Seen);
        Assert.Equal(1, host.Log.Count(LogLevel.Error));
        Assert.Contains(host.Log.Lines(), l => l.Text.Contains("broken (Counter)") && l.Text.Contains("deaf"));

        host.Game.Scenes.Load("B");
        host.Step();
        Counter.Rang.Raise("two");
        Assert.Equal(["kept:one", "scenery:one", "kept:two"], Counter.Seen);
        Assert.Equal(1, Counter.Rang.Count);
    }
}
