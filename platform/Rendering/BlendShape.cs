using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A named change of a mesh's shape: how far each vertex moves (and how its normal turns) at full weight.
/// Deltas are in the mesh's own units, one per vertex of the mesh; missing ones count as no change.
/// </summary>
public sealed class BlendShape(string name, Vector3[] vertexDeltas, Vector3[]? normalDeltas = null)
{
    public string Name { get; } = name;
    public Vector3[] VertexDeltas { get; } = vertexDeltas;

    /// <summary>How the normals change at full weight; null leaves the normals as they are.</summary>
    public Vector3[]? NormalDeltas { get; } = normalDeltas;
}
