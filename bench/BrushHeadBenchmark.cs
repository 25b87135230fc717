using BenchmarkDotNet.Attributes;
using Calmly.Activities.Brush;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of the brush workshop with a head full of tufts (<see cref="FullBrushHeadScene"/>) in a 540 × 960
/// window: the game's frame (the countdown, the ray of a finger resting on the head) and then the drawing.
/// Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class BrushHeadBenchmark
{
    BenchWindow window = null!;
    BrushMaking1 activity = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new FullBrushHeadScene());
        activity = window.Game.Objects.FindComponent<BrushMaking1>()!;
        FullBrushHeadScene.RunToFull(window.Game, Frame);
    }

    [Benchmark]
    public void Frame()
    {
        // The countdown held at a minute: however long the run, it measures play, never the time-over card.
        activity.timeLeft = 60f;
        window.Game.Frame(BenchGame.FrameSeconds, FullBrushHeadScene.FingerOnHead);
        window.DrawFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();
}
