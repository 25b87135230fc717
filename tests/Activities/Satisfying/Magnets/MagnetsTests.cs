/*
 * Exercises the magnet scene: choosing a magnet, carrying it round the ring and gathering balls.
 * Chosen opens the screen with a magnet in place, and the tests then hold it and move the pointer
 * in small steps, one frame each. Glow and hum are read at resting points by CarryMagnet, while
 * the ball test steps its own frames so that NoteWatch and the log can be compared after each one.
 * The last test covers the timing of the buttons.
 */
using System.Numerics;
using Calmly.Activities.Satisfying.Magnets;
using Calmly.Platform;

namespace Calmly.Tests.Activities.Satisfying.Magnets;

public class MagnetsTests
{
    const string Scene = MagnetsScene.SceneName;
    static readonly Vector3 Ring = new(MagnetsScene.RingAt, 0);

    static SatisfyingScreen Chosen(int choice = 1)
    {
        var screen = SatisfyingScreen.Open(Scene);
        screen.Tap("Magnet Choice " + choice);
        screen.Host.StepSeconds(1.2);
        return screen;
    }

    /// <summary>Holds the magnet by its middle and carries it to each world point in turn, resting at each.</summary>
    static void CarryMagnet(SatisfyingScreen screen, Action<Vector3>? atEach, params Vector3[] through)
    {
        var magnet = screen.Object("Magnet").Transform;
        screen.Host.Press(screen.ScreenOf(magnet.Position));
        screen.Host.Step();
        var last = magnet.Position;
        foreach (var point in through)
        {
            for (int i = 1; i <= 20; i++)
            {
                screen.Host.MovePointer(screen.ScreenOf(Vector3.Lerp(last, point, i / 20f)));
                screen.Host.Step();
            }
            // Ten frames at rest let the magnet settle at the point before the callback reads the
            // scene, still with the magnet held.
            screen.Host.Step(10);
            last = point;
            atEach?.Invoke(point);
        }
        screen.Host.Release();
        screen.Host.Step(5);
    }

    static float Glow(SatisfyingScreen screen) => screen.Part<SpriteRenderer>("BallTop").Colour.A;
    static AudioSource Hum(SatisfyingScreen screen) => screen.Part<AudioSource>("MagneticField");

    [Fact]
    public void Glow_and_hum_follow_the_magnet_between_the_distances_and_go_when_it_leaves()
    {
        using var screen = Chosen();
        var seen = new List<(float glow, float volume, bool humming)>();
        // Halfway between the distances; then at the near distance (as nearly as a pixel allows) and nearer still;
        // then above the ring, past the far distance and further, still in the trigger; then away.
        CarryMagnet(screen, _ => seen.Add((Glow(screen), Hum(screen).Volume, Hum(screen).IsPlaying)),
            Ring + new Vector3(2f, 0, 0), Ring + new Vector3(0.99f, 0, 0), Ring + new Vector3(0.4f, 0, 0),
            Ring + new Vector3(0, 2f, 0), Ring + new Vector3(0, 3.1f, 0), Ring + new Vector3(0, 3.4f, 0), new Vector3(4f, 5f, 0));

        // Tuples compare exactly, so the floats are rounded first.
        Assert.Equal((0.5f, 0.5f, true), (MathF.Round(seen[0].glow, 3), MathF.Round(seen[0].volume, 3), seen[0].humming));
        Assert.True(screen.Logged("ratio 0.5"));
        Assert.True(seen[1].glow > 0.95f);
        // Whole readings are compared: nearer than the near distance, neither glow nor volume may
        // grow further.
        Assert.Equal(seen[1], seen[2]);
        Assert.Equal(0.5f, seen[3].glow, 3);
        // Past the far distance the hum goes on playing though the glow is almost gone; it stops
        // when the magnet leaves the trigger, as the last reading shows.
        Assert.True(seen[4].glow < 0.05f && seen[4].humming);
        Assert.Equal(seen[4], seen[5]);
        Assert.Equal((0f, false), (seen[6].glow, seen[6].humming));
        Assert.False(screen.Part<SpriteRenderer>("TextRead").Enabled);
    }

