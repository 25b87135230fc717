using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Smooth vertex normals: each triangle adds its area-weighted front normal to its three corners. Triangles are
/// clockwise seen from the front, so in the left-handed world the front normal is (b − a) × (c − a).
/// A vertex no triangle uses faces the viewer of an unturned camera (−z).
/// </summary>
static class MeshNormals
{
    static readonly Vector3 Unused = -Vector3.UnitZ;

    public static void Compute(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles, Span<Vector3> normals)
    {
        normals.Clear();
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            int a = triangles[t], b = triangles[t + 1], c = triangles[t + 2];
            if ((uint)a >= (uint)vertices.Length || (uint)b >= (uint)vertices.Length || (uint)c >= (uint)vertices.Length) continue;
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (int i = 0; i < normals.Length; i++)
        {
            float length = normals[i].Length();
            normals[i] = length > 1e-12f ? normals[i] / length : Unused;
        }
    }
}
