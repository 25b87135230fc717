using System.Numerics;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Bench;

/// <summary>
/// A game drawn in a real 540 × 960 window, one frame at a time and as fast as it goes (no frame-rate cap):
/// the renderer draws into an off-screen picture, which is then shown in the window, as the window host does.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    readonly BenchGame bench;
    readonly SceneRenderer renderer;
    readonly RenderTexture2D canvas;

    /// <summary>True where a window can be opened at all.</summary>
    public static bool DisplayPresent => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public BenchWindow(ISceneBuilder scene)
    {
        bench = new BenchGame(scene);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Calmly bench");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("no window could be opened");
        bench.Game.Screen.Resize(Width, Height);
        renderer = new SceneRenderer(bench.Game);
        canvas = Raylib.LoadRenderTexture(Width, Height);
    }

    public Game Game => bench.Game;

    /// <summary>Draws and shows one frame; the swap waits until the picture is done.</summary>
    public void DrawFrame()
    {
        Raylib.BeginTextureMode(canvas);
        renderer.Draw();
        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.DrawTexturePro(canvas.Texture, new Rectangle(0, 0, Width, -Height), new Rectangle(0, 0, Width, Height),
            Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(canvas);
        renderer.Dispose();
        Raylib.CloseWindow();
        bench.Dispose();
    }
}
