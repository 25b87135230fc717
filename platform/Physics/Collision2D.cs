using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A 2D collision as one side sees it: the other collider and where they touch.
/// The same object is handed out at every call of one contact, updated each step.
/// </summary>
public sealed class Collision2D : ICollisionView<Collision2D, Collider2D>
{
    Collision2D() { }

    static Collision2D ICollisionView<Collision2D, Collider2D>.Make() => new();

    void ICollisionView<Collision2D, Collider2D>.Between(Collider2D own, Collider2D other)
    {
        OwnCollider = own;
        Collider = other;
    }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; private set; } = null!;

    /// <summary>This object's collider.</summary>
    public Collider2D OwnCollider { get; private set; } = null!;

    public SceneObject Object => Collider.Owner;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>A world point where the two touch.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Unit vector from this collider toward the other at the contact.</summary>
    public Vector2 Normal { get; internal set; }
}
