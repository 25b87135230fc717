using System.Numerics;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>A sprite as one quad: its draw size about the sprite's pivot, flipped and tinted as asked.</summary>
static class SpriteDrawer
{
    public static void Draw(SpriteRenderer renderer, Sprite sprite, uint texture) =>
        Draw(renderer.Transform.LocalToWorld, sprite, renderer.DrawSize, renderer.FlipX, renderer.FlipY, new PremultipliedColour(renderer.Colour), texture);

    public static void Draw(in Matrix4x4 world, Sprite sprite, Vector2 size, bool flipX, bool flipY, PremultipliedColour tint, uint texture)
    {
        var pivot = sprite.Pivot;
        float left = -pivot.X * size.X, bottom = -pivot.Y * size.Y;
        // Picture rows run from the top, so v = 0 is the top edge.
        float u0 = flipX ? 1f : 0f, v0 = flipY ? 1f : 0f;
        QuadBatch.Begin(texture, tint);
        QuadBatch.Quad(world, left, bottom, left + size.X, bottom + size.Y, u0, v0, 1f - u0, 1f - v0);
        QuadBatch.End();
    }
}
