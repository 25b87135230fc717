/*
 * Answers whether two placed shapes touch by building their contact manifold and checking that it
 * holds a point. Test first swaps each chain for one of its segments, then picks the builder by
 * the pair of shape types. The segments live in two reused fields, so one instance must not run
 * two tests at the same time.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Manifolds = nkast.Aether.Physics2D.Collision.Collision;

namespace Calmly.Platform;

/// <summary>
/// Whether two 2D shapes touch, through the library's contact-point builders, which (unlike its overlap test)
/// allocate nothing. Chains are taken one segment at a time; two segments never overlap.
/// </summary>
internal sealed class Overlap2D
{
    /// <summary>
    /// Two scratch edges are needed because both shapes may be chains; with one, the second Segment
    /// call would overwrite the first.
    /// </summary>
    readonly EdgeShape segmentA = new(default, default), segmentB = new(default, default);

    public bool Test(Shape a, int childA, ref ATransform xfA, Shape b, int childB, ref ATransform xfB)
    {
        a = Segment(a, childA, segmentA);
        b = Segment(b, childB, segmentB);
        var m = new Manifold();
        // The mixed builders take the polygon or edge before the circle, and the edge before the
        // polygon, so the reversed cases swap shapes and transforms together. Two edges match no
        // case, which leaves PointCount at 0 and the answer false.
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb): Manifolds.CollideCircles(ref m, ca, ref xfA, cb, ref xfB); break;
            case (PolygonShape pa, CircleShape cb): Manifolds.CollidePolygonAndCircle(ref m, pa, ref xfA, cb, ref xfB); break;
            case (CircleShape ca, PolygonShape pb): Manifolds.CollidePolygonAndCircle(ref m, pb, ref xfB, ca, ref xfA); break;
            case (PolygonShape pa, PolygonShape pb): Manifolds.CollidePolygons(ref m, pa, ref xfA, pb, ref xfB); break;
            case (EdgeShape ea, CircleShape cb): Manifolds.CollideEdgeAndCircle(ref m, ea, ref xfA, cb, ref xfB); break;
            case (CircleShape ca, EdgeShape eb): Manifolds.CollideEdgeAndCircle(ref m, eb, ref xfB, ca, ref xfA); break;
            case (EdgeShape ea, PolygonShape pb): Manifolds.CollideEdgeAndPolygon(ref m, ea, ref xfA, pb, ref xfB); break;
            case (PolygonShape pa, EdgeShape eb): Manifolds.CollideEdgeAndPolygon(ref m, eb, ref xfB, pa, ref xfA); break;
        }
        return m.PointCount > 0;
    }

    static Shape Segment(Shape shape, int child, EdgeShape scratch)
    {
        if (shape is not ChainShape chain) return shape;
        // Segment i joins vertices i and i + 1, so a chain of four vertices takes children 0 to 2.
        scratch.Set(chain.Vertices[child], chain.Vertices[child + 1]);
        return scratch;
    }
}
