using System.Diagnostics;
using System.Numerics;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Bench;

/// <summary>
/// The per-scene frame benchmark (<c>--scenes</c>): every scene of the build list, as the game registers it, in one
/// 540 × 960 window and one game, as a player's session goes from scene to scene. The game starts on the splash
/// screen; each scene in turn is opened and its entry timed (the longest frame of the first second), then it is
/// brought to its busiest moment (<see cref="BusiestMoment"/>) and whole frames are timed: the game's frame, the
/// drawing and the swap, with the bytes allocated meanwhile.
/// </summary>
public sealed class SceneBenchmarks : IDisposable
{
    const int BootFrames = 10, EntryFrames = 60, MeasuredFrames = 180;
    // The fewest seconds a player spends on the front end before an activity opens: the splash and a tap or two.
    const int FrontEndFrames = 180;

    readonly ContentWindow window;
    readonly Game game;
    readonly float[] times = new float[Math.Max(EntryFrames, MeasuredFrames)];
    InputFrame input = new() { Tilt = new Vector3(0, 0, -1) };
    int allocatingFrames;

    SceneBenchmarks(PictureCache? pictures)
    {
        window = new ContentWindow(pictures);
        game = window.Game;
    }

    /// <summary>
    /// Runs the scenes whose names are given (all when none) and returns their rows in build-list order. As after the
    /// game's first launch, the pictures of earlier runs are in a picture cache (in the temporary folder); when it is
    /// empty, a first launch in a process of its own visits every scene first (<see cref="FirstLaunch"/>).
    /// </summary>
    public static List<SceneTiming> Run(IReadOnlyCollection<string> only)
    {
        EnsureFirstLaunch();
        return InWindow(bench => bench.MeasureAll(only));
    }

    /// <summary>Runs <see cref="FirstLaunch"/> in a process of its own when the picture cache holds none of this build's pictures.</summary>
    public static void EnsureFirstLaunch()
    {
        bool firstLaunch;
        using (var pictures = PictureCache.Open(new Logger(), PicturesRoot)) firstLaunch = pictures is not { Remembered: > 0 };
        if (!firstLaunch) return;
        using var first = Process.Start(Environment.ProcessPath!, FirstLaunchArgument);
        first.WaitForExit();
    }

    /// <summary>The argument that runs <see cref="FirstLaunch"/>.</summary>
    public const string FirstLaunchArgument = "--scenes-first-launch";

    /// <summary>Opens every scene of the build list for a second, as a first launch that goes everywhere would.</summary>
    public static int FirstLaunch() => InWindow(bench =>
    {
        bench.game.Start(bench.game.Scenes.BuildList[0]);
        foreach (var scene in bench.game.Scenes.BuildList)
        {
            BusiestMoment.For(scene).Prepare(bench.game.Prefs);
            bench.game.Scenes.Load(scene);
            bench.Frames(EntryFrames, null);
        }
        return 0;
    });

    /// <summary>
    /// The whole frames, in milliseconds, of a scene's first <paramref name="count"/> frames after it is opened, the
    /// opening frame first, the game's part of each (its frame: physics, behaviours, tweens; the rest is drawing) and
    /// the garbage collections each saw, for each of <paramref name="times"/> openings in a row in one session (after
    /// three seconds on the splash screen, as quick a way there as a player has, at 60 frames a second as the game's
    /// window holds them), each prepared as its busiest moment prepares it.
    /// </summary>
    public static List<(float[] Whole, float[] Game, int[] Collections)> Openings(string scene, int count, int times)
    {
        EnsureFirstLaunch();
        return InWindow(bench => bench.TimeOpenings(scene, count, times));
    }

    List<(float[] Whole, float[] Game, int[] Collections)> TimeOpenings(string scene, int count, int times)
    {
        game.Start(game.Scenes.BuildList[0]);
        RealTimeFrames(FrontEndFrames);
        var moment = BusiestMoment.For(scene);
        var openings = new List<(float[], float[], int[])>();
        for (int round = 0; round < times; round++)
        {
            var (whole, ofGame, collections) = (new float[count], new float[count], new int[count]);
            moment.Prepare(game.Prefs);
            moment.Input.StartsAt = game.Time.RealElapsed;
            for (int i = 0; i < count; i++)
            {
                int collected = GC.CollectionCount(0);
                long start = Stopwatch.GetTimestamp();
                // Asked for in the opening frame, as play asks for a scene within a frame: what the asking starts counts.
                if (i == 0) game.Scenes.Load(scene);
                float asked = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                ofGame[i] = asked + Frame(moment.Input);
                whole[i] = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                collections[i] = GC.CollectionCount(0) - collected;
            }
            openings.Add((whole, ofGame, collections));
        }
        return openings;
    }

