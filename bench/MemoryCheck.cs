using System.Diagnostics;
using System.Numerics;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Bench;

/// <summary>
/// <c>--memory</c>: whether memory stays flat however many activities a player visits. One game in one 540 × 960
/// window, with the per-scene benchmark's picture cache, opens the front end, then every activity of the build list
/// for a second each, twice over, coming home after each round; at home it notes the process's working set, the
/// managed heap (after a full collection) and the pictures the renderer holds on the GPU. Exits with 1 when anything
/// after the second round is more than 10 % over the first. Needs a display.
/// </summary>
public sealed class MemoryCheck : IDisposable
{
    const int FramesPerScene = 60, FrontEnd = 4;
    const double Allowed = 1.1;

    readonly ContentWindow window;
    readonly Game game;
    readonly InputFrame idle = new() { Tilt = new Vector3(0, 0, -1) };

    readonly record struct Reading(string When, long WorkingSet, long Heap, long Pictures);

    MemoryCheck(PictureCache? pictures)
    {
        window = new ContentWindow(pictures);
        game = window.Game;
    }

    public static int Run()
    {
        if (!BenchWindow.DisplayPresent)
        {
            Console.Error.WriteLine("--memory needs a display (run it under xvfb-run)");
            return 2;
        }
        SceneBenchmarks.EnsureFirstLaunch();
        return BenchWindow.WithSharedPictures(pictures =>
        {
            using var check = new MemoryCheck(pictures);
            return check.Measure();
        });
    }

    int Measure()
    {
        var scenes = game.Scenes.BuildList;
        game.Start(scenes[0]);
        foreach (var scene in scenes.Take(FrontEnd)) Visit(scene);
        var readings = new List<Reading> { AtHome("home, before the activities") };
        for (int round = 1; round <= 2; round++)
        {
            foreach (var scene in scenes.Skip(FrontEnd)) Visit(scene);
            readings.Add(AtHome($"home, after round {round}"));
        }
        Console.WriteLine("| When | Working set | Managed heap | Pictures on the GPU |");
        Console.WriteLine("|---|---:|---:|---:|");
        foreach (var r in readings) Console.WriteLine($"| {r.When} | {Mb(r.WorkingSet)} | {Mb(r.Heap)} | {Mb(r.Pictures)} |");
        var (first, second) = (readings[1], readings[2]);
        bool flat = second.WorkingSet <= first.WorkingSet * Allowed && second.Heap <= first.Heap * Allowed && second.Pictures <= first.Pictures * Allowed;
        Console.WriteLine(flat ? "flat: the second round within 10 % of the first" : "NOT flat: the second round more than 10 % over the first");
        return flat ? 0 : 1;
    }

    static string Mb(long bytes) => $"{bytes / 1e6:0.0} MB";

    const int SettleFrames = 60;

    void Visit(string scene)
    {
        BusiestMoment.For(scene).Prepare(game.Prefs);
        game.Scenes.Load(scene);
        for (int i = 0; i < FramesPerScene; i++) Frame();
    }

    Reading AtHome(string when)
    {
        Visit("Home");
        for (int i = 0; i < 600 && window.Pictures.Waiting > 0; i++) Frame();
        // A second more at rest, so what the painter and the cache's writer still had in hand is done and let go.
        for (int i = 0; i < SettleFrames; i++) Frame();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        ReturnFreedNativeMemory();
        using var process = Process.GetCurrentProcess();
        return new Reading(when, process.WorkingSet64, heap, window.Pictures.Bytes);
    }

    // The C allocator keeps memory freed by the painter's and the driver's threads for reuse; handed back first, the
    // working set tells what is held, not what was once needed.
    static void ReturnFreedNativeMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern int malloc_trim(nuint pad);

    void Frame()
    {
        window.Frame(idle);
    }

    public void Dispose() => window.Dispose();
}
