using System.Diagnostics;
using System.Numerics;
using Calmly.Desktop;
using Calmly.Desktop.Rendering;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Bench;

/// <summary>
/// <c>--entries [--rounds N] [SCENE…]</c>: a scene's whole entry, as a player makes it from the carousel after the
/// first launch. One game in one 540 × 960 window, with the per-scene benchmark's picture cache; each round goes
/// through the scenes (all of the build list when none are named): the carousel for a second, the scene expected
/// for 0.3 s as a tile's selection does while its veil fades in, then the scene, whose first second of whole frames
/// is timed. Prints, a scene a line, the longest frame of its first entry (its code and
/// first-run work included) and of the later ones, where the longest frame of all went (the game's frame, the
/// drawing, the swap), and the pictures on the GPU a second into the scene. Needs a display.
/// </summary>
public sealed class SceneEntryCheck : IDisposable
{
    const int EntryFrames = 60, CarouselFrames = 60, FadeFrames = 18;
    const string Carousel = "OOD3Screen2";

    readonly ContentWindow window;
    readonly Game game;
    readonly InputFrame idle = new() { Tilt = new Vector3(0, 0, -1) };

    /// <summary>One timed frame: the whole of it and its three parts, in milliseconds.</summary>
    readonly record struct FrameParts(double Whole, double Game, double Draw, double Swap, int Index);

    SceneEntryCheck(PictureCache? pictures)
    {
        window = new ContentWindow(pictures);
        game = window.Game;
    }

    public static int Run(string[] args)
    {
        int rounds = 3;
        var only = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--rounds" && i + 1 < args.Length && int.TryParse(args[i + 1], out rounds)) i++;
            else only.Add(args[i]);
        }
        if (!BenchWindow.DisplayPresent)
        {
            Console.Error.WriteLine("--entries needs a display (run it under xvfb-run)");
            return 2;
        }
        SceneBenchmarks.EnsureFirstLaunch();
        return BenchWindow.WithSharedPictures(pictures =>
        {
            using var check = new SceneEntryCheck(pictures);
            check.Measure(only, Math.Max(rounds, 2));
            return 0;
        });
    }

    void Measure(IReadOnlyCollection<string> only, int rounds)
    {
        var scenes = game.Scenes.BuildList.Where(s => only.Count == 0 || only.Contains(s)).ToList();
        game.Start(game.Scenes.BuildList[0]);
        Frames(CarouselFrames);
        var entries = scenes.ToDictionary(s => s, _ => new List<FrameParts>());
        var held = new Dictionary<string, PictureMemory>();
        for (int round = 0; round < rounds; round++)
        {
            foreach (var scene in scenes)
            {
                game.Scenes.Load(Carousel);
                Frames(CarouselFrames);
                BusiestMoment.For(scene).Prepare(game.Prefs);
                game.Scenes.Expect(scene);
                Frames(FadeFrames);
                game.Scenes.Load(scene);
                entries[scene].Add(Longest());
                held[scene] = window.Pictures;
            }
        }
        Console.WriteLine("| Scene | First entry | Later entries (longest) | Longest frame: game, drawing, swap (frame) | Pictures on the GPU |");
        Console.WriteLine("|---|---:|---:|---|---:|");
        foreach (var (scene, timed) in entries)
        {
            var worst = timed.MaxBy(t => t.Whole);
            Console.WriteLine($"| \"{scene}\" | {timed[0].Whole:0.0} ms | {timed.Skip(1).Max(t => t.Whole):0.0} ms | " +
                              $"{worst.Game:0.0} + {worst.Draw:0.0} + {worst.Swap:0.0} ms (frame {worst.Index}) | " +
                              $"{held[scene].Bytes / 1e6:0.0} MB, {held[scene].Count} |");
        }
    }

    FrameParts Longest()
    {
        var longest = default(FrameParts);
        for (int i = 0; i < EntryFrames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Frame(BenchGame.FrameSeconds, idle);
            long played = Stopwatch.GetTimestamp();
            window.Draw();
            long drawn = Stopwatch.GetTimestamp();
            window.Present();
            long end = Stopwatch.GetTimestamp();
            var frame = new FrameParts(Ms(start, end), Ms(start, played), Ms(played, drawn), Ms(drawn, end), i);
            if (frame.Whole > longest.Whole) longest = frame;
        }
        return longest;
    }

    static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    void Frames(int count)
    {
        for (int i = 0; i < count; i++) window.Frame(idle);
    }

    public void Dispose() => window.Dispose();
}
