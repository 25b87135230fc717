using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// One camera's part of a frame: clears its viewport with its background, draws the opaque mesh materials of the
/// layers it sees with depth, then sprites, labels, see-through materials, lines and particles by sorting order, far
/// to near among equals (hidden behind opaque meshes, never hiding each other).
/// </summary>
sealed class CameraPass(Game game, SpriteTextures textures, TextFont font) : IDisposable
{
    // Meshes are clockwise seen from the front; on the screen that is what the GPU calls a back face.
    const int CullGpuFront = 0, CullGpuBack = 1;

    readonly SoftDot dot = new();
    readonly DrawCollector collector = new();
    readonly SpriteRun run = new();
    readonly MeshDrawer meshes = new(LitShader.Load(game.Log), textures, game.Log);
    readonly LineDrawer lines = new(LineShader.Load(game.Log));
    readonly MaskLayer? masks = MaskShader.Load(game.Log) is { } maskShader ? new MaskLayer(maskShader) : null;

    // Whether the batch holds quads not drawn yet: meshes and lines, which bypass it, must not jump ahead of them.
    bool batchHolds;

    /// <summary>Draws one camera into its viewport; <paramref name="offset"/> moves it along its own axes.</summary>
    public void Draw(Camera camera, Vector3 offset, SceneLighting lighting)
    {
        var viewport = new ViewportRect(camera, game.Screen);
        if (viewport.IsEmpty) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(viewport.PixelLeft, viewport.PixelBottom, viewport.PixelWidth, viewport.PixelHeight);
        Rlgl.Scissor(viewport.PixelLeft, viewport.PixelBottom, viewport.PixelWidth, viewport.PixelHeight);
        var view = new CameraView(camera, offset, viewport);
        // raylib takes its matrices column-major, the transpose of System.Numerics' row-vector ones.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        if (camera.ClearsBackground)
        {
            var background = new PremultipliedColour(camera.Background with { A = 1f });
            Rlgl.ClearColor(background.R, background.G, background.B, 255);
            Rlgl.ClearScreenBuffers();
        }

        collector.Collect(camera, game.Drawables, view);
        if (collector.HasMaskedSprites) masks?.Render(game.Drawables.Masks, camera.CullingMask, game.Screen, textures);
        meshes.SetLighting(lighting, camera.Ambient);
        bool depth = collector.Opaque.Length > 0;
        if (depth) DrawOpaque(camera, view);
        foreach (ref readonly var key in collector.Order) DrawItem(collector.ItemAt(key), view);
        run.Close();
        Rlgl.DrawRenderBatchActive();
        batchHolds = false;
        if (depth)
        {
            Rlgl.DisableDepthTest();
            // Depth writes stay on between passes: a clear leaves the depth buffer alone without them.
            Rlgl.EnableDepthMask();
        }
        collector.Clear();
    }

    // Opaque materials fill the depth buffer; what is drawn after them still tests against it, but writes none.
    void DrawOpaque(Camera camera, in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        if (!camera.ClearsBackground) ClearDepthOnly();
        Rlgl.EnableDepthTest();
        CullBackFaces(true);
        foreach (ref readonly var item in collector.Opaque) meshes.Draw((MeshRendererBase)item.Drawable, item.MaterialSlot, view);
        CullBackFaces(false);
        Rlgl.DisableDepthMask();
    }

    static void ClearDepthOnly()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    static void CullBackFaces(bool on)
    {
        if (on)
        {
            Rlgl.SetCullFace(CullGpuFront);
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableBackfaceCulling();
            Rlgl.SetCullFace(CullGpuBack);
        }
    }

    void DrawItem(in DrawItem item, in CameraView view)
    {
        if (item.Kind == DrawKind.Sprite)
        {
            DrawSprite((SpriteRenderer)item.Drawable);
            batchHolds = true;
            return;
        }
        run.Close();
        switch (item.Kind)
        {
            case DrawKind.Label:
                LabelDrawer.Draw((TextLabel)item.Drawable, font);
                batchHolds = true;
                break;
            case DrawKind.Particles:
                DrawParticles((ParticleEmitter)item.Drawable, view);
                batchHolds = true;
                break;
            case DrawKind.Mesh:
                FlushBatch();
                CullBackFaces(true);
                meshes.Draw((MeshRendererBase)item.Drawable, item.MaterialSlot, view);
                CullBackFaces(false);
                break;
            case DrawKind.Line:
                FlushBatch();
                lines.Draw((LineRenderer)item.Drawable, view);
                break;
        }
    }

    void FlushBatch()
    {
        if (!batchHolds) return;
        Rlgl.DrawRenderBatchActive();
        batchHolds = false;
    }

    void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        uint texture = textures.IdOf(sprite);
        if (texture == 0) return;
        var interaction = renderer.MaskInteraction;
        bool cut = interaction != SpriteMaskInteraction.None && masks != null;
        if (cut)
        {
            run.Close();
            masks!.Begin(interaction);
        }
        run.Add(renderer.Transform.LocalToWorld, sprite, renderer.DrawSize, renderer.FlipX, renderer.FlipY,
            new PremultipliedColour(renderer.Colour), texture);
        if (!cut) return;
        run.Close();
        masks!.End();
    }

    void DrawParticles(ParticleEmitter emitter, in CameraView view)
    {
        var sprite = emitter.Sprite;
        uint texture = sprite != null ? textures.IdOf(sprite) : dot.Id;
        float aspect = sprite != null && sprite.PixelHeight > 0 ? (float)sprite.PixelWidth / sprite.PixelHeight : 1f;
        if (texture != 0) ParticleDrawer.Draw(emitter, texture, aspect, view);
    }

    /// <summary>Ends a frame: GPU copies not drawn for a while are let go.</summary>
    public void EndFrame()
    {
        meshes.EndFrame();
        lines.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        lines.Dispose();
        masks?.Dispose();
        dot.Dispose();
    }
}
