using System.Numerics;
using Calmly.Platform;

namespace Calmly.Art;

/// <summary>
/// Collects vertices and triangles for the mesh shapes, sub-mesh by sub-mesh. A grid of quads is laid with its
/// columns along U and rows along V; its faces look along V × U, which is the front of clockwise triangles.
/// </summary>
sealed class MeshBuilder
{
    readonly List<Vector3> vertices = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uv = new();
    readonly List<int> triangles = new();
    readonly List<SubMesh> subMeshes = new();
    int subMeshStart;

    public int VertexCount => vertices.Count;

    public int Vertex(Vector3 position, Vector3 normal, Vector2 texture)
    {
        vertices.Add(position);
        normals.Add(normal);
        uv.Add(texture);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => triangles.AddRange([a, b, c]);

    /// <summary>(columns + 1) × (rows + 1) vertices from <paramref name="point"/>, then two triangles per cell.</summary>
    public void Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> point)
    {
        int first = vertices.Count;
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var (position, normal, texture) = point(column, row);
            Vertex(position, normal, texture);
        }
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
        {
            int p00 = first + row * (columns + 1) + column, p10 = p00 + 1;
            int p01 = p00 + columns + 1, p11 = p01 + 1;
            Triangle(p00, p01, p10);
            Triangle(p10, p01, p11);
        }
    }

    /// <summary>Closes the sub-mesh the triangles since the last one belong to.</summary>
    public void EndSubMesh()
    {
        subMeshes.Add(new SubMesh(subMeshStart, triangles.Count - subMeshStart));
        subMeshStart = triangles.Count;
    }

    public Mesh Build(string name) => new()
    {
        Name = name,
        Vertices = vertices.ToArray(),
        Normals = normals.ToArray(),
        Uv = uv.ToArray(),
        Triangles = triangles.ToArray(),
        SubMeshes = subMeshes.Count > 1 ? subMeshes.ToArray() : [],
    };
}
