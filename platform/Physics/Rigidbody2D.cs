using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Makes its object a body of the 2D physics, with the colliders of the same object as its shape.
/// Dynamic bodies fall and collide, and the physics writes their placement to the transform after every step;
/// kinematic bodies follow their transform (so tweens and drags move them) or, left alone, their velocity;
/// static bodies stay. The type may change at any time. Angular velocity is in degrees per second.
/// </summary>
public sealed class Rigidbody2D : Component
{
    RigidbodyType2D bodyType;
    float gravityScale = 1f;
    bool useAutoMass;
    float mass = 1f;
    bool freezeRotation;
    Vector2 velocity;
    float angularVelocity;
    internal BodyLink2D? Link;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set { if (bodyType != value) { bodyType = value; LiveLink?.ApplyBody(); } }
    }

    /// <summary>How strongly gravity pulls this body: 1 normal, 0 floating.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set { gravityScale = value; LiveLink?.ApplyBody(); }
    }

    /// <summary>Mass from the colliders' areas and densities instead of <see cref="Mass"/>.</summary>
    public bool UseAutoMass
    {
        get => useAutoMass;
        set { useAutoMass = value; LiveLink?.ApplyBody(); }
    }

    /// <summary>The body's mass: the one set, or the one found from the shapes under automatic mass.</summary>
    public float Mass
    {
        get => useAutoMass && LiveLink is { } link ? link.Body.Mass : mass;
        set { mass = MathF.Max(value, 1e-4f); LiveLink?.ApplyBody(); }
    }

    internal float MassSetting => mass;

    public bool FreezeRotation
    {
        get => freezeRotation;
        set { freezeRotation = value; LiveLink?.ApplyBody(); }
    }

    public Vector2 Velocity
    {
        get => LiveLink is { } link ? link.Body.LinearVelocity.ToWorld() : velocity;
        set { velocity = value; LiveLink?.SetVelocity(value, AngularVelocity); }
    }

    /// <summary>Degrees per second, counter-clockwise as seen by the camera.</summary>
    public float AngularVelocity
    {
        get => LiveLink is { } link ? link.Body.AngularVelocity * (180f / MathF.PI) : angularVelocity;
        set { angularVelocity = value; LiveLink?.SetVelocity(Velocity, value); }
    }

    /// <summary>Pushes a dynamic body: a force acts over the next physics step, an impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (LiveLink is not { } link || bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Force) link.Body.ApplyForce(force.ToLibrary());
        else link.Body.ApplyLinearImpulse(force.ToLibrary());
    }

    internal BodyLink2D? LiveLink => Link != null && Link.Rigidbody == this ? Link : null;

    /// <summary>Keeps the body's motion while it is out of the world, so that it resumes with it.</summary>
    internal void KeepMotion(Vector2 linear, float angularDegrees)
    {
        velocity = linear;
        angularVelocity = angularDegrees;
    }

    internal (Vector2 linear, float angularDegrees) KeptMotion => (velocity, angularVelocity);

    protected override void OnEnable() => Game.Physics2D.Add(this);
    protected override void OnDisable() => Game.Physics2D.Remove(this);
}
