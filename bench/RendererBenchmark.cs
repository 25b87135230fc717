using BenchmarkDotNet.Attributes;

namespace Calmly.Bench;

/// <summary>
/// One drawn frame of <see cref="SpritesAndLinesScene"/> in a 540 × 960 window: 2,000 sprites and 200 lines of
/// 500 points, drawn and shown. Needs a display (software rendering under Xvfb is what it is measured with);
/// <c>Program</c> leaves it out where there is none.
/// </summary>
[MemoryDiagnoser]
public class RendererBenchmark
{
    /// <summary>Frames drawn before measuring: every picture painted and uploaded, every line's strip on the GPU.</summary>
    public const int WarmUpFrames = 10;

    BenchWindow window = null!;

    [GlobalSetup]
    public void Setup()
    {
        window = new BenchWindow(new SpritesAndLinesScene());
        for (int i = 0; i < WarmUpFrames; i++) window.DrawFrame();
    }

    [Benchmark]
    public void DrawFrame() => window.DrawFrame();

    [GlobalCleanup]
    public void Cleanup() => window.Dispose();
}
