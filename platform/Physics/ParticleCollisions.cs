/*
 * Casts a particle's path through the 3D world, then its XY projection through the 2D world, and
 * keeps the hit that comes first along the full path; on a tie the 3D hit stays.
 */
using System.Numerics;

namespace Calmly.Platform;

/// <summary>Particle paths against the colliders of both worlds: the nearer of the first 3D and the first 2D collider each path enters.</summary>
internal sealed class ParticleCollisions(PhysicsWorld2D flat, PhysicsWorld3D solid) : IParticleCollisionWorld
{
    public bool Cast(Vector3 from, Vector3 to, int layerMask, out ParticleHit hit)
    {
        hit = default;
        float nearest = float.PositiveInfinity;
        if (solid.Queries.CastSegment(from, to, layerMask, out var solidHit))
        {
            nearest = solidHit.Distance;
            hit = new ParticleHit(solidHit.Object, solidHit.Point, solidHit.Normal);
        }
        var flatFrom = new Vector2(from.X, from.Y);
        var flatTo = new Vector2(to.X, to.Y);
        if (flat.CastSegment(flatFrom, flatTo, layerMask, out var flatHit))
        {
            // The flat hit is measured on the XY projection, so its fraction is carried over to
            // the full path: from (0,0,0) to (3,0,4), a flat hit at 1.5 of 3 gives along 0.5 and
            // distance 2.5 of 5.
            float along = flatHit.Distance / (flatTo - flatFrom).Length();
            float distance = along * (to - from).Length();
            if (distance < nearest)
            {
                nearest = distance;
                hit = new ParticleHit(flatHit.Object, Vector3.Lerp(from, to, along), new Vector3(flatHit.Normal, 0f));
            }
        }
        return !float.IsPositiveInfinity(nearest);
    }
}
