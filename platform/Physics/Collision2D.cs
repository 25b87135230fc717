using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A 2D collision as one side sees it: the other collider, where they touch, and how fast they meet.
/// The same object is handed out at every call of one contact, updated each step.
/// </summary>
public sealed class Collision2D
{
    internal Collision2D() { }

    /// <summary>The other object's collider.</summary>
    public Collider2D Collider { get; internal set; } = null!;

    /// <summary>This object's collider.</summary>
    public Collider2D OwnCollider { get; internal set; } = null!;

    public SceneObject Object => Collider.Owner;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>A world point where the two touch.</summary>
    public Vector2 Point { get; internal set; }

    /// <summary>Unit vector from this collider toward the other at the contact.</summary>
    public Vector2 Normal { get; internal set; }

    /// <summary>This body's velocity minus the other's.</summary>
    public Vector2 RelativeVelocity { get; internal set; }
}
