using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Calmly.Platform;

/// <summary>Rays through the 3D library's bounding-box tree, with filters made once so that rays do not allocate.</summary>
internal sealed class Queries3D
{
    static readonly Comparison<RaycastHit> NearestFirst = (x, y) => x.Distance.CompareTo(y.Distance);

    readonly PhysicsWorld3D world;
    readonly DynamicTree.RayCastFilterPre selected;
    readonly DynamicTree.RayCastFilterPost leftTheStart;
    readonly List<IDynamicTreeProxy> candidates = new();
    int mask;

    public Queries3D(PhysicsWorld3D world)
    {
        this.world = world;
        selected = proxy => ColliderOf(proxy) is { } c && PhysicsLayers.Contains(mask, c.Owner.Layer);
        leftTheStart = result => result.Lambda > 0f;
    }

    public RaycastHit? Raycast(Ray ray, float maxDistance, int layerMask) =>
        Cast(ray, maxDistance, layerMask, null, out var hit) ? hit : null;

    /// <summary>The first collider a segment enters (not one it starts inside), for particles.</summary>
    public bool CastSegment(Vector3 from, Vector3 to, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var length = (to - from).Length();
        return length > 1e-6f && Cast(new Ray(from, (to - from) / length), length, layerMask, leftTheStart, out hit);
    }

    bool Cast(Ray ray, float maxDistance, int layerMask, DynamicTree.RayCastFilterPost? post, out RaycastHit hit)
    {
        hit = default;
        if (!world.HasLibrary || ray.Direction == Vector3.Zero) return false;
        mask = layerMask;
        var tree = world.Library.DynamicTree;
        var origin = ray.Origin.ToJitter();
        var direction = Vector3.Normalize(ray.Direction).ToJitter();
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(origin, direction, selected, post, out var proxy, out var normal, out var lambda)
            : tree.RayCast(origin, direction, maxDistance, selected, post, out proxy, out normal, out lambda);
        if (!found || proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } c) return false;
        hit = Hit(c, shape, ray, normal, lambda);
        return true;
    }

    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance, int layerMask)
    {
        results.Clear();
        if (!world.HasLibrary || ray.Direction == Vector3.Zero) return 0;
        var origin = ray.Origin.ToJitter();
        var direction = Vector3.Normalize(ray.Direction).ToJitter();
        candidates.Clear();
        world.Library.DynamicTree.Query(candidates, in origin, in direction);
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } c || !PhysicsLayers.Contains(layerMask, c.Owner.Layer)) continue;
            if (shape.RayCast(in origin, in direction, out var normal, out var lambda) && lambda <= maxDistance)
                results.Add(Hit(c, shape, ray, normal, lambda));
        }
        results.Sort(NearestFirst);
        return results.Count;
    }

    public RaycastHit? RaycastOne(Collider c, Ray ray, float maxDistance)
    {
        if (c.LiveLink is not { } link || ray.Direction == Vector3.Zero) return null;
        var origin = ray.Origin.ToJitter();
        var direction = Vector3.Normalize(ray.Direction).ToJitter();
        RaycastHit? nearest = null;
        foreach (var (collider, shape) in link.Shapes)
        {
            if (collider != c || !shape.RayCast(in origin, in direction, out var normal, out var lambda) || lambda > maxDistance) continue;
            if (nearest == null || lambda < nearest.Value.Distance) nearest = Hit(c, shape, ray, normal, lambda);
        }
        return nearest;
    }

    static RaycastHit Hit(Collider c, RigidBodyShape shape, Ray ray, JVector normal, float distance)
    {
        var point = ray.Origin + Vector3.Normalize(ray.Direction) * distance;
        var uv = Vector2.Zero;
        if (c is MeshCollider mesh && shape is TriangleShape triangle)
        {
            var body = shape.RigidBody;
            var local = JVector.ConjugatedTransform(point.ToJitter() - body.Position, body.Orientation);
            uv = mesh.TextureCoordinate(triangle.Index, local.ToNumerics());
        }
        return new RaycastHit(c, point, distance, normal.ToNumerics(), uv);
    }

    static Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: BodyLink3D link } shape ? link.ColliderOf(shape) : null;
}
