/*
 * Casts rays and segments against the 3D world and turns each hit into a collider, point, normal
 * and texture coordinate. Raycast and CastSegment share Cast, which stores the ray in fields for
 * the tree's filter; the filter tests mesh triangles itself while the library tests the other
 * shapes, and Cast then picks the nearer of the two results. The fields hold one cast at a time.
 * RaycastAll and RaycastOne don't use them: they test shapes one by one through CastShape.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Calmly.Platform;

/// <summary>
/// Rays through the 3D library's bounding-box tree, with filters made once so that rays do not allocate.
/// Mesh triangles are tested here (see <see cref="TriangleRay"/>), everything else by the library.
/// </summary>
internal sealed class Queries3D
{
    static readonly Comparison<RaycastHit> NearestFirst = (x, y) => x.Distance.CompareTo(y.Distance);

    readonly PhysicsWorld3D world;
    readonly DynamicTree.RayCastFilterPre selected;
    /// <summary>
    /// Used for segments only: a shape hit at distance 0 is one the segment starts inside, so it is
    /// turned down.
    /// </summary>
    readonly DynamicTree.RayCastFilterPost leftTheStart = result => result.Lambda > 0f;
    readonly List<IDynamicTreeProxy> candidates = new();

    // The ray being cast, for the filter, which keeps the nearest triangle it meets on the way.
    Vector3 origin, direction;
    float reach;
    int mask;
    bool fromOutside;
    TriangleShape? triangle;
    float triangleDistance;
    Vector3 triangleNormal;

    public Queries3D(PhysicsWorld3D world)
    {
        this.world = world;
        selected = Selected;
    }

    public RaycastHit? Raycast(Ray ray, float maxDistance, int layerMask) =>
        Cast(ray, maxDistance, layerMask, false, out var hit) ? hit : null;

    /// <summary>The first collider a segment enters (not one it starts inside), for particles.</summary>
    public bool CastSegment(Vector3 from, Vector3 to, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var length = (to - from).Length();
        // Dividing by the length gives a unit direction, so the segment's length serves as the
        // greatest distance; the length test comes first to keep a near-zero divisor out.
        return length > 1e-6f && Cast(new Ray(from, (to - from) / length), length, layerMask, true, out hit);
    }

    bool Cast(Ray ray, float maxDistance, int layerMask, bool outside, out RaycastHit hit)
    {
        hit = default;
        // HasLibrary is asked first because reading Library would create the world, and a zero
        // direction would normalize to NaN.
        if (!world.HasLibrary || ray.Direction == Vector3.Zero) return false;
        (origin, direction, reach, mask, fromOutside) = (ray.Origin, Vector3.Normalize(ray.Direction), maxDistance, layerMask, outside);
        triangle = null;
        triangleDistance = float.PositiveInfinity;
        var tree = world.Library.DynamicTree;
        var post = outside ? leftTheStart : null;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(origin.ToJitter(), direction.ToJitter(), selected, post, out var proxy, out var normal, out var lambda)
            : tree.RayCast(origin.ToJitter(), direction.ToJitter(), maxDistance, selected, post, out proxy, out normal, out lambda);
        // The library knows nothing of the triangle kept by the filter, so both are compared here:
        // a triangle at 3 beats a box at 5, and a tie goes to the library's shape. The lambda
        // counts only when something was found.
        if (triangle != null && (!found || triangleDistance < lambda))
            return Hit(triangle, ray, triangleNormal, triangleDistance, out hit);
        return found && proxy is RigidBodyShape shape && Hit(shape, ray, normal.ToNumerics(), lambda, out hit);
    }

    /// <summary>
    /// For a triangle this does the whole test and answers false, so the library doesn't test it
    /// again; the result is left in the triangle fields.
    /// </summary>
    bool Selected(IDynamicTreeProxy proxy)
    {
        if (ColliderOf(proxy) is not { } c || !PhysicsLayers.Contains(mask, c.Owner.Layer)) return false;
        if (proxy is not TriangleShape t) return true;
        // Keeps a triangle only if it is within reach, nearer than the one kept so far and, for a
        // segment, not at the very start.
        if (TriangleRay.Cast(t, origin, direction, out var distance, out var normal) && distance <= reach
            && distance < triangleDistance && (!fromOutside || distance > 0f))
            (triangle, triangleDistance, triangleNormal) = (t, distance, normal);
        return false;
    }

    public int RaycastAll(Ray ray, List<RaycastHit> results, float maxDistance, int layerMask)
    {
        results.Clear();
        if (!world.HasLibrary || ray.Direction == Vector3.Zero) return 0;
        candidates.Clear();
        var (from, along) = (ray.Origin.ToJitter(), Vector3.Normalize(ray.Direction).ToJitter());
        // This query takes no length, so the greatest distance is checked for each shape below.
        world.Library.DynamicTree.Query(candidates, in from, in along);
        foreach (var proxy in candidates)
        {
            if (proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } c || !PhysicsLayers.Contains(layerMask, c.Owner.Layer)) continue;
            if (CastShape(shape, ray, out var distance, out var normal) && distance <= maxDistance && Hit(shape, ray, normal, distance, out var hit))
                results.Add(hit);
        }
        results.Sort(NearestFirst);
        return results.Count;
    }

    /// <summary>
    /// Tests the shapes of one collider without going through the tree or a layer mask. The link
    /// also lists shapes of other colliders on the same object, which are skipped.
    /// </summary>
    public RaycastHit? RaycastOne(Collider c, Ray ray, float maxDistance)
    {
        if (c.LiveLink is not { } link || ray.Direction == Vector3.Zero) return null;
        RaycastHit? nearest = null;
        // By index: a foreach over the read-only list would box its enumerator on every press of a button.
        var shapes = link.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            var (collider, shape) = shapes[i];
            if (collider != c || !CastShape(shape, ray, out var distance, out var normal) || distance > maxDistance) continue;
            if (nearest == null || distance < nearest.Value.Distance) nearest = Hit(shape, ray, normal, distance, out var hit) ? hit : null;
        }
        return nearest;
    }

    static bool CastShape(RigidBodyShape shape, Ray ray, out float distance, out Vector3 normal)
    {
        // With a unit direction both tests measure in world units: a direction of (0,0,2) and a
        // hit 3 units away give 3, not 1.5.
        var along = Vector3.Normalize(ray.Direction);
        if (shape is TriangleShape t) return TriangleRay.Cast(t, ray.Origin, along, out distance, out normal);
        var (from, direction) = (ray.Origin.ToJitter(), along.ToJitter());
        bool hit = shape.RayCast(in from, in direction, out var n, out distance);
        normal = n.ToNumerics();
        return hit;
    }

    /// <summary>
    /// Fails when the shape's body doesn't lead back to a collider. The texture coordinate stays
    /// zero for anything but a mesh triangle.
    /// </summary>
    static bool Hit(RigidBodyShape shape, Ray ray, Vector3 normal, float distance, out RaycastHit hit)
    {
        hit = default;
        if (ColliderOf(shape) is not { } c) return false;
        var point = ray.Origin + Vector3.Normalize(ray.Direction) * distance;
        var uv = Vector2.Zero;
        if (c is MeshCollider mesh && shape is TriangleShape t)
        {
            var body = shape.RigidBody;
            // Takes the world point into the body's frame by undoing its position, then its
            // rotation: for a body at (10,0,0) turned 90° about Y, the point (10,0,-1) becomes
            // (1,0,0).
            var local = JVector.ConjugatedTransform(point.ToJitter() - body.Position, body.Orientation);
            uv = mesh.TextureCoordinate(t.Index, local.ToNumerics());
        }
        hit = new RaycastHit(c, point, distance, normal, uv);
        return true;
    }

    /// <summary>
    /// The body's tag leads to the link, which knows the collider each shape was made for; a proxy
    /// without such a tag gives null and is ignored by the queries.
    /// </summary>
    static Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: BodyLink3D link } shape ? link.ColliderOf(shape) : null;
}
