using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One whole frame of the glass jars at their fullest (<see cref="FullestGlassJarScene"/>: 310 beads, the top layer
/// still pouring onto the settled ones) in a 540 × 960 window: the game's frame (physics, behaviours, routines) and
/// then the drawing. Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class GlassJarBenchmark
{
    readonly InputFrame idle = new();
    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new FullestGlassJarScene());
        GlassJarPour.Fill(window.Game, BenchGame.FrameSeconds);
        for (int i = 0; i < 120; i++) Frame();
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
