using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Sprite masks without a stencil buffer (the frame's render target has none, and raylib offers no stencil calls):
/// the masks a camera sees are drawn, as alpha, into a layer the size of the screen, and sprites that interact with
/// masks are drawn through <see cref="MaskShader"/>, which reads the layer at their pixel. Soft mask edges stay soft.
/// </summary>
sealed class MaskLayer(MaskShader shader) : IDisposable
{
    static readonly PremultipliedColour Opaque = new(Colour.White);
    readonly SpriteRun run = new();
    RenderTexture2D target;

    /// <summary>Draws the masks <paramref name="cullingMask"/> sees into the layer, within the current viewport.</summary>
    public void Render(IReadOnlyList<SpriteMask> masks, int cullingMask, Screen screen, SpriteTextures textures)
    {
        Fit(screen.Width, screen.Height);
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
            if (texture != 0) run.Add(mask.Transform.LocalToWorld, sprite, mask.DrawSize, false, false, Opaque, texture);
        }
        run.Close();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(frame);
    }

    /// <summary>Sprites drawn until <see cref="End"/> are cut by the layer.</summary>
    public void Begin(SpriteMaskInteraction interaction) =>
        shader.Begin(target.Texture, interaction == SpriteMaskInteraction.VisibleOutsideMask);

    public void End() => shader.End();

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
        shader.Dispose();
    }
}