    [Fact]
    public void Gathered_balls_drop_once_each_and_sound_the_notes_in_turn_with_every_sixth_silent()
    {
        using var screen = Chosen(2);
        var notes = new NoteWatch(screen);
        // Starts from the newest line already logged, so Frame counts what is written from here
        // on; the log must hold at least one line.
        int hits = 0, logSeen = screen.Host.Log.Lines().Last().Number;
        // Several balls may drop in one frame: each frame's notes must be those of the balls that dropped in it.
        void Frame()
        {
            screen.Host.Step();
            notes.Look();
            var lines = screen.Host.Log.Lines(logSeen);
            if (lines.Count > 0) logSeen = lines[^1].Number;
            int before = hits;
            hits += lines.Count(l => l.Text == "hit wit ball ");
            // With 4 hits before and 7 after, balls 5, 6 and 7 dropped in this frame, so players 5
            // and 1 must start and the sixth rests; with no new hit the set is empty.
            Assert.Equal(NoteWatch.For(before + 1, hits), notes.Started);
        }

        var magnet = screen.Object("Magnet").Transform;
        screen.Host.Press(screen.ScreenOf(magnet.Position));
        screen.Host.Step();
        // Sweep over the balls and back to the ring a few times, watching the note players every frame.
        var path = new[] { new Vector3(-3, 0.5f, 0), new Vector3(0, 0.8f, 0), new Vector3(3, 0.5f, 0), Ring, new Vector3(-2, -1, 0), Ring };
        var from = magnet.Position;
        foreach (var to in path)
            for (int i = 1; i <= 40; i++)
            {
                screen.Host.MovePointer(screen.ScreenOf(Vector3.Lerp(from, to, i / 40f)));
                Frame();
                // The start point moves on after the leg's last step; changing it earlier would
                // bend the interpolation.
                if (i == 40) from = to;
            }
        screen.Host.Release();
        // Balls may go on dropping after the release, so these frames are watched too.
        for (int i = 0; i < 120; i++) Frame();

        var balls = screen.Object("Balls").Children;
        // Seven hits are needed to get past the silent sixth and back to the first player.
        Assert.True(hits >= 7, $"only {hits} balls dropped");
        // A dropped ball loses the tag "Ball", so the balls no longer carrying it must equal the
        // hits; a ball counted twice would break this.
        Assert.Equal(MagnetsScene.BallCount - balls.Count(b => b.Tag == "Ball"), hits);
        Assert.Equal(NoteWatch.Expected(hits), notes.Plays);
        // Dropped balls are either still tagged "BallHit" or destroyed: 10 hits with 4 still
        // tagged must have left 6 destroy lines.
        Assert.Equal(hits - balls.Count(b => b.Tag == "BallHit"), screen.Host.Log.Lines().Count(l => l.Text == "hit wit destroy "));
    }

    [Fact]
    public void The_buttons_slide_in_seven_seconds_after_the_choice_and_a_second_choice_changes_the_magnet()
    {
        using var screen = Chosen(1);
        // About 6.7 seconds after the choice the buttons are still out; 1.5 seconds later they are
        // in, so the second choice made between has not restarted the wait.
        screen.Host.StepSeconds(5.5);
        Assert.False(screen.ButtonsIn);
        var first = screen.Part<SpriteRenderer>("Magnet").Sprite;
        screen.Tap("Magnet Choice 3");
        Assert.NotSame(first, screen.Part<SpriteRenderer>("Magnet").Sprite);
        screen.Host.StepSeconds(1.5);
        Assert.True(screen.ButtonsIn);
        Assert.False(screen.Celebrating);
    }
}
