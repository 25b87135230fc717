using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>Times one headless frame of a scene, in steady state: the scene is opened and stepped past its first frames first.</summary>
[MemoryDiagnoser]
public abstract class SceneFrameBenchmark
{
    /// <summary>Frames run before measuring: past the first-frame calls and the growth of the frame's lists.</summary>
    public const int WarmUpFrames = 10;

    BenchGame bench = null!;

    protected abstract ISceneBuilder CreateScene();

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchGame(CreateScene());
        bench.Frames(WarmUpFrames);
    }

    [Benchmark]
    public void Frame() => bench.Frame();

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
