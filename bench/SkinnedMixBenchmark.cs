using BenchmarkDotNet.Attributes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// One re-mix of the 5,000-vertex mound of <see cref="BreathingMoundScene"/>: both blend-shape weights change and the
/// working mesh is read, which mixes positions and normals on the processor.
/// </summary>
[MemoryDiagnoser]
public class SkinnedMixBenchmark
{
    BenchGame bench = null!;
    SkinnedMeshRenderer skinned = null!;
    int step;

    [GlobalSetup]
    public void Setup()
    {
        bench = new BenchGame(new BreathingMoundScene());
        bench.Frames(SceneFrameBenchmark.WarmUpFrames);
        skinned = bench.Game.Objects.Find(BreathingMoundScene.ObjectName)!.GetComponent<SkinnedMeshRenderer>()!;
        if (skinned.Mesh!.Vertices.Length != BreathingMoundScene.Vertices) throw new InvalidOperationException("the mound is not 5,000 vertices");
    }

    [Benchmark]
    public Mesh? Remix()
    {
        step = (step + 1) % 100;
        skinned.SetBlendShapeWeight(0, step);
        skinned.SetBlendShapeWeight(1, 100 - step);
        return skinned.CurrentMesh;
    }

    [GlobalCleanup]
    public void Cleanup() => bench.Dispose();
}
