using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>Draws line renderers through their GPU strips, which follow the lines as points are added.</summary>
sealed class LineDrawer(LineShader? shader) : IDisposable
{
    readonly GpuCache<LineRenderer, GpuLine> copies = new();

    public void Draw(LineRenderer line, in CameraView view)
    {
        if (shader == null) return;
        var gpu = copies.Get(line);
        gpu.Sync(line);
        if (gpu.VertexCount == 0) return;
        Rlgl.DrawRenderBatchActive();
        var model = line.UseWorldSpace ? Matrix4x4.Identity : line.Transform.LocalToWorld;
        shader.Draw(gpu, line, model, view.ViewProjection);
    }

    public void EndFrame() => copies.EndFrame();

    public void Dispose()
    {
        copies.Dispose();
        shader?.Dispose();
    }
}
