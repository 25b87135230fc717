using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A 3D collision as one side sees it: the other collider and where they touch.
/// The same object is handed out at every call of one contact, updated each step.
/// </summary>
public sealed class Collision : ICollisionView<Collision, Collider>
{
    Collision() { }

    static Collision ICollisionView<Collision, Collider>.Make() => new();

    void ICollisionView<Collision, Collider>.Between(Collider own, Collider other)
    {
        OwnCollider = own;
        Collider = other;
    }

    /// <summary>The other object's collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>This object's collider.</summary>
    public Collider OwnCollider { get; private set; } = null!;

    public SceneObject Object => Collider.Owner;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>A world point where the two touch.</summary>
    public Vector3 Point { get; internal set; }

    /// <summary>Unit vector from this collider toward the other at the contact.</summary>
    public Vector3 Normal { get; internal set; }
}
