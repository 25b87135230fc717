using System.Numerics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Draws the game's cameras in depth order, each into its viewport (see <see cref="CameraPass"/>), then the screen's
/// overlay. Textures are premultiplied and blended so; nothing is allocated per frame once every picture, mesh and
/// line is uploaded. Each frame also uploads a few pictures of the scene ahead of their first draw.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    readonly Game game;
    readonly SpriteTextures textures;
    readonly TextFont font;
    readonly SceneLighting lighting = new();
    readonly CameraPass pass;
    readonly ScreenOverlay overlay;
    readonly StillFrame still = new();

    // Spent after each frame on uploading pictures ahead: well inside a 60 Hz frame beside the drawing.
    static readonly TimeSpan UploadAheadBudget = TimeSpan.FromMilliseconds(3);

    public SceneRenderer(Game game, PictureCache? pictures = null)
    {
        this.game = game;
        textures = new SpriteTextures(game.Log, pictures);
        font = TextFont.Load(game.Log, game.Screen.PixelScale);
        pass = new CameraPass(game, textures, font);
        overlay = new ScreenOverlay(game, textures, font);
        game.Scenes.SceneLoaded += OpenPictures;
        game.Scenes.SceneExpected += textures.Expect;
    }

    // The pictures of the scene left are let go, and every picture the new one holds, shown yet or not (a card
    // switched on later), is made ready before it is drawn.
    void OpenPictures(Scene scene) => textures.Open(scene.Name, ScenePictures.Of(game), game.Scenes.KeepsPictures(scene.Name));

    /// <summary>The pictures on the GPU now.</summary>
    public PictureMemory Pictures => textures.Memory;

    /// <summary>Moves every camera along its own axes (world units) without touching the scene: the hook for a view shake.</summary>
    public Vector3 CameraOffset { get; set; }

    /// <summary>Whether the frame-statistics panel is drawn over the frame.</summary>
    public bool ShowStats
    {
        get => overlay.ShowStats;
        set => overlay.ShowStats = value;
    }

    /// <summary>Draws into the current target, which is the size of the game's screen in pixels (its units times its pixel scale).</summary>
    public void Draw()
    {
        if (still.Show(StillHash()))
        {
            Finish();
            return;
        }
        still.BeginDraw(game.Screen.PixelWidth, game.Screen.PixelHeight);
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
            if (cameras[i].IsActiveAndEnabled) pass.Draw(cameras[i], CameraOffset, lighting);
        overlay.Draw();

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, game.Screen.PixelWidth, game.Screen.PixelHeight);
        still.EndDraw();
        Finish();
    }

    void Finish()
    {
        pass.EndFrame();
        DrawCalls.EndFrame();
        textures.UploadAhead(UploadAheadBudget);
    }

    /// <summary>A hash of everything the frame would draw, or null when it draws something that moves by itself (see <see cref="StillFrame"/>).</summary>
    int? StillHash()
    {
        var hash = new HashCode();
        hash.Add((game.Screen.Width, game.Screen.Height, game.Screen.PixelWidth, game.Screen.PixelHeight));
        hash.Add(CameraOffset);
        var cameras = game.Cameras.All;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].IsActiveAndEnabled && !pass.AddStill(cameras[i], CameraOffset, ref hash)) return null;
        return overlay.AddStill(ref hash) ? hash.ToHashCode() : null;
    }

    public void Dispose()
    {
        game.Scenes.SceneLoaded -= OpenPictures;
        game.Scenes.SceneExpected -= textures.Expect;
        still.Dispose();
        overlay.Dispose();
        pass.Dispose();
        textures.Dispose();
        font.Dispose();
    }
}
