using System.Diagnostics;

namespace Calmly.Bench;

/// <summary>
/// The quick check of a growing stroke: one 3,000-point stroke drawn in a window after a warm-up stroke, frame by
/// frame: the mean and the slowest frame, the bytes allocated, and how many frames allocated at all. The line's
/// arrays grow by doubling, so only a few dozen frames may allocate; any more means a point costs garbage.
/// Skipped, with a line saying so, where there is no display.
/// </summary>
public static class StrokeGrowthCheck
{
    /// <summary>About a dozen doublings each of the stroke's points list and of the line's and the renderer's arrays.</summary>
    const int MostAllocatingFrames = 120;

    public static int Run()
    {
        if (!BenchWindow.DisplayPresent)
        {
            Console.WriteLine("Growing stroke: skipped, there is no display (run under xvfb-run)");
            return 0;
        }
        using var window = new BenchWindow(new RazorStrokeScene());
        var growth = new StrokeGrowth(window.Game, window.DrawFrame);
        Stroke(growth, null);

        var frames = new double[StrokeGrowth.Points - 1];
        long before = GC.GetAllocatedBytesForCurrentThread();
        int allocating = Stroke(growth, frames);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var (points, vertices) = growth.Stroke();
        Array.Sort(frames);
        Console.WriteLine($"Growing stroke: {points} points ({vertices / 2} drawn), {frames.Average():0.000} ms a frame, " +
                          $"95th percentile {frames[(int)(frames.Length * 0.95)]:0.000} ms, slowest {frames[^1]:0.000} ms; " +
                          $"{bytes} bytes allocated, in {allocating} of {StrokeGrowth.Points} frames");
        return points == StrokeGrowth.Points && allocating <= MostAllocatingFrames ? 0 : 1;
    }

    // Returns how many of the stroke's frames allocated anything.
    static int Stroke(StrokeGrowth growth, double[]? milliseconds)
    {
        int allocating = 0;
        growth.Press();
        for (int i = 1; i < StrokeGrowth.Points; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long started = Stopwatch.GetTimestamp();
            growth.Frame(i, held: true);
            if (milliseconds != null) milliseconds[i - 1] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (GC.GetAllocatedBytesForCurrentThread() != before) allocating++;
        }
        growth.Release();
        return allocating;
    }
}
