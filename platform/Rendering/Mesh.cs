using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Triangles in an object's own units: vertex positions, three vertex indices per triangle (clockwise as seen
/// from the front) and a texture coordinate per vertex.
/// </summary>
public sealed class Mesh
{
    public Vector3[] Vertices = [];
    public int[] Triangles = [];
    public Vector2[] Uv = [];
}
