using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>Keeps trigger shapes out of the 3D library's contacts: their overlaps are found and reported by the world itself.</summary>
internal sealed class TriggerFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => !IsTrigger(proxyA) && !IsTrigger(proxyB);

    static bool IsTrigger(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: BodyLink3D { TriggerShapes: true } link } shape && link.ColliderOf(shape) is { IsTrigger: true };
}
