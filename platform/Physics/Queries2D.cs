/*
 * Answers point picks, rays and segment casts on the 2D library's world by passing it a stored
 * callback and reading what that callback left in fields. Each query sets its mask and clears its
 * result before the library call, so an instance serves one query at a time and a callback must
 * not start another. A ray is a point pick at its origin followed by a segment cast.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Calmly.Platform;

/// <summary>Point picks and rays through the 2D library's broad phase, with callbacks made once so that queries do not allocate.</summary>
internal sealed class Queries2D
{
    // The library's rays need an end; this is far beyond any scene.
    const float LongestRay = 1e5f;
    /// <summary>
    /// Half the side of the box searched around a point; it only gathers candidates, and TestPoint
    /// decides.
    /// </summary>
    const float PointBox = 1e-4f;

    readonly World library;
    readonly QueryReportFixtureDelegate onPointCandidate;
    readonly RayCastReportFixtureDelegate onRayHit;
    readonly List<Collider2D> scratch = new();
    List<Collider2D> found = null!;
    AVector2 point;
    int mask;
    Fixture? rayFixture;
    AVector2 rayPoint, rayNormal;
    float rayFraction;

    public Queries2D(World library)
    {
        this.library = library;
        onPointCandidate = OnPointCandidate;
        onRayHit = OnRayHit;
    }

    public int OverlapPointAll(Vector2 at, List<Collider2D> results, int layerMask)
    {
        results.Clear();
        found = results;
        point = at.ToLibrary();
        mask = layerMask;
        var box = new AABB(point - new AVector2(PointBox), point + new AVector2(PointBox));
        library.QueryAABB(onPointCandidate, ref box);
        return results.Count;
    }

    /// <summary>
    /// On equal z the collider reported first wins. The scratch list is emptied afterwards so that
    /// it holds no colliders between picks.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 at, int layerMask)
    {
        OverlapPointAll(at, scratch, layerMask);
        Collider2D? nearest = null;
        foreach (var c in scratch)
            if (nearest == null || c.Transform.Position.Z < nearest.Transform.Position.Z) nearest = c;
        scratch.Clear();
        return nearest;
    }

    bool OnPointCandidate(Fixture fixture)
    {
        // One collider can own several fixtures, as a concave polygon does, so it is listed only
        // once.
        if (fixture.Tag is Collider2D c && Selected(c) && !found.Contains(c) && fixture.TestPoint(ref point)) found.Add(c);
        return true;
    }

    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        // Tested before the distance, so a zero distance still picks at the origin; a zero
        // direction then gives a zero normal.
        if (OverlapPoint(origin, layerMask) is { } inside) return new RaycastHit2D(inside, origin, -SafeNormalize(direction), 0f);
        if (distance <= 0f || direction == Vector2.Zero) return null;
        // An infinite distance would put the end point at infinity or NaN.
        var length = MathF.Min(distance, LongestRay);
        var end = origin + Vector2.Normalize(direction) * length;
        return CastSegment(origin, end, layerMask, out var hit) ? hit : null;
    }

    public bool CastSegment(Vector2 from, Vector2 to, int layerMask, out RaycastHit2D hit)
    {
        hit = default;
        if ((to - from).LengthSquared() < 1e-12f) return false;
        mask = layerMask;
        rayFixture = null;
        library.RayCast(onRayHit, from.ToLibrary(), to.ToLibrary());
        if (rayFixture?.Tag is not Collider2D c) return false;
        // The fraction is of the whole segment: 0.25 of a segment 8 long is distance 2.
        hit = new RaycastHit2D(c, rayPoint.ToWorld(), rayNormal.Direction(), rayFraction * (to - from).Length());
        return true;
    }

    // Returning the fraction clips the ray there, so the last fixture reported is the nearest.
    float OnRayHit(Fixture fixture, AVector2 at, AVector2 normal, float fraction)
    {
        // Minus one makes the library pass over this fixture and leave the ray's length as it was.
        if (fixture.Tag is not Collider2D c || !Selected(c)) return -1f;
        rayFixture = fixture;
        rayPoint = at;
        rayNormal = normal;
        rayFraction = fraction;
        return fraction;
    }

    bool Selected(Collider2D c) => PhysicsLayers.Contains(mask, c.Owner.Layer);

    static Vector2 SafeNormalize(Vector2 v) => v == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(v);
}
