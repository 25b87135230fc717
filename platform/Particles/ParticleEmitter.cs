using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Emits particles for <see cref="Duration"/> seconds (a <see cref="Burst"/> at the start of each cycle and
/// <see cref="Rate"/> a second), once or looping, from a <see cref="Shape"/> around its object's up axis (+y:
/// turn the object to aim it). Particles live out their lifetime under gravity in a fixed pool, drawn as soft
/// sprites by the window host (<see cref="Sprite"/>, or a round dot when null). Random draws come from the
/// game's random source, so a seeded run repeats. Disabling the component stops it and clears its particles.
/// </summary>
public sealed class ParticleEmitter : Component
{
    const float ShortestDuration = 0.01f;
    static readonly Vector3 EarthGravity = new(0f, -9.81f, 0f);

    public float Duration = 5f;
    public bool Looping = true;
    public bool PlayOnEnable;
    public int Burst;
    public float Rate = 10f;
    public FloatRange StartLifetime = 1f;
    public FloatRange StartSize = 0.1f;
    public FloatRange StartSpeed = 1f;
    public FloatRange StartRotation = 0f;
    public ColourRange StartColour = Colour.White;

    /// <summary>Opacity factor a particle fades to by the end of its life (1: no fade).</summary>
    public float EndAlpha = 1f;

    /// <summary>Multiplier of the world's gravity, (0, −9.81, 0) world units a second squared.</summary>
    public float Gravity;

    public EmitterShape Shape = EmitterShape.Cone;
    public float ShapeAngle = 25f;
    public float ShapeRadius;
    public SimulationSpace SimulationSpace = SimulationSpace.World;
    public int MaxParticles = 1000;
    public Sprite? Sprite;
    public int SortingOrder;

    /// <summary>Particles die on colliders of <see cref="CollisionLayers"/>, reported to both sides (see <see cref="IParticleCollisionWorld"/>).</summary>
    public bool CollidesWithWorld;

    public int CollisionLayers = ~0;

    Particle[] particles = [];
    int count;
    bool emitting;
    float cycleTime;
    float rateCarry;
    ParticleCollisionReport? collisions;

    public bool IsEmitting => emitting;

    /// <summary>True while emitting or while particles are alive.</summary>
    public bool IsPlaying => emitting || count > 0;

    public int ParticleCount => count;

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Takes particle positions to world space (the object's placement when simulating locally).</summary>
    public Matrix4x4 ParticleToWorld => SimulationSpace == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Starts a new emission cycle with its burst; does nothing while already emitting.</summary>
    public void Play()
    {
        if (emitting) return;
        emitting = true;
        cycleTime = rateCarry = 0f;
        Spawn(Burst);
    }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => emitting = false;

    /// <summary>Removes every particle at once (emission, if on, goes on).</summary>
    public void Clear() => count = 0;

    protected override void OnCreate() => collisions = new ParticleCollisionReport();

    protected override void OnEnable()
    {
        Drawables.Add(Game.Drawables.ParticleList, this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Game.Drawables.ParticleList.Remove(this);
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        float dt = Time.FrameTime;
        if (dt <= 0f) return;
        Simulate(dt);
        Emit(dt);
        collisions?.Deliver(Owner);
    }

    void Simulate(float dt)
    {
        var gravity = EarthGravity * Gravity;
        if (SimulationSpace == SimulationSpace.Local) gravity = Transform.InverseTransformDirection(gravity);
        var world = CollidesWithWorld ? Game.Services.Get<IParticleCollisionWorld>() : null;
        var toWorld = ParticleToWorld;
        int i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { RemoveAt(i); continue; }
            var from = p.Position;
            p.Velocity += gravity * dt;
            p.Position += p.Velocity * dt;
            p.Colour = p.Colour.WithAlpha(p.StartAlpha * (1f + (EndAlpha - 1f) * p.Age / p.Lifetime));
            if (world != null && world.Cast(Vector3.Transform(from, toWorld), Vector3.Transform(p.Position, toWorld), CollisionLayers, out var hit))
            {
                collisions?.Note(hit.Object);
                RemoveAt(i);
                continue;
            }
            i++;
        }
    }

    /// <summary>Runs the emission clock, which may end (and restart) a cycle inside one frame.</summary>
    void Emit(float dt)
    {
        float duration = MathF.Max(Duration, ShortestDuration);
        while (emitting)
        {
            float left = duration - cycleTime;
            rateCarry += MathF.Max(0f, Rate) * MathF.Min(dt, left);
            int due = (int)rateCarry;
            rateCarry -= due;
            Spawn(due);
            if (dt < left) { cycleTime += dt; return; }
            dt -= left;
            cycleTime = 0f;
            if (Looping) Spawn(Burst);
            else emitting = false;
        }
    }

    void Spawn(int n)
    {
        if (n <= 0) return;
        EnsureCapacity();
        var random = Random;
        bool local = SimulationSpace == SimulationSpace.Local;
        for (int i = 0; i < n && count < particles.Length; i++)
        {
            EmitterShapes.Sample(Shape, ShapeAngle, ShapeRadius, random, out var offset, out var direction);
            ref var p = ref particles[count++];
            p.Position = local ? offset : Transform.TransformPoint(offset);
            p.Velocity = (local ? direction : Transform.TransformDirection(direction)) * StartSpeed.Pick(random);
            p.Size = StartSize.Pick(random);
            p.Colour = StartColour.Pick(random);
            p.StartAlpha = p.Colour.A;
            p.Rotation = StartRotation.Pick(random);
            p.Age = 0f;
            p.Lifetime = MathF.Max(StartLifetime.Pick(random), 1e-3f);
        }
    }

    void EnsureCapacity()
    {
        int capacity = Math.Max(0, MaxParticles);
        if (particles.Length == capacity) return;
        var resized = new Particle[capacity];
        count = Math.Min(count, capacity);
        Array.Copy(particles, resized, count);
        particles = resized;
    }

    void RemoveAt(int i) => particles[i] = particles[--count];
}
