using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of the celebration at its fullest (<see cref="CelebrationScene"/>) in a 540 × 960 window: the
/// game's frame (the particles' flight, the emitters) and then the drawing of the darkened screen and every particle.
/// Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class CelebrationBenchmark
{
    readonly InputFrame idle = new();
    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new CelebrationScene());
        CelebrationScene.RunToFullest(window.Game, Frame);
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
