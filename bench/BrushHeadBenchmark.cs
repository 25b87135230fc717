using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of the brush workshop with a head full of tufts (<see cref="FullBrushHeadScene"/>) in a 540 × 960
/// window: the game's frame (the countdown, the finger's ray over the head, the tufts' pop) and then the drawing.
/// Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class BrushHeadBenchmark
{
    readonly InputFrame idle = new();
    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new FullBrushHeadScene());
        FullBrushHeadScene.RunToFull(window.Game, Frame);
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
