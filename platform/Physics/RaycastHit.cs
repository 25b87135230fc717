using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Where a 3D ray met a collider: the world point, its distance along the ray, the surface normal there and,
/// on a <see cref="MeshCollider"/>, the mesh's texture coordinate there (zero on other shapes).
/// </summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance, Vector3 Normal, Vector2 TextureCoord)
{
    public SceneObject Object => Collider.Owner;
    public Transform Transform => Collider.Owner.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
