using System.Numerics;
using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of the bag decoration scene at its busiest (<see cref="BusiestBagScene"/>) in a 540 × 960 window,
/// the finger held down: the game's frame and then the drawing, as the window host runs them. Needs a display.
/// </summary>
[MemoryDiagnoser]
public class BagCharmBenchmark
{
    /// <summary>Two seconds of holding: the glitter, the twinkles and the turntable are all going.</summary>
    public const int SettleFrames = 120;

    readonly InputFrame held = new() { PointerPosition = new Vector2(BenchWindow.Width / 2f, BenchWindow.Height / 2f), PointerHeld = true, Tilt = new Vector3(0f, 0f, -1f) };
    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new BusiestBagScene());
        for (int i = 0; i < SettleFrames; i++) Frame();
    }

    [Benchmark]
    public void Frame()
    {
        window.Game.Frame(BenchGame.FrameSeconds, held);
        window.DrawFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();
}
