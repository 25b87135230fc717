using System.Numerics;

namespace Calmly.Platform;

/// <summary>Where a 2D ray met a collider.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
}
