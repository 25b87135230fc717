using BenchmarkDotNet.Attributes;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Scenes;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of a screen where nothing moves, a "being built" card (its backdrop, card, pictures, title, note
/// and Home button), beside an empty screen's frame in the same 540 × 960 window, so the difference is what the
/// still screen's drawing costs. Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class StillScreenBenchmark
{
    readonly InputFrame idle = new();
    BenchWindow window = null!;

    [Params("empty", "card")]
    public string Screen { get; set; } = "card";

    /// <summary>The screen named, as a benchmark case or the quick check opens it.</summary>
    public static ISceneBuilder SceneOf(string screen) => screen == "empty"
        ? new EmptyScreenScene()
        : new BeingBuiltScene("Being built", "Honeycomb", ActivityPictures.Honeycomb);

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(SceneOf(Screen));
        for (int i = 0; i < 60; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        window.Game.Frame(BenchGame.FrameSeconds, idle);
        window.DrawFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();
}
