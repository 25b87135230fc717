using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Draws a <see cref="Platform.Mesh"/> reshaped by its blend shapes, each at a weight from 0 (no change) to 100
/// (the full shape); weights add up. The shapes are mixed on the processor into a working mesh of this renderer,
/// only when a weight (or the mesh) has changed, and without allocating once its arrays exist.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRendererBase
{
    public const float FullWeight = 100f;

    /// <summary>The mesh in its resting shape, with the blend shapes; shared, never changed by mixing.</summary>
    public Mesh? Mesh;

    float[] weights = [];
    Vector3[] mixedVertices = [];
    Vector3[] mixedNormals = [];
    Mesh? mixed;
    Mesh? mixedFrom;
    int mixedFromVersion = -1;
    bool weightsChanged = true;

    /// <summary>The blend shapes of the mesh; none without a mesh.</summary>
    public int BlendShapeCount => Mesh?.BlendShapes.Count ?? 0;

    /// <summary>The name of a blend shape, or "" when there is none at <paramref name="index"/>.</summary>
    public string GetBlendShapeName(int index) =>
        (uint)index < (uint)BlendShapeCount ? Mesh!.BlendShapes[index].Name : "";

    /// <summary>The index of the blend shape with this name, or −1.</summary>
    public int GetBlendShapeIndex(string name) => Mesh?.BlendShapes.FindIndex(s => s.Name == name) ?? -1;

    /// <summary>The weight of a blend shape (0 to 100); 0 for one that does not exist.</summary>
    public float GetBlendShapeWeight(int index) =>
        (uint)index < (uint)BlendShapeCount && index < weights.Length ? weights[index] : 0f;

    /// <summary>Sets a weight, kept within 0 to 100. An index without a shape is logged and ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if ((uint)index >= (uint)BlendShapeCount)
        {
            Log.Warning($"{Name}: there is no blend shape {index} (the mesh has {BlendShapeCount})");
            return;
        }
        FitWeights();
        weight = float.IsNaN(weight) ? 0f : Math.Clamp(weight, 0f, FullWeight);
        if (weights[index] == weight) return;
        weights[index] = weight;
        weightsChanged = true;
    }

    /// <summary>The mesh as the weights shape it now (mixed here if anything changed since the last look).</summary>
    public override Mesh? CurrentMesh
    {
        get
        {
            var source = Mesh;
            if (source == null) return null;
            if (mixed == null || !ReferenceEquals(mixed.Vertices, mixedVertices) || source != mixedFrom)
                Rebuild(source);
            else if (weightsChanged || source.Version != mixedFromVersion)
                Mix(source);
            return mixed;
        }
    }

    // Also taken when this renderer is a copy made by Instantiate: its arrays are its own, the working mesh not yet.
    void Rebuild(Mesh source)
    {
        int n = source.Vertices.Length;
        if (mixedVertices.Length != n) mixedVertices = new Vector3[n];
        if (mixedNormals.Length != n) mixedNormals = new Vector3[n];
        mixed = new Mesh { Name = source.Name, Vertices = mixedVertices, Normals = mixedNormals };
        mixedFrom = source;
        Mix(source);
    }

    void Mix(Mesh source)
    {
        FitWeights();
        var baseVertices = source.Vertices;
        if (baseVertices.Length != mixedVertices.Length)
        {
            Rebuild(source);
            return;
        }
        baseVertices.CopyTo(mixedVertices.AsSpan());
        source.Normals.CopyTo(mixedNormals.AsSpan());
        bool turned = false;
        var shapes = source.BlendShapes;
        for (int s = 0; s < shapes.Count; s++)
        {
            float share = weights[s] / FullWeight;
            if (share == 0f) continue;
            BlendShapeMixing.Add(mixedVertices, shapes[s].VertexDeltas, share);
            if (shapes[s].NormalDeltas is { } turns)
            {
                BlendShapeMixing.Add(mixedNormals, turns, share);
                turned = true;
            }
        }
        if (turned) BlendShapeMixing.Normalise(mixedNormals);
        FollowLayout(mixed!, source);
        mixed!.MarkShapeChanged();
        mixedFromVersion = source.Version;
        weightsChanged = false;
    }

    static void FollowLayout(Mesh working, Mesh source)
    {
        if (!ReferenceEquals(working.Triangles, source.Triangles)) working.Triangles = source.Triangles;
        if (!ReferenceEquals(working.Uv, source.Uv)) working.Uv = source.Uv;
        if (!ReferenceEquals(working.SubMeshes, source.SubMeshes)) working.SubMeshes = source.SubMeshes;
    }

    void FitWeights()
    {
        int count = BlendShapeCount;
        if (weights.Length != count) Array.Resize(ref weights, count);
    }
}
