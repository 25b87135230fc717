using BenchmarkDotNet.Attributes;

namespace Calmly.Bench;

/// <summary>
/// A 3,000-point razor stroke grown while dragging, in a 540 × 960 window (<see cref="StrokeGrowth"/>): the figure is
/// one frame of it (the razor's drag step taking a point, the line growing, the drawing), averaged over the stroke.
/// Needs a display; <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class StrokeBenchmark
{
    BenchWindow window = null!;
    StrokeGrowth growth = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new RazorStrokeScene());
        growth = new StrokeGrowth(window.Game, window.DrawFrame);
        GrowStroke();
    }

    [Benchmark(OperationsPerInvoke = StrokeGrowth.Points)]
    public void GrowStroke()
    {
        growth.Press();
        for (int i = 1; i < StrokeGrowth.Points; i++) growth.Frame(i, held: true);
        growth.Release();
    }

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();
}
