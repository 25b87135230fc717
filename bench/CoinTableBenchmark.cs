using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of the coin-sorting scene at its busiest (<see cref="BusiestCoinTableScene"/>) in a 540 × 960
/// window, the countdown running: the game's frame (physics, behaviours, tweens) and then the drawing, as the window
/// host runs them. Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class CoinTableBenchmark
{
    /// <summary>Five seconds: the camera has swung down and every coin lies still on the table.</summary>
    public const int SettleFrames = 300;

    readonly InputFrame idle = new();
    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new BusiestCoinTableScene());
        for (int i = 0; i < SettleFrames; i++) Frame();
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
