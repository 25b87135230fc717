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

    internal override void AddShapes(Vector3 scale, List<RigidBodyShape> shapes) =>
        shapes.Add(Centred(new SphereShape(Scaled(scale)), scale));

    internal override bool Resize(Vector3 scale, RigidBodyShape shape)
    {
        if (Uncentred(shape, scale) is not SphereShape ball) return false;
        ball.Radius = Scaled(scale);
        return true;
    }

    float Scaled(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        return radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
    }
}
