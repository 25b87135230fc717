using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Sprite masks without a stencil buffer (the frame's render target has none, and raylib offers no stencil calls):
/// the masks a camera sees are drawn, as alpha, into a layer the size of the frame, and sprites that interact with
/// masks are drawn through <see cref="MaskShader"/>, which reads the layer at their pixel. Soft mask edges stay soft.
/// </summary>
sealed class MaskLayer(MaskShader shader) : IDisposable
{
    static readonly PremultipliedColour Opaque = new(Colour.White);
    readonly SpriteBatch batch = new();
    RenderTexture2D target;

    /// <summary>Draws the masks <paramref name="cullingMask"/> sees through <paramref name="view"/> into the layer, within the current viewport.</summary>
    public void Render(IReadOnlyList<SpriteMask> masks, int cullingMask, Screen screen, SpriteTextures textures,
        ISpriteProgram? sprites, in Matrix4x4 view)
    {
        Fit(screen.PixelWidth, screen.PixelHeight);
        Rlgl.DrawRenderBatchActive();
        uint frame = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        for (int i = 0; i < masks.Count; i++)
        {
            var mask = masks[i];
            if (mask.Sprite is not { } sprite || (cullingMask & (1 << mask.Owner.Layer)) == 0) continue;
            uint texture = textures.IdOf(sprite);
            if (texture != 0) batch.Add(mask.Transform.LocalToWorld, sprite, mask.DrawSize, false, false, Opaque, texture, view);
        }
        batch.Close(sprites);
        Rlgl.EnableFramebuffer(frame);
    }

    /// <summary>The program for sprites cut by the layer, until <see cref="End"/>.</summary>
    public ISpriteProgram Begin(SpriteMaskInteraction interaction) =>
        shader.Cut(target.Texture, interaction == SpriteMaskInteraction.VisibleOutsideMask);

    public void End() => shader.Uncut();

    void Fit(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(width, height);
    }

    public void Dispose()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
        batch.Dispose();
        shader.Dispose();
    }
}
