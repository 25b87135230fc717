using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>
/// A capsule along the object's y axis around <see cref="Collider.Center"/>: <see cref="Height"/> from end to end
/// (the round caps included) and <see cref="Radius"/> (scaled by the larger of x and z).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2f;

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    public float Height
    {
        get => height;
        set { height = value; ShapeChanged(); }
    }

    internal override void AddShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        var (r, straight) = Scaled(scale);
        shapes.Add(Centred(new CapsuleShape(r, straight), scale));
    }

    internal override bool Resize(Vector3 scale, RigidBodyShape shape)
    {
        if (Uncentred(shape, scale) is not CapsuleShape capsule) return false;
        (capsule.Radius, capsule.Length) = Scaled(scale);
        return true;
    }

    // The radius and the straight part between the caps.
    (float radius, float straight) Scaled(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        float r = radius * MathF.Max(s.X, s.Z);
        return (r, MathF.Max(0f, height * s.Y - 2f * r));
    }
}
