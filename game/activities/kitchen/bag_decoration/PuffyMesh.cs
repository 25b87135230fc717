using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// Soft, pillow-like charms: each part is a flat outline puffed into a dome in front (towards −z, the viewer) and a
/// lower one behind, meeting at the rim. The mesh rests as a small flat bead; its blend shape 0, "Swell", puffs it up
/// to full size. Every part is a sub-mesh of its own (one material each); texture coordinates are laid on from the front.
/// </summary>
static class PuffyMesh
{
    public const string SwellShape = "Swell";

    // The bead the charm grows from: this share of its size, and flatter still.
    const float RestScale = 0.12f, RestFlatten = 0.6f;
    const int Rings = 8, Segments = 56;

    /// <summary>One part: an outline around its centre (t from 0 to 1, anticlockwise, about a unit across), placed and sized.</summary>
    public readonly record struct Part(Func<float, Vector2> Outline, Vector2 Centre, float Size, float Front, float Back, float Z = 0f);

    public static Mesh Build(string name, float uvExtent, params Part[] parts)
    {
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        var uv = new List<Vector2>();
        var subMeshes = new List<SubMesh>();
        foreach (var part in parts)
        {
            int start = triangles.Count;
            Add(part, vertices, triangles);
            subMeshes.Add(new SubMesh(start, triangles.Count - start));
        }
        foreach (var v in vertices) uv.Add(new Vector2(0.5f + v.X / (2f * uvExtent), 0.5f + v.Y / (2f * uvExtent)));

        var full = vertices.ToArray();
        var rest = Array.ConvertAll(full, v => new Vector3(v.X * RestScale, v.Y * RestScale, v.Z * RestScale * RestFlatten));
        var tris = triangles.ToArray();
        var fullNormals = NormalsOf(full, tris);
        var restNormals = NormalsOf(rest, tris);
        var mesh = new Mesh
        {
            Name = name,
            Vertices = rest,
            Normals = restNormals,
            Uv = uv.ToArray(),
            Triangles = tris,
            SubMeshes = subMeshes.Count > 1 ? subMeshes.ToArray() : [],
        };
        var moves = new Vector3[full.Length];
        var turns = new Vector3[full.Length];
        for (int i = 0; i < full.Length; i++)
        {
            moves[i] = full[i] - rest[i];
            turns[i] = fullNormals[i] - restNormals[i];
        }
        mesh.BlendShapes.Add(new BlendShape(SwellShape, moves, turns));
        return mesh;
    }

    // A pole in front, rings out to the rim and back in, a pole behind: one closed, smooth surface.
    static void Add(Part part, List<Vector3> vertices, List<int> triangles)
    {
        int front = vertices.Count;
        vertices.Add(new Vector3(part.Centre, part.Z - part.Front));
        int firstRing = vertices.Count;
        int ringCount = 2 * Rings - 1;
        for (int ring = 1; ring <= ringCount; ring++)
        {
            bool inFront = ring <= Rings;
            float s = inFront ? ring / (float)Rings : (2 * Rings - ring) / (float)Rings;
            float dome = MathF.Sqrt(MathF.Max(0f, 1f - MathF.Pow(s, 2.4f)));
            float z = part.Z + (inFront ? -part.Front : part.Back) * dome;
            for (int k = 0; k < Segments; k++)
            {
                var at = part.Centre + part.Outline(k / (float)Segments) * (part.Size * s);
                vertices.Add(new Vector3(at, z));
            }
        }
        int back = vertices.Count;
        vertices.Add(new Vector3(part.Centre, part.Z + part.Back));

        for (int k = 0; k < Segments; k++)
        {
            int k1 = (k + 1) % Segments;
            triangles.AddRange([front, firstRing + k1, firstRing + k]);
            int lastRing = firstRing + (ringCount - 1) * Segments;
            triangles.AddRange([back, lastRing + k, lastRing + k1]);
            for (int ring = 0; ring < ringCount - 1; ring++)
            {
                int inner = firstRing + ring * Segments, outer = inner + Segments;
                triangles.AddRange([inner + k, inner + k1, outer + k]);
                triangles.AddRange([inner + k1, outer + k1, outer + k]);
            }
        }
    }

    static Vector3[] NormalsOf(Vector3[] vertices, int[] triangles) =>
        new Mesh { Vertices = vertices, Triangles = triangles }.Normals.ToArray();
}
