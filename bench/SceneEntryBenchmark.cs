using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Bench;

/// <summary>
/// Entering a scene from Home in a 540 × 960 window: the frame that builds it and first draws it. Each entry is a
/// fresh launch's (a new game and renderer that sat on Home for two seconds), with the pictures painted on first draw
/// (the baseline) or read back from the picture cache of an earlier launch as the scene opens. The code is warm in
/// both, so the difference is the pictures'. Only the opening frame is timed: <c>--entries</c>
/// (<see cref="SceneEntryCheck"/>) times a whole entry. Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, warmupCount: 2, iterationCount: 12)]
public class SceneEntryBenchmark
{
    const int FramesOnHome = 120;

    static readonly string CacheRoot = Path.Combine(Path.GetTempPath(), "calmly-entry-bench-pictures");

    readonly FrameCanvas canvas = new() { KeepsLastFrame = false };
    readonly InputFrame idle = new();
    Game game = null!;
    PictureCache? pictures;
    SceneRenderer renderer = null!;

    [Params("OOD3Screen2", "CoinsActivity")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(BenchWindow.Width, BenchWindow.Height, "Calmly bench");
        canvas.Fit(BenchWindow.Width, BenchWindow.Height);
        if (Directory.Exists(CacheRoot)) Directory.Delete(CacheRoot, recursive: true);
        // The earlier launch, which painted Home's and the scene's pictures into the cache.
        LaunchCached();
        Enter();
        for (int i = 0; i < 10; i++) Frame();
        Quit();
    }

    [IterationSetup(Target = nameof(Painted))]
    public void LaunchPainting() => Launch(null);

    [IterationSetup(Target = nameof(FromCache))]
    public void LaunchCached() => Launch(PictureCache.Open(new Logger(), CacheRoot));

    [Benchmark(Baseline = true)]
    public void Painted() => Enter();

    [Benchmark]
    public void FromCache() => Enter();

    void Launch(PictureCache? cache)
    {
        game = ContentGame.Create();
        pictures = cache;
        renderer = new SceneRenderer(game, pictures);
        game.Start("Home");
        for (int i = 0; i < FramesOnHome; i++) Frame();
    }

    void Enter()
    {
        game.Scenes.Load(Scene);
        Frame();
    }

    [IterationCleanup]
    public void Quit()
    {
        renderer.Dispose();
        pictures?.Dispose();
        game.Dispose();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        canvas.Dispose();
        Raylib.CloseWindow();
    }

    void Frame()
    {
        game.Frame(BenchGame.FrameSeconds, idle);
        canvas.BeginFrame();
        renderer.Draw();
        canvas.Present();
    }
}
