/*
 * Plays the 2D motion showcase for a few simulated seconds and checks physics, triggers, animation
 * states, eases and particles. Each test opens its own host, looks up its objects by name, then
 * hands a callback to Watch, which inspects the scene after every frame. Limits that must hold
 * throughout are asserted inside the callback, while counts and extremes are gathered in local
 * variables and judged after the run.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Scenes.Dev;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class ShowcaseMotionSceneTests
{
    /// <summary>
    /// Counted in frames, at 60 to the second.
    /// </summary>
    const int TenSeconds = 600;

    static HeadlessHost Open() => GameRun.Start("Dev/ShowcaseMotion");

    /// <summary>Steps frame by frame, letting the test look at the scene after each one.</summary>
    static void Watch(HeadlessHost host, int frames, Action<int> afterFrame)
    {
        // Frames are numbered from 1, and the callback sees the state left by that step; the scene
        // as it was opened is never passed to it.
        for (int frame = 1; frame <= frames; frame++)
        {
            host.Step();
            afterFrame(frame);
        }
    }

    /// <summary>
    /// Looked up afresh on each call, since balls come and go during the run.
    /// </summary>
    static List<SceneObject> LiveBalls(HeadlessHost host) =>
        host.Game.Objects.All.Where(o => o.Name == "Ball(Clone)").ToList();

    [Fact]
    public void Ten_seconds_of_falling_balls_log_no_error_and_the_pile_stays_small_and_inside_the_tray()
    {
        using var host = Open();
        var dropper = host.Find("Dropper")!.GetComponent<BallDropper>()!;
        var tray = host.Find("Tray")!.GetComponent<EdgeCollider2D>()!;
        // The collider's points are local, so the tray's position is added to reach world space.
        // That is enough only while the tray is neither turned nor scaled. The first point is
        // taken as the left rim and the last as the right one.
        float floor = tray.Transform.Position.Y, rimLeft = tray.Transform.Position.X + tray.Points[0].X,
            rimRight = tray.Transform.Position.X + tray.Points[^1].X;
        int most = 0;

        Watch(host, TenSeconds, _ =>
        {
            var balls = LiveBalls(host);
            most = Math.Max(most, balls.Count);
            foreach (var ball in balls)
            {
                var p = ball.Transform.Position;
                Assert.True(p.Y > floor && p.X > rimLeft && p.X < rimRight, $"a ball got out of the tray to {p}");
            }
        });

        Assert.Equal(0, host.Log.Count(LogLevel.Error));
        Assert.InRange(dropper.Dropped, 19, 21);
        // Balls alive together follow from how long each lives and how often one drops: a lifetime
        // of 4 s and an interval of 0.5 s would give 8 + 1 = 9, so a peak of 7 to 9 would pass.
        int keptAtOnce = (int)MathF.Ceiling(dropper.Lifetime / dropper.Interval) + 1;
        Assert.InRange(most, keptAtOnce - 2, keptAtOnce);
        // Apart from the one or two still falling, the balls lie in the tray, below its rim.
        var balls = LiveBalls(host);
        // The first point's height above the tray's origin serves as the rim height.
        int inTray = balls.Count(b => b.Transform.Position.Y < floor + tray.Points[0].Y);
        Assert.True(inTray >= balls.Count - 2, $"only {inTray} of {balls.Count} balls lie in the tray");
    }

    [Fact]
    public void The_pad_lights_up_each_time_the_pendulum_ball_passes_through_and_dims_between()
    {
        using var host = Open();
        var pad = host.Find("Glow Pad")!.GetComponent<GlowPad>()!;
        var face = host.Find("Pad Face")!.GetComponent<SpriteRenderer>()!;
        var halo = host.Find("Pad Halo")!.GetComponent<SpriteRenderer>()!;
        float restWidth = face.Transform.LocalScale.X, widest = restWidth;
        // full and empty are lengths of the current run of lit or unlit frames; each frame extends
        // one and sets the other to zero. seenBright and seenDark count the frames on which a
        // settled state was really checked.
        int full = 0, empty = 0, seenBright = 0, seenDark = 0;

        Watch(host, TenSeconds, _ =>
        {
            (full, empty) = pad.IsLit ? (full + 1, 0) : (0, empty + 1);
            widest = MathF.Max(widest, face.Transform.LocalScale.X);
            // The glow takes a fifth of a second to come and go; after that it must have settled.
            if (full > 15)
            {
                // Fifteen frames are a quarter of a second, a little longer than the glow's fifth.
                Assert.True(Near(face.Colour, pad.Lit) && halo.Colour.A > 0.85f, $"lit for {full} frames yet {face.Colour}");
                seenBright++;
            }
            // Half a second without the ball, so the face must be back to its resting size as well
            // as its dim colour.
            if (empty > 30)
            {
                Assert.True(Near(face.Colour, pad.Dim) && halo.Colour.A == 0f, $"empty for {empty} frames yet {face.Colour}");
                Assert.Equal(restWidth, face.Transform.LocalScale.X, 4);
                seenDark++;
            }
        });

        // The ball crosses the pad once a swing, and a swing takes 1.3 s.
        Assert.InRange(pad.TimesLit, 7, 8);
        // Without this the checks above could pass by never running, for example if no lit spell
        // outlasted 15 frames.
        Assert.True(seenBright > 0 && seenDark > 0, $"settled bright {seenBright} frames, dark {seenDark}");
        Assert.True(widest > restWidth * 1.05f, "the face never punched");
    }

    /// <summary>
    /// Adds up the differences of all four channels, so tiny rounding errors left by a blend still
    /// count as equal.
    /// </summary>
    static bool Near(Colour a, Colour b) =>
        MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) + MathF.Abs(a.A - b.A) < 1e-4f;

    [Fact]
    public void The_star_goes_from_idle_to_spin_to_squash_and_back_and_its_caption_follows()
    {
        using var host = Open();
        var animator = host.Find("Star Character")!.GetComponent<Animator>()!;
        var caption = host.Find("State Name")!.GetComponent<TextLabel>()!;
        var seen = new List<string>();

        Watch(host, TenSeconds, _ =>
        {
            // Adds a name only when the state changes, so seen holds the order of states and not
            // one entry per frame.
            if (seen.Count == 0 || seen[^1] != animator.CurrentStateName) seen.Add(animator.CurrentStateName);
            Assert.Equal(animator.CurrentStateName, caption.Text);
        });

        string[] cycle = ["Idle", "Spin", "Squash"];
        // Seven entries mean two full rounds and the return to Idle.
        Assert.True(seen.Count >= 7, string.Join(" → ", seen));
        for (int i = 0; i < seen.Count; i++) Assert.Equal(cycle[i % 3], seen[i]);
    }

    [Fact]
    public void Every_ease_has_a_named_dot_that_slides_its_groove_and_back_without_leaving_the_screen()
    {
        using var host = Open();
        var camera = host.Game.Cameras.Main!;
        // Built from the enum itself, so an ease added without a dot of its own in the scene fails
        // here.
        var dots = Enum.GetValues<Ease>().ToDictionary(e => e, e => host.Find("Dot " + e)!.Transform);
        var start = dots.ToDictionary(d => d.Key, d => d.Value.Position.X);
        var reach = dots.ToDictionary(d => d.Key, _ => 0f);
        var width = host.Game.Screen.Width;

        Watch(host, 240, _ =>
        {
            foreach (var (ease, dot) in dots)
            {
                // Keeps the furthest distance to the right of the start, so the way back doesn't
                // lower it.
                reach[ease] = MathF.Max(reach[ease], dot.Position.X - start[ease]);
                float x = camera.WorldToScreenPoint(dot.Position).X;
                Assert.InRange(x, 0f, width);
            }
        });

        foreach (var ease in dots.Keys)
        {
            Assert.Equal(ease.ToString(), host.Find("Ease " + ease)!.GetComponent<TextLabel>()!.Text);
            Assert.True(reach[ease] > 1.8f, $"{ease} reached only {reach[ease]}");
        }
    }

    [Fact]
    public void The_burst_emitter_fires_once_a_second_and_the_stream_never_runs_dry()
    {
        using var host = Open();
        var burst = host.Find("Burst Emitter")!.GetComponent<ParticleEmitter>()!;
        var stream = host.Find("Stream Emitter")!.GetComponent<ParticleEmitter>()!;
        int bursts = 0, last = 0;

        Watch(host, TenSeconds, frame =>
        {
            // A rise since the last frame counts as one burst, while dying particles only lower
            // the count. A burst spread over two frames would count twice.
            if (burst.ParticleCount > last) bursts++;
            last = burst.ParticleCount;
            // The first five frames are spared, giving the stream time to emit.
            if (frame > 5) Assert.True(stream.ParticleCount > 0, $"the stream is empty at frame {frame}");
        });

        Assert.InRange(bursts, 10, 11);
        Assert.All(host.Game.Drawables.Particles, e => Assert.NotNull(e.Sprite));
    }
}
