using System.Numerics;
using Calmly.Platform;
using Raylib_cs;
using Material = Calmly.Platform.Material;
using Mesh = Calmly.Platform.Mesh;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws one material of a mesh renderer: the mesh's GPU copy (kept in step with it), the material's picture and look,
/// and over them the paint of the object's enabled <see cref="PaintableSurface"/>, uploaded as it changes. Meshes
/// bypass the batch: the caller draws what the batch holds first.
/// </summary>
sealed class MeshDrawer(LitShader? shader, SpriteTextures textures, Logger log) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> copies = new();
    readonly GpuCache<PaintTexture, GpuPaint> paints = new();

    public void SetLighting(SceneLighting lights, Colour ambient) => shader?.SetLighting(lights, ambient);

    /// <summary>Draws one material's run of triangles; returns how many vertex indices went to the GPU.</summary>
    public int Draw(MeshRendererBase renderer, int slot, in CameraView view)
    {
        var mesh = renderer.CurrentMesh;
        if (shader == null || mesh == null) return 0;
        var gpu = Upload(mesh);
        // Materials beyond the sub-meshes draw the last sub-mesh again.
        var range = mesh.GetSubMesh(Math.Min(slot, mesh.SubMeshCount - 1));
        if (!gpu.Drawable || range.IndexCount == 0) return 0;
        var material = renderer.Materials[slot];
        // A mesh's surface is mostly seen at a slant.
        uint texture = material.Texture is { } picture ? textures.IdOf(picture, atSlant: true) : 0;
        shader.Draw(gpu, range, renderer.Transform.LocalToWorld, view.ViewProjection, material,
            texture != 0 ? texture : Rlgl.GetTextureIdDefault(), PaintOf(renderer));
        return range.IndexCount;
    }

    /// <summary>Draws a mesh as it stands, unplaced and unprojected, in this material and picture (see <see cref="MeshLookWarmUp"/>).</summary>
    public void DrawUnplaced(Mesh mesh, Material material, uint texture)
    {
        var gpu = Upload(mesh);
        if (shader != null && gpu.Drawable) shader.Draw(gpu, mesh.GetSubMesh(0), Matrix4x4.Identity, Matrix4x4.Identity, material, texture, 0);
    }

    /// <summary>The mesh's GPU copy, brought in step with it.</summary>
    public GpuMesh Upload(Mesh mesh)
    {
        var gpu = copies.Get(mesh);
        gpu.Sync(mesh, log);
        return gpu;
    }

    uint PaintOf(MeshRendererBase renderer) =>
        renderer.Owner.GetComponent<PaintableSurface>() is { IsActiveAndEnabled: true, Texture: { } paint } ? paints.Get(paint).Sync(paint) : 0;

    public void EndFrame()
    {
        copies.EndFrame();
        paints.EndFrame();
    }

    public void Dispose()
    {
        copies.Dispose();
        paints.Dispose();
        shader?.Dispose();
    }
}
