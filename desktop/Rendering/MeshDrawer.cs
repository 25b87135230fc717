using Calmly.Platform;
using Raylib_cs;
using Mesh = Calmly.Platform.Mesh;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws one material of a mesh renderer: the mesh's GPU copy (kept in step with it), the material's picture and look.
/// Meshes bypass the batch: the caller draws what the batch holds first.
/// </summary>
sealed class MeshDrawer(LitShader? shader, SpriteTextures textures, Logger log) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> copies = new();

    public void SetLighting(SceneLighting lights, Colour ambient) => shader?.SetLighting(lights, ambient);

    public void Draw(MeshRendererBase renderer, int slot, in CameraView view)
    {
        var mesh = renderer.CurrentMesh;
        if (shader == null || mesh == null) return;
        var gpu = copies.Get(mesh);
        gpu.Sync(mesh, log);
        // Materials beyond the sub-meshes draw the last sub-mesh again.
        var range = mesh.GetSubMesh(Math.Min(slot, mesh.SubMeshCount - 1));
        if (!gpu.Drawable || range.IndexCount == 0) return;
        var material = renderer.Materials[slot];
        uint texture = material.Texture is { } picture ? textures.IdOf(picture) : 0;
        shader.Draw(gpu, range, renderer.Transform.LocalToWorld, view.ViewProjection, material,
            texture != 0 ? texture : Rlgl.GetTextureIdDefault());
    }

    public void EndFrame() => copies.EndFrame();

    public void Dispose()
    {
        copies.Dispose();
        shader?.Dispose();
    }
}
