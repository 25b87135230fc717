using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Calmly.Platform;

/// <summary>A box of <see cref="Size"/> around <see cref="Collider.Center"/>. Never given a size, it takes its sprite's drawn rectangle (one unit deep).</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;
    bool sizeGiven;

    public Vector3 Size
    {
        get => size;
        set { size = value; sizeGiven = true; ShapeChanged(); }
    }

    protected override void OnCreate()
    {
        if (sizeGiven || SpriteFit.Of(Owner) is not { } fit) return;
        size = new Vector3(fit.size, size.Z);
        Center = new Vector3(fit.centre, Center.Z);
    }

    internal override void AddShapes(Vector3 scale, List<RigidBodyShape> shapes) =>
        shapes.Add(Centred(new BoxShape(Extent(scale)), scale));

    internal override bool Resize(Vector3 scale, RigidBodyShape shape)
    {
        if (Uncentred(shape, scale) is not BoxShape box) return false;
        box.Size = Extent(scale);
        return true;
    }

    JVector Extent(Vector3 scale) => Vector3.Abs(size * scale).ToJitter();
}
