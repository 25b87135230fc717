using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>A sprite renderer as one quad: its draw size about the sprite's pivot, flipped and tinted as asked.</summary>
static class SpriteDrawer
{
    public static void Draw(SpriteRenderer renderer, Sprite sprite, uint texture)
    {
        var size = renderer.DrawSize;
        var pivot = sprite.Pivot;
        float left = -pivot.X * size.X, bottom = -pivot.Y * size.Y;
        // Picture rows run from the top, so v = 0 is the top edge.
        float u0 = renderer.FlipX ? 1f : 0f, v0 = renderer.FlipY ? 1f : 0f;
        QuadBatch.Begin(texture, new PremultipliedColour(renderer.Colour));
        QuadBatch.Quad(renderer.Transform.LocalToWorld, left, bottom, left + size.X, bottom + size.Y, u0, v0, 1f - u0, 1f - v0);
        QuadBatch.End();
    }
}
