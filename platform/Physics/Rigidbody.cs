using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Makes its object a body of the 3D physics, with the colliders of the same object as its shape.
/// A dynamic body falls (if <see cref="UseGravity"/>) and collides, and the physics writes its placement to the
/// transform after every step; a kinematic one follows its transform (so tweens and drags move it) by taking the
/// velocity that gets it there in one step. Either may switch at any time. Angular velocity is in radians per second.
/// </summary>
public sealed class Rigidbody : Component
{
    bool useGravity = true;
    bool isKinematic;
    float mass = 1f;
    Vector3 velocity;
    Vector3 angularVelocity;
    internal BodyLink3D? Link;

    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; LiveLink?.ApplyBody(); }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set { if (isKinematic != value) { isKinematic = value; LiveLink?.ApplyBody(); } }
    }

    public float Mass
    {
        get => mass;
        set { mass = MathF.Max(value, 1e-4f); LiveLink?.ApplyBody(); }
    }

    public Vector3 Velocity
    {
        get => LiveLink is { } link ? link.Body.Velocity.ToNumerics() : velocity;
        set { velocity = value; LiveLink?.SetVelocity(value, AngularVelocity); }
    }

    public Vector3 AngularVelocity
    {
        get => LiveLink is { } link ? link.Body.AngularVelocity.ToNumerics() : angularVelocity;
        set { angularVelocity = value; LiveLink?.SetVelocity(Velocity, value); }
    }

    /// <summary>Pushes a dynamic body (see <see cref="ForceMode"/>); kinematic bodies ignore pushes.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (LiveLink is not { } link || isKinematic) return;
        link.Push(force, mode);
    }

    /// <summary>Moves the body to a world position: a kinematic body gets there by velocity during the next step, a dynamic one is placed there.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    internal BodyLink3D? LiveLink => Link != null && Link.Rigidbody == this ? Link : null;

    /// <summary>Keeps the body's motion while it is out of the world, so that it resumes with it.</summary>
    internal void KeepMotion(Vector3 linear, Vector3 angular)
    {
        velocity = linear;
        angularVelocity = angular;
    }

    internal (Vector3 linear, Vector3 angular) KeptMotion => (velocity, angularVelocity);

    protected override void OnEnable() => Game.Physics3D.Add(this);
    protected override void OnDisable() => Game.Physics3D.Remove(this);
    protected override void OnDestroy() => Game.Physics3D.Forget(Owner);
}
