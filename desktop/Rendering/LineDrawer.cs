using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws line renderers through their GPU strips, which follow the lines as points are added. Lines bypass the batch:
/// the caller draws what the batch holds first.
/// </summary>
sealed class LineDrawer(LineShader? shader) : IDisposable
{
    readonly GpuCache<LineRenderer, GpuLine> copies = new();
    readonly LineIndices indices = new();

    public void Draw(LineRenderer line, in CameraView view)
    {
        if (shader == null) return;
        var gpu = copies.Get(line);
        gpu.Sync(line, indices);
        if (gpu.IsEmpty) return;
        var model = line.UseWorldSpace ? Matrix4x4.Identity : line.Transform.LocalToWorld;
        shader.Draw(gpu, line, model, view.ViewProjection);
    }

    public void EndFrame() => copies.EndFrame();

    public void Dispose()
    {
        copies.Dispose();
        indices.Dispose();
        shader?.Dispose();
    }
}
