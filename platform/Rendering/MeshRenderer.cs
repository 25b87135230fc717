namespace Calmly.Platform;

/// <summary>Draws a <see cref="Platform.Mesh"/> in its object's placement with its materials.</summary>
public sealed class MeshRenderer : MeshRendererBase
{
    public Mesh? Mesh;

    public override Mesh? CurrentMesh => Mesh;
}
