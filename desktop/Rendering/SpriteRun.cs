using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Sprites that follow each other in the drawing order with the same texture go into one open run of the batch,
/// each with its own tint: thousands of sprites then cost a few calls each instead of a run apiece. Whatever is
/// drawn by other means must <see cref="Close"/> the run first.
/// </summary>
sealed class SpriteRun
{
    uint texture;

    public void Add(in Matrix4x4 world, Sprite sprite, Vector2 size, bool flipX, bool flipY, PremultipliedColour tint, uint picture)
    {
        if (texture != picture)
        {
            Close();
            Rlgl.SetTexture(picture);
            Rlgl.Begin((int)DrawMode.Quads);
            texture = picture;
        }
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        SpriteDrawer.Quad(world, sprite, size, flipX, flipY);
    }

    public void Close()
    {
        if (texture == 0) return;
        Rlgl.End();
        Rlgl.SetTexture(0);
        texture = 0;
    }
}
