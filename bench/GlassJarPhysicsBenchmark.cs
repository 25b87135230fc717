using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// The physics of the fullest jar (<see cref="FullestGlassJarScene"/>: 310 beads, the top layer still pouring)
/// without drawing: one game frame of exactly one 50 Hz physics step, so the figure is that step with the
/// (small) rest of the frame round it.
/// </summary>
[MemoryDiagnoser]
public class GlassJarPhysicsBenchmark
{
    readonly InputFrame idle = new();
    BenchGame bench = null!;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchGame(new FullestGlassJarScene());
        GlassJarPour.Fill(bench.Game, BenchGame.FrameSeconds);
        for (int i = 0; i < 120; i++) Step();
    }

    [Benchmark]
    public void Step() => bench.Game.Frame(GameTime.PhysicsStep, idle);

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
