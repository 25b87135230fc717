using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>
/// Decides which shape pairs the 3D library makes contacts for: never a trigger (their overlaps are found and
/// reported by the world itself), and never two objects whose layers were told to ignore each other.
/// </summary>
internal sealed class ContactFilter3D(LayerPairs ignored) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape { RigidBody.Tag: BodyLink3D a } shapeA ||
            proxyB is not RigidBodyShape { RigidBody.Tag: BodyLink3D b } shapeB) return true;
        return !IsTrigger(a, shapeA) && !IsTrigger(b, shapeB) && !ignored.Contains(a.Object.Layer, b.Object.Layer);
    }

    static bool IsTrigger(BodyLink3D link, RigidBodyShape shape) => link.TriggerShapes && link.ColliderOf(shape) is { IsTrigger: true };
}
