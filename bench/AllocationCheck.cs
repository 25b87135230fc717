using System.Diagnostics;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// A quick check without the benchmark harness: runs each benchmark scene for a thousand frames after a
/// warm-up and counts the bytes this thread allocated meanwhile. Fails when any frame allocated.
/// </summary>
public static class AllocationCheck
{
    const int MeasuredFrames = 1000;

    // Long enough for the JIT to swap in its optimised code, so the time per frame printed is the steady one.
    static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    public static int Run()
    {
        bool clean = true;
        foreach (var scene in new ISceneBuilder[] { new SpinningChainsScene(), new WaitingRoutinesScene() })
        {
            using var bench = new BenchGame(scene);
            WarmUp(bench);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long started = Stopwatch.GetTimestamp();
            bench.Frames(MeasuredFrames);
            var elapsed = Stopwatch.GetElapsedTime(started);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine($"{scene.Name}: {bytes} bytes allocated in {MeasuredFrames} frames, " +
                              $"{elapsed.TotalMilliseconds / MeasuredFrames:0.000} ms a frame");
            clean &= bytes == 0;
        }
        return clean ? 0 : 1;
    }

    static void WarmUp(BenchGame bench)
    {
        long started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < WarmUpTime) bench.Frame();
    }
}
