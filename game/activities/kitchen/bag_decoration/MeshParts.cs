using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>Putting the scene's meshes together from the shared shapes: moved, reshaped, and merged into sub-meshes.</summary>
static class MeshParts
{
    /// <summary>The mesh's vertices (and normals) moved through <paramref name="change"/>; a fresh copy.</summary>
    public static Mesh Reshaped(Mesh mesh, Func<Vector3, Vector3> change, Func<Vector3, Vector3, Vector3>? turnNormal = null)
    {
        var normals = mesh.Normals;
        var vertices = mesh.Vertices;
        return new Mesh
        {
            Name = mesh.Name,
            Vertices = Array.ConvertAll(vertices, v => change(v)),
            Normals = turnNormal == null ? normals.ToArray() : vertices.Select((v, i) => Vector3.Normalize(turnNormal(v, normals[i]))).ToArray(),
            Uv = mesh.Uv.ToArray(),
            Triangles = mesh.Triangles.ToArray(),
            SubMeshes = mesh.SubMeshes.ToArray(),
        };
    }

    /// <summary>An upright mesh turned a quarter about x, so that its top faces away and its bottom faces the viewer.</summary>
    public static Mesh Facing(Mesh upright) =>
        Reshaped(upright, v => new Vector3(v.X, -v.Z, v.Y), (_, n) => new Vector3(n.X, -n.Z, n.Y));

    public static Mesh Moved(Mesh mesh, Vector3 by) => Reshaped(mesh, v => v + by);

    /// <summary>The same mesh with every texture coordinate at one point of its picture (a plain patch of it).</summary>
    public static Mesh Sampling(Mesh mesh, Vector2 at)
    {
        var copy = Reshaped(mesh, v => v);
        copy.Uv = Array.ConvertAll(copy.Uv, _ => at);
        return copy;
    }

    /// <summary>One mesh whose sub-mesh i holds the meshes of group i (their own sub-meshes run together).</summary>
    public static Mesh Merge(string name, params Mesh[][] groups)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        var subMeshes = new List<SubMesh>();
        foreach (var group in groups)
        {
            int start = triangles.Count;
            foreach (var mesh in group)
            {
                int first = vertices.Count;
                vertices.AddRange(mesh.Vertices);
                normals.AddRange(mesh.Normals);
                uv.AddRange(mesh.Uv.Length == mesh.Vertices.Length ? mesh.Uv : new Vector2[mesh.Vertices.Length]);
                triangles.AddRange(mesh.Triangles.Select(t => t + first));
            }
            subMeshes.Add(new SubMesh(start, triangles.Count - start));
        }
        return new Mesh
        {
            Name = name,
            Vertices = vertices.ToArray(),
            Normals = normals.ToArray(),
            Uv = uv.ToArray(),
            Triangles = triangles.ToArray(),
            SubMeshes = subMeshes.Count > 1 ? subMeshes.ToArray() : [],
        };
    }
}
