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
    readonly SpriteBatch sprites = new();
    readonly SpriteShader? spriteShader = SpriteShader.Load(game.Log);
    readonly MeshDrawer meshes = new(LitShader.Load(game.Log), textures, game.Log);
    readonly MeshLookWarmUp lookWarmUp = new();
    readonly LineRun lines = new(LineShader.Load(game.Log));
    readonly MaskLayer? masks = MaskShader.Load(game.Log) is { } maskShader ? new MaskLayer(maskShader) : null;

    // Whether raylib's batch holds quads not drawn yet: what bypasses it must not jump ahead of them.
    bool batchHolds;

    // Vertices sent since the GPU was last flushed (see GpuFlush); about this many make a part worth starting on.
    const int FlushEvery = 4096;
    int unflushed;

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
        if (collector.HasMaskedSprites)
            masks?.Render(game.Drawables.Masks, camera.CullingMask, game.Screen, textures, spriteShader, view.ViewProjection);
        meshes.SetLighting(lighting, camera.Ambient);
        bool depth = collector.Opaque.Length > 0;
        if (depth) DrawOpaque(camera, view);
        foreach (ref readonly var key in collector.Order)
        {
            DrawItem(collector.ItemAt(key), view);
            if (unflushed >= FlushEvery) Flush();
        }
        Flush();
        if (depth)
        {
            Rlgl.DisableDepthTest();
            // Depth writes stay on between passes: a clear leaves the depth buffer alone without them.
            Rlgl.EnableDepthMask();
        }
        collector.Clear();
    }

    /// <summary>
    /// Adds to <paramref name="hash"/> everything this camera would draw, and how; false when it draws something that
    /// changes by itself or is not followed here (meshes, lines, particles, masks), or too much to be worth following.
    /// Whatever <see cref="Draw"/> reads of a sprite or label must be added here too, or a change to it goes unseen.
    /// </summary>
    public bool AddStill(Camera camera, Vector3 offset, ref HashCode hash)
    {
        const int MostFollowed = 256;
        var viewport = new ViewportRect(camera, game.Screen);
        var view = new CameraView(camera, offset, viewport);
        hash.Add(view.ViewProjection);
        hash.Add((viewport.PixelLeft, viewport.PixelBottom, viewport.PixelWidth, viewport.PixelHeight));
        hash.Add(camera.ClearsBackground);
        hash.Add(camera.Background);
        collector.Collect(camera, game.Drawables, view);
        bool still = collector.Opaque.Length == 0 && !collector.HasMaskedSprites && collector.Order.Length <= MostFollowed;
        foreach (ref readonly var key in collector.Order)
        {
            if (!still) break;
            var item = collector.ItemAt(key);
            switch (item.Drawable)
            {
                case SpriteRenderer sprite when item.Kind == DrawKind.Sprite:
                    hash.Add(sprite.Transform.LocalToWorld);
                    hash.Add(sprite.Sprite);
                    hash.Add(textures.IdOf(sprite.Sprite!, view.SeesAtSlant(sprite.Transform)));
                    hash.Add(sprite.DrawSize);
                    hash.Add((sprite.FlipX, sprite.FlipY));
                    hash.Add(sprite.Colour);
                    break;
                case TextLabel label when item.Kind == DrawKind.Label:
                    hash.Add(label.Transform.LocalToWorld);
                    hash.Add(label.Text);
                    hash.Add((label.Size, label.Align));
                    hash.Add(label.Colour);
                    break;
                default:
                    still = false;
                    break;
            }
        }
        collector.Clear();
        return still;
    }

    // Opaque materials fill the depth buffer; what is drawn after them still tests against it, but writes none.
    void DrawOpaque(Camera camera, in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        if (!camera.ClearsBackground) ClearDepthOnly();
        Rlgl.EnableDepthTest();
        CullBackFaces(true);
        foreach (ref readonly var item in collector.Opaque) unflushed += meshes.Draw((MeshRendererBase)item.Drawable, item.MaterialSlot, view);
        CullBackFaces(false);
        Rlgl.DisableDepthMask();
    }

    static void ClearDepthOnly()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Culls what the game calls back faces (meshes are clockwise seen from the front), or nothing.</summary>
    public static void CullBackFaces(bool on)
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
        CloseOthers(item.Kind);
        switch (item.Kind)
        {
            case DrawKind.Sprite:
                DrawSprite((SpriteRenderer)item.Drawable, view);
                unflushed += 4;
                break;
            case DrawKind.Line:
                unflushed += lines.Add((LineRenderer)item.Drawable, view.ViewProjection);
                break;
            case DrawKind.Label:
                var label = (TextLabel)item.Drawable;
                LabelDrawer.Draw(label, font);
                batchHolds = true;
                unflushed += 4 * label.Text.Length;
                break;
            case DrawKind.Particles:
                var emitter = (ParticleEmitter)item.Drawable;
                DrawParticles(emitter, view);
                batchHolds = true;
                unflushed += 4 * emitter.ParticleCount;
                break;
            case DrawKind.Mesh:
                CullBackFaces(true);
                unflushed += meshes.Draw((MeshRendererBase)item.Drawable, item.MaterialSlot, view);
                CullBackFaces(false);
                break;
        }
    }

    // Sprites, lines and raylib's batch (labels, particles) each hold what they were given until closed: before
    // something else is drawn, the others are, so that the order holds.
    void CloseOthers(DrawKind kind)
    {
        if (kind != DrawKind.Sprite) unflushed += sprites.Close(spriteShader);
        if (kind != DrawKind.Line) unflushed += lines.Close();
        if (batchHolds && kind is DrawKind.Sprite or DrawKind.Line or DrawKind.Mesh)
        {
            Rlgl.DrawRenderBatchActive();
            batchHolds = false;
        }
    }

    // Everything held back goes to the GPU, which starts filling it while the next part is drawn.
    void Flush()
    {
        sprites.Close(spriteShader);
        lines.Close();
        Rlgl.DrawRenderBatchActive();
        batchHolds = false;
        GpuFlush.Flush();
        unflushed = 0;
    }

    void DrawSprite(SpriteRenderer renderer, in CameraView view)
    {
        var sprite = renderer.Sprite!;
        uint texture = textures.IdOf(sprite, view.SeesAtSlant(renderer.Transform));
        if (texture == 0) return;
        var interaction = renderer.MaskInteraction;
        bool cut = interaction != SpriteMaskInteraction.None && masks != null;
        if (cut) unflushed += sprites.Close(spriteShader);
        sprites.Add(renderer.Transform.LocalToWorld, sprite, renderer.DrawSize, renderer.FlipX, renderer.FlipY,
            new PremultipliedColour(renderer.Colour), texture, view.ViewProjection);
        if (!cut) return;
        unflushed += sprites.Close(masks!.Begin(interaction));
        masks.End();
    }

    void DrawParticles(ParticleEmitter emitter, in CameraView view)
    {
        var sprite = emitter.Sprite;
        uint texture = sprite != null ? textures.IdOf(sprite) : dot.Id;
        float aspect = sprite != null && sprite.PixelHeight > 0 ? (float)sprite.PixelWidth / sprite.PixelHeight : 1f;
        if (texture != 0) ParticleDrawer.Draw(emitter, texture, aspect, view);
    }

    /// <summary>Ends a frame drawn into the current target: the next look of <see cref="MeshLookWarmUp"/>, then GPU copies not drawn for a while are let go.</summary>
    public void EndFrame()
    {
        lookWarmUp.AfterFrame(meshes);
        meshes.EndFrame();
    }

    public void Dispose()
    {
        lookWarmUp.Dispose();
        meshes.Dispose();
        lines.Dispose();
        masks?.Dispose();
        sprites.Dispose();
        spriteShader?.Dispose();
        dot.Dispose();
    }
}
