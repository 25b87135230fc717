/*
 * Swipes petals off their flowers and follows them to the ground through the scene's log, its
 * physics bodies and its note players. A swipe gives a petal its Rigidbody2D, and its landing logs
 * a numbered "Destroy" line, which the tests wait for. Swipe plays one whole gesture; the
 * allocation test writes the gesture out itself so that it can measure each frame.
 */
using System.Numerics;
using Calmly.Activities.Satisfying.Petals;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Activities.Satisfying.Petals;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class PetalsTests
{
    const string Scene = PetalsScene.SceneName;

    /// <summary>
    /// Goes flower by flower, so index 0 is "Petal 1-1"; the tests rely on this fixed order when
    /// they take petals by index.
    /// </summary>
    static IEnumerable<string> PetalNames() =>
        from f in Enumerable.Range(1, PetalsScene.Flowers.Length)
        from i in Enumerable.Range(1, PetalsScene.PetalsPerFlower)
        select $"Petal {f}-{i}";

    /// <summary>Presses at a screen point, moves the finger 40 pixels sideways and lifts it: one swipe.</summary>
    static void Swipe(SatisfyingScreen screen, Vector2 from, NoteWatch? notes = null)
    {
        screen.Host.Press(from);
        screen.Host.Step();
        for (int i = 1; i <= 4; i++)
        {
            screen.Host.MovePointer(from + new Vector2(10 * i, 0));
            screen.Host.Step();
        }
        screen.Host.Release();
        // With a watch, the frames after the lift are stepped through it, so a note started by the
        // swipe is seen there.
        if (notes == null) screen.Host.Step(3);
        else notes.Step(3);
    }

    static int Logged(SatisfyingScreen screen, string prefix) => screen.Host.Log.Lines().Count(l => l.Text.StartsWith(prefix));

    [Fact]
    public void Swiped_petals_drift_down_and_the_twenty_first_caught_runs_the_finale_once()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        var petals = PetalNames().ToList();
        foreach (var petal in petals.Take(21)) Swipe(screen, screen.Host.ScreenOf(petal));
        Assert.All(petals.Take(21), p => Assert.NotNull(screen.Object(p).GetComponent<Rigidbody2D>()));
        // The first petal not swiped has no body yet, which shows that the swipe is what adds it.
        Assert.Null(screen.Object(petals[21]).GetComponent<Rigidbody2D>());

        Assert.True(screen.Host.StepUntil(() => screen.Logged("Destroy 21"), 900));
        Assert.True(screen.Celebrating);
        Assert.Null(screen.Host.Find(petals[0]));
        screen.Host.StepSeconds(3);
        Assert.True(screen.ButtonsIn);
        Assert.False(screen.Celebrating);

        // One more petal is caught after the celebration has ended, so a second finale would be
        // noticed.
        Swipe(screen, screen.Host.ScreenOf(petals[21]));
        Assert.True(screen.Host.StepUntil(() => screen.Logged("Destroy 22"), 900));
        screen.Host.Step(5);
        Assert.False(screen.Celebrating);
    }

    [Fact]
    public void Every_swipe_counts_and_sounds_the_next_note_the_sixth_resting_and_a_falling_petal_gets_no_second_body()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        var notes = new NoteWatch(screen);
        var petal = screen.Object("Petal 1-1");
        Swipe(screen, screen.Host.ScreenOf("Petal 1-1"), notes);
        // Swipes over the empty sky still count; the detector reports the petal last pressed, which already falls.
        for (int i = 0; i < 6; i++) Swipe(screen, new Vector2(480, 150 + i * 10), notes);
        notes.Step(2);

        Assert.Equal(7, Logged(screen, "Swipe count : "));
        Assert.True(screen.Logged("Swipe count : 7"));
        // Seven swipes give plays of 2, 1, 1, 1, 1: swipes 1 and 7 both sound the first player and
        // the sixth is silent.
        Assert.Equal(NoteWatch.Expected(7), notes.Plays);
        Assert.Single(petal.GetComponents<Rigidbody2D>());
    }

    [Fact]
    public void Petals_drift_down_without_garbage_only_a_swipe_and_a_landing_make_their_line_and_body()
    {
        using var screen = SatisfyingScreen.Open(Scene);
        var at = PetalNames().Select(p => screen.Host.ScreenOf(p)).ToList();
        // Three petals are swiped and landed unmeasured, so that one-time allocations of the first
        // runs stay out of the figures.
        for (int k = 0; k < 3; k++) Swipe(screen, at[k]);
        Assert.True(screen.Host.StepUntil(() => screen.Logged("Destroy 3"), 900));

        // Made before measuring starts, so that storing a result allocates nothing; its length
        // also limits the run to 900 frames.
        var allocated = new long[900];
        int frames = 0;
        void Step()
        {
            long before = Allocations.Mark();
            screen.Host.Step();
            // Counts bytes allocated by this thread during the host's step alone; pointer calls
            // and log checks happen between the measurements.
            allocated[frames++] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        for (int k = 3; k < 7; k++)
        {
            screen.Host.Press(at[k]);
            Step();
            for (int i = 1; i <= 4; i++)
            {
                screen.Host.MovePointer(at[k] + new Vector2(10 * i, 0));
                Step();
            }
            screen.Host.Release();
            for (int i = 0; i < 3; i++) Step();
        }
        while (!screen.Logged("Destroy 7") && frames < allocated.Length) Step();

        // The swipe's count line and the body it gives the petal, the landing's line: four of each at most.
        Assert.True(screen.Logged("Destroy 7"));
        // Counts frames that allocated, not bytes: 4 swipes and 4 landings make at most 8, fewer
        // if two fall in one frame, and at least 1 shows that the measuring works.
        Assert.InRange(allocated.Take(frames).Count(b => b != 0), 1, 8);
    }
}
