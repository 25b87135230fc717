using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Calmly.Platform;

/// <summary>
/// Rays against mesh triangles, front faces only and edges included: the library's own test lets a ray that runs
/// exactly along the edge two triangles share (the centre of a quad, say) pass between them.
/// </summary>
internal static class TriangleRay
{
    const float EdgeSlack = 1e-5f;

    /// <summary>The distance along a unit <paramref name="direction"/> at which the ray meets the triangle's front, and the front's normal.</summary>
    public static bool Cast(TriangleShape triangle, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        triangle.GetWorldVertices(out var ja, out var jb, out var jc);
        Vector3 a = ja.ToNumerics(), edge1 = jb.ToNumerics() - a, edge2 = jc.ToNumerics() - a;
        normal = Vector3.Cross(edge1, edge2);
        distance = 0f;
        // Seen from the front, the corners run clockwise: the normal faces the ray.
        if (Vector3.Dot(normal, direction) >= 0f) return false;
        normal = Vector3.Normalize(normal);
        var p = Vector3.Cross(direction, edge2);
        float determinant = Vector3.Dot(edge1, p);
        if (MathF.Abs(determinant) < 1e-12f) return false;
        float inverse = 1f / determinant;
        var toOrigin = origin - a;
        float u = Vector3.Dot(toOrigin, p) * inverse;
        if (u < -EdgeSlack || u > 1f + EdgeSlack) return false;
        var q = Vector3.Cross(toOrigin, edge1);
        float v = Vector3.Dot(direction, q) * inverse;
        if (v < -EdgeSlack || u + v > 1f + EdgeSlack) return false;
        distance = Vector3.Dot(edge2, q) * inverse;
        return distance >= 0f;
    }
}
