using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One 50 Hz step of 300 balls in a jar (<see cref="BallJarScene"/>), settled into a pile with some still falling:
/// one headless game frame of exactly one physics step, so the figure is the 2D physics with the small rest of the frame.
/// </summary>
[MemoryDiagnoser]
public class BallJarBenchmark
{
    readonly InputFrame idle = new();
    BenchGame bench = null!;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchGame(new BallJarScene());
        // Ten seconds: the balls have landed and the lifted ones fall onto a settled pile.
        for (int i = 0; i < 500; i++) Step();
    }

    [Benchmark]
    public void Step() => bench.Game.Frame(GameTime.PhysicsStep, idle);

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
