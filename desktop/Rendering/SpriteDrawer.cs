using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>A sprite as one quad: its draw size about the sprite's pivot, flipped as asked, in its object's x–y plane.</summary>
static class SpriteDrawer
{
    /// <summary>The quad's corners into the open run of the batch (texture and tint are the run's).</summary>
    public static void Quad(in Matrix4x4 world, Sprite sprite, Vector2 size, bool flipX, bool flipY)
    {
        var pivot = sprite.Pivot;
        float left = -pivot.X * size.X, bottom = -pivot.Y * size.Y;
        // Picture rows run from the top, so v = 0 is the top edge.
        float u0 = flipX ? 1f : 0f, v0 = flipY ? 1f : 0f;
        QuadBatch.Quad(world, left, bottom, left + size.X, bottom + size.Y, u0, v0, 1f - u0, 1f - v0);
    }
}
