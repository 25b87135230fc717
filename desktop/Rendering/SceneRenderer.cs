using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws the game's cameras in depth order, each into its viewport: clears it with the camera's background, draws
/// the opaque mesh materials of the layers it sees with depth, then sprites, labels, see-through materials, lines and
/// particles by sorting order, far to near among equals (hidden behind opaque meshes, never hiding each other).
/// Textures are premultiplied and blended so; nothing is allocated per frame once every picture and mesh is uploaded.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // Meshes are clockwise seen from the front; on the screen that is what the GPU calls a back face.
    const int CullGpuFront = 0, CullGpuBack = 1;

    readonly Game game;
    readonly SpriteTextures textures;
    readonly TextFont font;
    readonly SoftDot dot = new();
    readonly DrawCollector collector = new();
    readonly SceneLighting lighting = new();
    readonly MeshDrawer meshes;
    readonly LineDrawer lines;
    readonly MaskLayer? masks;

    public SceneRenderer(Game game)
    {
        this.game = game;
        textures = new SpriteTextures(game.Log);
        font = TextFont.Load(game.Log);
        meshes = new MeshDrawer(LitShader.Load(game.Log), textures, game.Log);
        lines = new LineDrawer(LineShader.Load(game.Log));
        masks = MaskShader.Load(game.Log) is { } maskShader ? new MaskLayer(maskShader) : null;
    }

    /// <summary>Moves every camera along its own axes (world units) without touching the scene: the hook for a view shake.</summary>
    public Vector3 CameraOffset { get; set; }

    /// <summary>Draws into the current target, which is the size of the game's screen.</summary>
    public void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        // Sprites are seen from both sides, and the sorting order, not depth, decides what is on top.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        lighting.Gather(game.Drawables.Lights);

        var cameras = game.Cameras.All;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].IsActiveAndEnabled) DrawCamera(cameras[i]);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, game.Screen.Width, game.Screen.Height);
        meshes.EndFrame();
        lines.EndFrame();
    }

    void DrawCamera(Camera camera)
    {
        var viewport = new ViewportRect(camera, game.Screen);
        if (viewport.IsEmpty) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(viewport.PixelLeft, viewport.PixelBottom, viewport.PixelWidth, viewport.PixelHeight);
        Rlgl.Scissor(viewport.PixelLeft, viewport.PixelBottom, viewport.PixelWidth, viewport.PixelHeight);
        var view = new CameraView(camera, CameraOffset, viewport);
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
        foreach (ref readonly var item in collector.Sorted) DrawItem(item, view);
        Rlgl.DrawRenderBatchActive();
        if (depth) Rlgl.DisableDepthTest();
        collector.Clear();
    }

    // Opaque materials fill the depth buffer; what is drawn after them still tests against it, but writes none.
    void DrawOpaque(Camera camera, in CameraView view)
    {
        Rlgl.DrawRenderBatchActive();
        if (!camera.ClearsBackground) ClearDepthOnly();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        CullBackFaces(true);
        foreach (ref readonly var item in collector.Opaque) meshes.Draw(item.Mesh!, item.MaterialSlot, view);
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
        if (item.Label != null) LabelDrawer.Draw(item.Label, font);
        else if (item.Sprite != null) DrawSprite(item.Sprite);
        else if (item.Mesh != null)
        {
            Rlgl.DrawRenderBatchActive();
            CullBackFaces(true);
            meshes.Draw(item.Mesh, item.MaterialSlot, view);
            CullBackFaces(false);
        }
        else if (item.Line != null) lines.Draw(item.Line, view);
        else if (item.Particles != null) DrawParticles(item.Particles, view);
    }

    void DrawSprite(SpriteRenderer renderer)
    {
        var sprite = renderer.Sprite!;
        uint texture = textures.IdOf(sprite);
        if (texture == 0) return;
        var interaction = renderer.MaskInteraction;
        if (interaction == SpriteMaskInteraction.None || masks == null)
        {
            SpriteDrawer.Draw(renderer, sprite, texture);
            return;
        }
        masks.Begin(interaction);
        SpriteDrawer.Draw(renderer, sprite, texture);
        masks.End();
    }

    void DrawParticles(ParticleEmitter emitter, in CameraView view)
    {
        var sprite = emitter.Sprite;
        uint texture = sprite != null ? textures.IdOf(sprite) : dot.Id;
        float aspect = sprite != null && sprite.PixelHeight > 0 ? (float)sprite.PixelWidth / sprite.PixelHeight : 1f;
        if (texture != 0) ParticleDrawer.Draw(emitter, texture, aspect, view);
    }

    public void Dispose()
    {
        meshes.Dispose();
        lines.Dispose();
        masks?.Dispose();
        dot.Dispose();
        textures.Dispose();
        font.Dispose();
    }
}
