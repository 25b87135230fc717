using System.Diagnostics;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Bench;

/// <summary>
/// <c>--lose-card</c>: coin sorting on its first level in a 540 × 960 window, played by nobody until the countdown
/// runs out and the lose card appears, as on a first launch (no picture cache). Prints the longest whole frame of
/// the half second from the card's appearing and the garbage collections meanwhile.
/// </summary>
public static class LoseCardCheck
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(BenchWindow.Width, BenchWindow.Height, "Calmly bench");
        using var canvas = new FrameCanvas { KeepsLastFrame = false };
        canvas.Fit(BenchWindow.Width, BenchWindow.Height);
        using var game = ContentGame.Create();
        using var renderer = new SceneRenderer(game);
        var idle = new InputFrame();
        game.Start("CoinsActivity");
        var card = game.Objects.All.First(o => o.Name == "Lose");
        int frames = 0;
        while (!card.ActiveInHierarchy && frames++ < 20_000) Frame();
        int collections = GC.CollectionCount(0);
        double longest = 0;
        for (int i = 0; i < 30; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Console.WriteLine($"lose card after {frames} frames: longest frame {longest:0.0} ms, {GC.CollectionCount(0) - collections} collections");
        Raylib.CloseWindow();
        return 0;

        void Frame()
        {
            game.Frame(BenchGame.FrameSeconds, idle);
            canvas.BeginFrame();
            renderer.Draw();
            canvas.Present();
        }
    }
}