    /// <summary>The picture cache the scene benchmarks share, as a player's second launch finds it.</summary>
    public static string PicturesRoot => Path.Combine(Path.GetTempPath(), "calmly-bench-pictures");

    static T InWindow<T>(Func<SceneBenchmarks, T> run) => BenchWindow.WithSharedPictures(pictures =>
    {
        using var bench = new SceneBenchmarks(pictures);
        return run(bench);
    });

    List<SceneTiming> MeasureAll(IReadOnlyCollection<string> only)
    {
        var scenes = game.Scenes.BuildList.ToList();
        foreach (var stray in BusiestMoment.Files().Where(f => !scenes.Contains(f)))
            Console.Error.WriteLine($"{BusiestMoment.Folder}/{stray}.json names no scene of the build list");
        game.Start(scenes[0]);
        Frames(BootFrames, null);
        var rows = new List<SceneTiming>();
        foreach (var scene in scenes.Where(s => only.Count == 0 || only.Contains(s)))
        {
            var row = Measure(scene);
            Console.Error.WriteLine($"{scene}: {row.Mean:0.00} ms mean, {row.P99:0.00} ms p99, {row.BytesPerFrame:0} B a frame ({row.AllocatingFrames} of {row.Frames} frames allocating), entry {row.Entry:0.0} ms");
            rows.Add(row);
        }
        return rows;
    }

    SceneTiming Measure(string scene)
    {
        var moment = BusiestMoment.For(scene);
        moment.Prepare(game.Prefs);
        moment.Input.StartsAt = game.Time.RealElapsed;
        long asking = Stopwatch.GetTimestamp();
        game.Scenes.Load(scene);
        float asked = (float)Stopwatch.GetElapsedTime(asking).TotalMilliseconds;
        var entryFrames = TimedFrames(EntryFrames, moment.Input);
        // The asking belongs to the opening frame, as in play.
        entryFrames[0] += asked;
        float entry = entryFrames.ToArray().Max();

        while (game.Time.RealElapsed - moment.Input.StartsAt < moment.SettleSeconds) Frame(moment.Input);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var timed = TimedFrames(MeasuredFrames, moment.Input);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var measured = timed.ToArray();

        Array.Sort(measured);
        var about = game.Scenes.ActiveName == scene ? moment.About : $"{moment.About} (left for \"{game.Scenes.ActiveName}\")";
        return new SceneTiming(scene, about, measured.Average(), FrameStats.Percentile(measured, 0.99), (double)bytes / MeasuredFrames, allocatingFrames, MeasuredFrames, entry);
    }

    // Also counts the frames that allocated anything, to tell a one-off (a first burst, a list doubling) from a steady cost.
    Span<float> TimedFrames(int count, IFrameDriver driver)
    {
        allocatingFrames = 0;
        for (int i = 0; i < count; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Frame(driver);
            times[i] = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (GC.GetAllocatedBytesForCurrentThread() != bytes) allocatingFrames++;
        }
        return times.AsSpan(0, count);
    }

    // Frames as the game's window shows them, no faster than 60 a second, so that the work the game leaves to other
    // threads meanwhile (the code warm-up, pictures read back) has the time it has in play.
    void RealTimeFrames(int count)
    {
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < count; i++)
        {
            Frame(null);
            var ahead = TimeSpan.FromSeconds((i + 1) * BenchGame.FrameSeconds) - Stopwatch.GetElapsedTime(start);
            if (ahead > TimeSpan.Zero) Thread.Sleep(ahead);
        }
    }

    void Frames(int count, IFrameDriver? driver)
    {
        for (int i = 0; i < count; i++) Frame(driver);
    }

    /// <summary>One whole frame; returns how long the game's own frame took, in milliseconds.</summary>
    float Frame(IFrameDriver? driver)
    {
        driver?.BeforeFrame(game, ref input);
        long start = Stopwatch.GetTimestamp();
        game.Frame(BenchGame.FrameSeconds, input);
        float ofGame = (float)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Draw();
        window.Present();
        driver?.AfterFrame(game);
        return ofGame;
    }

    public void Dispose() => window.Dispose();
}
