using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>A ball of <see cref="Radius"/> around <see cref="Collider.Center"/>; it stays round under any scale (the largest axis counts).</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    internal override void AddShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        var s = Vector3.Abs(scale);
        shapes.Add(Centred(new SphereShape(radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z))), scale));
    }
}
