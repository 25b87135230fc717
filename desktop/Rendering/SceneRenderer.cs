using System.Numerics;
using Calmly.Platform;
using Raylib_cs;
using Transform = Calmly.Platform.Transform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws the game's cameras in depth order, each into its viewport: clears it with the camera's background,
/// then draws the sprites and labels of the layers it sees, by sorting order, far to near among equals.
/// Textures are premultiplied and blended so; nothing is allocated per frame once every picture is painted.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    readonly Game game;
    readonly SpriteTextures textures;
    readonly TextFont font;
    DrawItem[] items = new DrawItem[256];
    int count;

    public SceneRenderer(Game game)
    {
        this.game = game;
        textures = new SpriteTextures(game.Log);
        font = TextFont.Load(game.Log);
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

        var cameras = game.Cameras.All;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].IsActiveAndEnabled) DrawCamera(cameras[i]);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, game.Screen.Width, game.Screen.Height);
    }

    void DrawCamera(Camera camera)
    {
        var viewport = new ViewportRect(camera, game.Screen);
        if (viewport.IsEmpty) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(viewport.PixelLeft, viewport.PixelBottom, viewport.PixelWidth, viewport.PixelHeight);
        Rlgl.Scissor(viewport.PixelLeft, viewport.PixelBottom, viewport.PixelWidth, viewport.PixelHeight);
        // raylib takes its matrices column-major, the transpose of System.Numerics' row-vector ones.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(CameraMatrices.Projection(camera, viewport)));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(CameraMatrices.View(camera, CameraOffset)));
        if (camera.ClearsBackground)
        {
            var background = new PremultipliedColour(camera.Background with { A = 1f });
            Rlgl.ClearColor(background.R, background.G, background.B, 255);
            Rlgl.ClearScreenBuffers();
        }

        Collect(camera);
        items.AsSpan(0, count).Sort(DrawOrder.Comparison);
        for (int i = 0; i < count; i++) DrawItem(items[i]);
        Array.Clear(items, 0, count);
    }

    void Collect(Camera camera)
    {
        count = 0;
        int mask = camera.CullingMask;
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        var sprites = game.Drawables.Sprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.Sprite != null && s.Colour.A > 0f && Sees(mask, s.Owner))
                Add(new DrawItem { Sprite = s, SortingOrder = s.SortingOrder, Depth = Depth(s.Transform, eye, forward), Sequence = i });
        }
        var labels = game.Drawables.Labels;
        for (int i = 0; i < labels.Count; i++)
        {
            var l = labels[i];
            if (l.Text.Length > 0 && l.Colour.A > 0f && Sees(mask, l.Owner))
                Add(new DrawItem { Label = l, SortingOrder = l.SortingOrder, Depth = Depth(l.Transform, eye, forward), Sequence = sprites.Count + i });
        }
    }

    static bool Sees(int mask, SceneObject obj) => (mask & (1 << obj.Layer)) != 0;

    static float Depth(Transform transform, Vector3 eye, Vector3 forward)
    {
        float depth = Vector3.Dot(transform.Position - eye, forward);
        return float.IsNaN(depth) ? 0f : depth;
    }

    void Add(in DrawItem item)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = item;
    }

    void DrawItem(in DrawItem item)
    {
        if (item.Label != null)
        {
            LabelDrawer.Draw(item.Label, font);
            return;
        }
        var renderer = item.Sprite!;
        var sprite = renderer.Sprite!;
        uint texture = textures.IdOf(sprite);
        if (texture != 0) SpriteDrawer.Draw(renderer, sprite, texture);
    }

    public void Dispose()
    {
        textures.Dispose();
        font.Dispose();
    }
}
