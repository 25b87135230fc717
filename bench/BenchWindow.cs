using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Bench;

/// <summary>
/// A game drawn in a real 540 × 960 window, one frame at a time and as fast as it goes (no frame-rate cap), through
/// the window host's canvas as a player's run uses it: straight into the window, no frame kept for screenshots.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    readonly BenchGame bench;
    readonly SceneRenderer renderer;
    readonly FrameCanvas canvas = new() { KeepsLastFrame = false };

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
        canvas.Fit(Width, Height);
    }

    public Game Game => bench.Game;

    /// <summary>
    /// Opens the window as a player's second launch finds the game (the code warm-up running, the scene benchmarks'
    /// picture cache), runs <paramref name="run"/> with that cache and closes the window.
    /// </summary>
    public static T WithSharedPictures<T>(Func<PictureCache?, T> run)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Calmly bench");
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("no window could be opened");
        // As the game does once its window is up.
        CodeWarmUp.Start(typeof(CalmlyContent));
        try
        {
            using var pictures = PictureCache.Open(new Logger(), SceneBenchmarks.PicturesRoot);
            return run(pictures);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>One whole frame as the window host runs it: the game's frame with this input, then the drawing.</summary>
    public void Frame(InputFrame input)
    {
        Game.Frame(BenchGame.FrameSeconds, input);
        DrawFrame();
    }

    /// <summary>Draws and shows one frame; the swap waits until the picture is done.</summary>
    public void DrawFrame()
    {
        canvas.BeginFrame();
        renderer.Draw();
        canvas.Present();
    }

    public void Dispose()
    {
        canvas.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
        bench.Dispose();
    }
}
