using System.Diagnostics;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// The allocation check for drawn frames: the renderer benchmark's scene in a window, and the celebration at its
/// fullest and the brush workshop with a full head (their game frames too), 300 frames each after a warm-up, the bytes this thread allocated meanwhile.
/// Skipped, with a line saying so, where there is no display.
/// </summary>
public static class DrawnFrameAllocationCheck
{
    const int MeasuredFrames = 300;
    const int WarmUpFrames = 60;

    public static int Run()
    {
        if (!BenchWindow.DisplayPresent)
        {
            Console.WriteLine("Drawn frames: skipped, there is no display (run under xvfb-run)");
            return 0;
        }
        int failed;
        using (var window = new BenchWindow(new SpritesAndLinesScene()))
        {
            for (int i = 0; i < WarmUpFrames; i++) window.DrawFrame();
            failed = Measure(window, window.DrawFrame);
        }
        using (var window = new BenchWindow(new CelebrationScene()))
        {
            var frame = WholeFrame(window);
            CelebrationScene.RunToFullest(window.Game, frame);
            failed |= Measure(window, frame);
        }
        using (var window = new BenchWindow(new FullBrushHeadScene()))
        {
            var frame = WholeFrame(window, FullBrushHeadScene.FingerOnHead);
            FullBrushHeadScene.RunToFull(window.Game, frame);
            failed |= Measure(window, frame);
        }
        return failed;
    }

    // The game's frame (idle input unless given), then the drawing, as the window host runs them.
    static Action WholeFrame(BenchWindow window, InputFrame input = default)
    {
        return () =>
        {
            window.Game.Frame(BenchGame.FrameSeconds, input);
            window.DrawFrame();
        };
    }

    static int Measure(BenchWindow window, Action frame)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        for (int i = 0; i < MeasuredFrames; i++) frame();
        var elapsed = Stopwatch.GetElapsedTime(started);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"Drawn frames ({window.Game.Scenes.ActiveName}): {bytes} bytes allocated in {MeasuredFrames} frames, " +
                          $"{elapsed.TotalMilliseconds / MeasuredFrames:0.000} ms a frame");
        return bytes == 0 ? 0 : 1;
    }
}
