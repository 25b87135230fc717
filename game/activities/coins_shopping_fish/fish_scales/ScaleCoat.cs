using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>
/// Draws the scales still on one side of a fish as one mesh on the side's object, in the material of its scales,
/// instead of hundreds of small draws: each scale's own renderer rests switched off until the scale comes off, and
/// then the scale leaves the coat and is drawn by itself as it falls. <see cref="Shown"/> hides the coat while the
/// side faces away.
/// </summary>
public sealed class ScaleCoat : Component
{
    public string OnTag = "wing";
    public bool Shown = true;

    readonly List<MeshRenderer> scales = new();
    readonly List<bool> inCoat = new();
    Mesh? coat;
    int verticesPerScale;

    protected override void OnFirstFrame()
    {
        foreach (var child in Owner.Children)
            if (child.GetComponent<MeshRenderer>() is { Mesh: not null } renderer) scales.Add(renderer);
        if (scales.Count == 0) return;
        var shape = scales[0].Mesh!;
        verticesPerScale = shape.Vertices.Length;
        int n = scales.Count;
        var vertices = new Vector3[n * verticesPerScale];
        var normals = new Vector3[vertices.Length];
        var uv = new Vector2[vertices.Length];
        var triangles = new int[n * shape.Triangles.Length];
        for (int i = 0; i < n; i++)
        {
            var placement = scales[i].Transform;
            var matrix = Matrix4x4.CreateFromQuaternion(placement.LocalRotation) * Matrix4x4.CreateTranslation(placement.LocalPosition);
            for (int v = 0; v < verticesPerScale; v++)
            {
                vertices[i * verticesPerScale + v] = Vector3.Transform(shape.Vertices[v], matrix);
                normals[i * verticesPerScale + v] = Vector3.TransformNormal(shape.Normals[v], matrix);
                uv[i * verticesPerScale + v] = shape.Uv[v];
            }
            for (int t = 0; t < shape.Triangles.Length; t++) triangles[i * shape.Triangles.Length + t] = i * verticesPerScale + shape.Triangles[t];
            scales[i].Enabled = false;
            inCoat.Add(true);
        }
        coat = new Mesh { Name = Owner.Name + " Coat", Vertices = vertices, Normals = normals, Uv = uv, Triangles = triangles };
        Part<MeshRenderer>(Owner).Mesh = coat;
    }

    protected override void OnFrame()
    {
        if (coat == null) return;
        var drawn = Part<MeshRenderer>(Owner);
        bool changed = false;
        for (int i = 0; i < scales.Count; i++)
        {
            if (!inCoat[i]) continue;
            var scale = scales[i];
            if (scale.IsAlive && scale.Owner.Tag == OnTag) continue;
            inCoat[i] = false;
            changed = true;
            if (scale.IsAlive) scale.Enabled = true;
            // The scale's triangles fold to a point.
            var vertices = coat.Vertices;
            var at = vertices[i * verticesPerScale];
            for (int v = 1; v < verticesPerScale; v++) vertices[i * verticesPerScale + v] = at;
        }
        if (changed) coat.MarkShapeChanged();
        if (scales[0].IsAlive && drawn.Material != scales[0].Material) drawn.Material = scales[0].Material;
        drawn.Enabled = Shown;
    }
}
