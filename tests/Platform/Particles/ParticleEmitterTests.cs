/*
 * Checks how an emitter starts, feeds, moves and ends its particles, mostly by comparing
 * ParticleCount with burst plus rate times time. Start builds a scene with one configured emitter
 * and a fixed seed, EmitterOf fetches it, and a test then calls Play and steps the host. Play
 * gives the burst at once, so several tests read particles without a single step. Counts get a
 * tolerance of one particle where emission by rate is cut off at a frame.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Particles;

/// <summary>
/// Joins the allocation collection because the last test measures allocated bytes; classes in one
/// collection do not run in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class ParticleEmitterTests
{
    /// <summary>An emitter that emits nothing until configured, with particles that outlive every test.</summary>
    static HeadlessHost Start(Action<ParticleEmitter> configure, int seed = 1) => TestContent.WithScene("S", s =>
        s.Create("emitter").With<ParticleEmitter>(e =>
        {
            // Set before configure runs, so a test can override both. With a lifetime of 100 s
            // nothing dies during a test, and ParticleCount equals the number emitted until the
            // pool is full.
            e.Rate = 0f;
            e.StartLifetime = 100f;
            configure(e);
        })).Start(options: new GameOptions { Seed = seed });

    static ParticleEmitter EmitterOf(HeadlessHost host) => host.Find("emitter")!.GetComponent<ParticleEmitter>()!;

    [Theory]
    [InlineData(1, 1000, 1)]
    [InlineData(40, 1000, 40)]
    [InlineData(50, 20, 20)]
    public void A_burst_gives_that_many_particles_up_to_the_pool(int burst, int maxParticles, int expected)
    {
        using var host = Start(e => { e.Burst = burst; e.MaxParticles = maxParticles; });
        var emitter = EmitterOf(host);
        emitter.Play();
        Assert.Equal(expected, emitter.ParticleCount);
        // With a rate of 0, ten more frames must neither add particles nor repeat the burst.
        host.Step(10);
        Assert.Equal(expected, emitter.ParticleCount);
    }

    [Theory]
    [InlineData(10f, 1.0)]
    [InlineData(50f, 2.0)]
    [InlineData(200f, 0.5)]
    [InlineData(7.5f, 3.0)]
    public void A_rate_emits_about_rate_times_time(float rate, double seconds)
    {
        // The long Duration keeps the whole run inside one cycle. A rate of 7.5 over 3 s gives
        // 22.5, so 22 or 23 particles pass.
        using var host = Start(e => { e.Rate = rate; e.Duration = 100f; });
        EmitterOf(host).Play();
        host.StepSeconds(seconds);
        Assert.InRange(EmitterOf(host).ParticleCount, rate * seconds - 1, rate * seconds + 1);
    }

    /// <summary>
    /// Without looping, one cycle gives 5 + 40 × 0.5 = 25. Looping for 1.6 s starts cycles at 0,
    /// 0.5, 1.0 and 1.5 s: four bursts (20) plus 40 × 1.6 = 64. The run ends well away from a cycle
    /// boundary, so a frame more or less cannot change the number of bursts.
    /// </summary>
    [Theory]
    [InlineData(false, 2.0, 5 + 20, false)]
    [InlineData(true, 1.6, 4 * 5 + 64, true)]
    public void Duration_ends_emission_unless_looping_which_repeats_the_cycle_with_its_burst(bool looping, double seconds, int expected, bool emitting)
    {
        using var host = Start(e => { e.Duration = 0.5f; e.Looping = looping; e.Burst = 5; e.Rate = 40f; });
        var emitter = EmitterOf(host);
        emitter.Play();
        host.StepSeconds(seconds);
        Assert.InRange(emitter.ParticleCount, expected - 1, expected + 1);
        // IsPlaying stays true after emission has ended, because the particles already out are
        // still alive.
        Assert.Equal((emitting, true), (emitter.IsEmitting, emitter.IsPlaying));
    }

    [Fact]
    public void Stop_lets_the_particles_live_out_and_clear_removes_them_at_once()
    {
        using var host = Start(e => { e.Burst = 10; e.Rate = 30f; e.StartLifetime = 1f; });
        var emitter = EmitterOf(host);
        emitter.Play();
        host.StepSeconds(0.5);
        emitter.Stop();
        int alive = emitter.ParticleCount;
        // The burst is now 0.9 s old, just short of its 1 s lifetime, so none may have died. After
        // 0.7 s more even the youngest particle is past 1 s, and only then does IsPlaying turn
        // false.
        host.StepSeconds(0.4);
        Assert.Equal((alive, false, true), (emitter.ParticleCount, emitter.IsEmitting, emitter.IsPlaying));
        host.StepSeconds(0.7);
        Assert.Equal((0, false), (emitter.ParticleCount, emitter.IsPlaying));

        emitter.Play();
        // Clear takes away the burst Play has just given but leaves the cycle running, so the next
        // half second adds only 30 × 0.5 = 15. A second burst would make it 25.
        emitter.Clear();
        Assert.Equal((0, true), (emitter.ParticleCount, emitter.IsPlaying));
        host.StepSeconds(0.5);
        Assert.InRange(emitter.ParticleCount, 14, 16);

        // Play while emitting goes on with the same cycle: no second burst.
        emitter.Play();
        Assert.InRange(emitter.ParticleCount, 14, 16);
    }

    [Fact]
    public void A_seeded_run_repeats_exactly_and_another_seed_differs()
    {
        Particle[] Run(int seed)
        {
            using var host = Start(e =>
            {
                // Ranges for lifetime, speed, size and colour, and a shape with a radius, make the
                // particles depend on random draws, so a different seed has something to change.
                e.Rate = 60f;
                e.StartLifetime = new FloatRange(0.5f, 1.5f);
                e.StartSpeed = new FloatRange(1f, 3f);
                e.StartSize = new FloatRange(0.1f, 0.3f);
                e.StartColour = new ColourRange(Colour.White, new Colour(1, 0, 0));
                e.Shape = EmitterShape.Sphere;
                e.ShapeRadius = 0.5f;
                e.Gravity = 0.3f;
            }, seed);
            EmitterOf(host).Play();
            host.StepSeconds(2);
            // Copied while the host is still alive, since using disposes it on return. The arrays
            // are compared element by element, so order matters too.
            return EmitterOf(host).Particles.ToArray();
        }

        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void Gravity_pulls_particles_down_by_its_multiple(float gravity)
    {
        // Zero start speed leaves gravity as the only thing that moves the particles. For a
        // gravity of 1 the bounds are about -5.05 and -4.76; for 0 the percentages vanish and only
        // the 1e-4 margin remains.
        using var host = Start(e => { e.Burst = 3; e.StartSpeed = 0f; e.Gravity = gravity; });
        EmitterOf(host).Play();
        host.StepSeconds(1);
        foreach (var p in EmitterOf(host).Particles)
        {
            // Free fall for a second: half of g t², give or take the frame steps.
            Assert.InRange(p.Position.Y, -0.5f * 9.81f * gravity * 1.03f - 1e-4f, -0.5f * 9.81f * gravity * 0.97f + 1e-4f);
            Assert.Equal((0f, 0f), (p.Position.X, p.Position.Z));
        }
    }

    [Theory]
    [InlineData(EmitterShape.Cone, 0f, 0f, 90f)]
    [InlineData(EmitterShape.Cone, 30f, 0.5f, 0f)]
    [InlineData(EmitterShape.Sphere, 0f, 0.5f, 0f)]
    [InlineData(EmitterShape.Circle, 0f, 0.5f, 30f)]
    public void Shapes_emit_at_start_speed_along_the_objects_up_axis_and_within_their_radius(EmitterShape shape, float angle, float radius, float turnZ)
    {
        using var host = Start(e => { e.Burst = 200; e.StartSpeed = 2f; e.Shape = shape; e.ShapeAngle = angle; e.ShapeRadius = radius; });
        var emitter = EmitterOf(host);
        // Turned before Play, as the burst takes its directions there and is read without a step,
        // still at its starting positions. At 90 degrees the up axis lies along X, so emission
        // along the world's Y would show as a tilt of 90.
        emitter.Transform.LocalEulerAngles = new Vector3(0, 0, turnZ);
        emitter.Play();
        var up = emitter.Transform.Up;
        var planeNormal = emitter.Transform.Forward;
        foreach (var p in emitter.Particles)
        {
            Assert.Equal(2f, p.Velocity.Length(), 3);
            Assert.True(p.Position.Length() <= radius + 1e-4f);
            // Rounding can push the dot product just past 1, where Acos returns NaN, hence the
            // clamp. Acos also magnifies small errors near 1, which the 0.1 degree allowance below
            // absorbs.
            float tilt = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(p.Velocity), up), -1f, 1f)) * 180f / MathF.PI;
            if (shape == EmitterShape.Cone) Assert.True(tilt <= angle + 0.1f, $"tilt {tilt}");
            if (shape == EmitterShape.Circle) Assert.Equal(0f, Vector3.Dot(p.Velocity, planeNormal), 4);
        }
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 3f)]
    public void World_particles_stay_where_they_were_emitted_and_local_ones_follow_the_emitter(SimulationSpace space, float expectedX)
    {
        using var host = Start(e => { e.Burst = 5; e.StartSpeed = 0f; e.SimulationSpace = space; });
        var emitter = EmitterOf(host);
        emitter.Play();
        host.Step();
        // Moved only after the particles exist. ParticleToWorld is applied to each position, so
        // both spaces are compared in world coordinates: 0 for those left behind, 3 for those
        // carried along.
        emitter.Transform.Position = new Vector3(3, 0, 0);
        host.Step();
        foreach (var p in emitter.Particles)
            Assert.Equal(expectedX, Vector3.Transform(p.Position, emitter.ParticleToWorld).X, 4);
    }

    [Fact]
    public void Particles_fade_to_the_end_alpha_over_their_life()
    {
        // One second is half of the 2 s life, so alpha stands midway between 0.8 and 0, at 0.4.
        using var host = Start(e => { e.Burst = 4; e.StartLifetime = 2f; e.StartColour = new Colour(1, 1, 1, 0.8f); e.EndAlpha = 0f; });
        EmitterOf(host).Play();
        host.StepSeconds(1);
        foreach (var p in EmitterOf(host).Particles) Assert.Equal(0.4f, p.Colour.A, 2);
    }

    [Fact]
    public void Enabled_emitters_are_drawables_play_on_enable_and_disabling_stops_and_clears()
    {
        using var host = Start(e => { e.PlayOnEnable = true; e.Burst = 6; });
        var emitter = EmitterOf(host);
        // No Play and no step so far: enabling alone has listed the emitter and given its burst.
        Assert.Same(emitter, Assert.Single(host.Game.Drawables.Particles));
        Assert.Equal(6, emitter.ParticleCount);

        emitter.Enabled = false;
        Assert.Equal((0, false), (host.Game.Drawables.Particles.Count, emitter.IsPlaying));
        // Enabling again starts afresh: 6 means that the old particles went and a new burst came.
        emitter.Enabled = true;
        Assert.Equal(6, emitter.ParticleCount);
    }

    [Fact]
    public void A_thousand_running_particles_allocate_nothing_per_frame()
    {
        // 1000 a second living 2 s would need 2000 places, so the pool of 1000 fills after about 1
        // s. The first deaths come at 2 s, and the 3 s run-up therefore covers filling, dying and
        // reuse before anything is measured.
        using var host = Start(e => { e.MaxParticles = 1000; e.Rate = 1000f; e.StartLifetime = 2f; e.Gravity = 1f; e.Shape = EmitterShape.Sphere; });
        var emitter = EmitterOf(host);
        emitter.Play();
        host.StepSeconds(3);
        Assert.InRange(emitter.ParticleCount, 980, 1000);

        // The byte counter belongs to the current thread, so what is measured is the work Step
        // does on the calling thread.
        long before = Allocations.Mark();
        host.Step(180);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
