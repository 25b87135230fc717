using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Calmly.Platform;

/// <summary>
/// The triangles of a <see cref="Mesh"/> as a collider, seen from their front faces only (rays from behind pass).
/// Ray hits report the texture coordinate there. A change of the mesh is taken up at the next physics step.
/// </summary>
public sealed class MeshCollider : Collider
{
    Mesh? mesh;
    JVector[] placed = [];
    int[] meshTriangleOf = [];
    int builtVersion;

    public Mesh? Mesh
    {
        get => mesh;
        set { mesh = value; ShapeChanged(); }
    }

    internal override void AddShapes(Vector3 scale, List<RigidBodyShape> shapes)
    {
        if (mesh == null) return;
        builtVersion = mesh.Version;
        var vertices = mesh.Vertices;
        placed = new JVector[vertices.Length];
        for (int i = 0; i < vertices.Length; i++) placed[i] = ((vertices[i] + Center) * scale).ToJitter();
        // A mirroring scale turns the faces round; swapping two corners turns them back.
        bool mirrored = scale.X * scale.Y * scale.Z < 0f;
        var indices = new List<int>(mesh.Triangles.Length);
        var kept = new List<int>(mesh.Triangles.Length / 3);
        for (int t = 0; t + 2 < mesh.Triangles.Length; t += 3)
        {
            int a = mesh.Triangles[t], b = mesh.Triangles[t + 1], c = mesh.Triangles[t + 2];
            if (!Usable(a, b, c)) continue;
            if (mirrored) (b, c) = (c, b);
            indices.AddRange([a, b, c]);
            kept.Add(t / 3);
        }
        meshTriangleOf = kept.ToArray();
        if (indices.Count == 0) return;
        var triangles = new TriangleMesh(placed, indices.ToArray(), false);
        shapes.AddRange(TriangleShape.CreateAllShapes(triangles));
    }

    internal override bool Outdated => mesh != null && mesh.Version != builtVersion;

    bool Usable(int a, int b, int c)
    {
        if ((uint)a >= placed.Length || (uint)b >= placed.Length || (uint)c >= placed.Length) return false;
        var edge1 = placed[b].ToNumerics() - placed[a].ToNumerics();
        var edge2 = placed[c].ToNumerics() - placed[a].ToNumerics();
        return Vector3.Cross(edge1, edge2).LengthSquared() > 1e-14f;
    }

    /// <summary>The texture coordinate at a point (in the body's frame) of one of the collider's triangles.</summary>
    internal Vector2 TextureCoordinate(int shapeTriangle, Vector3 local)
    {
        if (mesh == null || (uint)shapeTriangle >= meshTriangleOf.Length) return Vector2.Zero;
        int t = meshTriangleOf[shapeTriangle] * 3;
        int a = mesh.Triangles[t], b = mesh.Triangles[t + 1], c = mesh.Triangles[t + 2];
        if (Math.Max(a, Math.Max(b, c)) >= mesh.Uv.Length) return Vector2.Zero;
        var (wa, wb, wc) = Barycentric(local, placed[a].ToNumerics(), placed[b].ToNumerics(), placed[c].ToNumerics());
        return mesh.Uv[a] * wa + mesh.Uv[b] * wb + mesh.Uv[c] * wc;
    }

    static (float, float, float) Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 v0 = b - a, v1 = c - a, v2 = p - a;
        float d00 = Vector3.Dot(v0, v0), d01 = Vector3.Dot(v0, v1), d11 = Vector3.Dot(v1, v1);
        float d20 = Vector3.Dot(v2, v0), d21 = Vector3.Dot(v2, v1);
        float denominator = d00 * d11 - d01 * d01;
        float v = (d11 * d20 - d01 * d21) / denominator;
        float w = (d00 * d21 - d01 * d20) / denominator;
        return (1f - v - w, v, w);
    }
}
