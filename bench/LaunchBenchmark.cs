using System.Diagnostics;

namespace Calmly.Bench;

/// <summary>
/// <c>--launch [ROUNDS]</c>: the built game against a bare window (a program that opens a 540 × 960 window and draws
/// one frame), side by side. Both are published in Release, as a player gets the game, then each is launched once to
/// warm up (the game's first launch fills its picture cache, as a player's does) and then ROUNDS times (10 by default)
/// in turn. Each launch is timed from the process's start to its first frame (the line both write on standard
/// error when it is shown) and to its exit. The game keeps its player files in a folder of the benchmark's own.
/// </summary>
public static class LaunchBenchmark
{
    const string FirstFrameLine = "First frame shown";
    static readonly TimeSpan LaunchTimeout = TimeSpan.FromSeconds(30);
    static readonly string Executable = OperatingSystem.IsWindows() ? ".exe" : "";

    readonly record struct Launch(double FirstFrameMs, double ExitMs);

    public static int Run(string[] args)
    {
        int rounds = args is [var count] && int.TryParse(count, out int n) && n > 0 ? n : 10;
        if (!BenchWindow.DisplayPresent)
        {
            Console.Error.WriteLine("--launch needs a display (run it under xvfb-run)");
            return 2;
        }
        if (FindSolutionFolder() is not { } root)
        {
            Console.Error.WriteLine("--launch runs from the project's folder (where Calmly.slnx is)");
            return 2;
        }
        var work = Path.Combine(Path.GetTempPath(), "calmly-launch");
        Console.WriteLine($"load before: {Load()}");
        if (Publish(root, "desktop", Path.Combine(work, "game")) is not { } game
            || Publish(root, "bench/bare-window", Path.Combine(work, "bare")) is not { } bare) return 1;
        var player = PlayerFolders(Path.Combine(work, "player"));
        var programs = new (string Name, string Path, string Arguments)[]
        {
            ("bare window", Path.Combine(bare, "Calmly.BareWindow" + Executable), ""),
            ("game", Path.Combine(game, "Calmly" + Executable), "--frames 1 --size 540x960 --verbose"),
        };
        var times = programs.Select(_ => new List<Launch>()).ToArray();
        for (int round = 0; round <= rounds; round++)
        {
            for (int i = 0; i < programs.Length; i++)
            {
                var (name, path, arguments) = programs[i];
                if (Time(path, arguments, player) is not { } launch)
                {
                    Console.Error.WriteLine($"{name}: the launch failed");
                    return 1;
                }
                // Round 0 warms up: the disk cache, and the game's picture cache.
                if (round > 0) times[i].Add(launch);
            }
            if (round > 0) Console.WriteLine($"round {round,2}: " + string.Join(", ", programs.Select((p, i) => $"{p.Name} {times[i][^1].FirstFrameMs:F0} / {times[i][^1].ExitMs:F0} ms")));
        }
        Console.WriteLine($"load after: {Load()}");
        Console.WriteLine("                first frame (median, mean)    exit (median, mean)");
        for (int i = 0; i < programs.Length; i++)
            Console.WriteLine($"{programs[i].Name,-14}  {Median(times[i], l => l.FirstFrameMs),6:F0} {times[i].Average(l => l.FirstFrameMs),6:F0} ms"
                + $"              {Median(times[i], l => l.ExitMs),6:F0} {times[i].Average(l => l.ExitMs),6:F0} ms");
        double firstFrame = Median(times[1], l => l.FirstFrameMs) / Median(times[0], l => l.FirstFrameMs);
        double exit = Median(times[1], l => l.ExitMs) / Median(times[0], l => l.ExitMs);
        Console.WriteLine($"game ÷ bare window, medians: {firstFrame:F2} × to the first frame, {exit:F2} × to the exit");
        return 0;
    }

    // One launch: null when the program failed or never showed a frame.
    static Launch? Time(string path, string arguments, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(path, arguments) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start);
        if (process == null) return null;
        double firstFrame = -1;
        process.ErrorDataReceived += (_, line) =>
        {
            if (firstFrame < 0 && line.Data?.Contains(FirstFrameLine, StringComparison.Ordinal) == true) firstFrame = clock.Elapsed.TotalMilliseconds;
        };
        process.BeginErrorReadLine();
        if (!process.WaitForExit(LaunchTimeout))
        {
            process.Kill();
            return null;
        }
        double exit = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        return process.ExitCode == 0 && firstFrame >= 0 ? new Launch(firstFrame, exit) : null;
    }

    // Published as a player gets it; the folder of the published program, or null when publishing failed.
    static string? Publish(string root, string project, string output)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var argument in new[] { "publish", Path.Combine(root, project), "-c", "Release", "-o", output, "--artifacts-path", output + "-build", "-v", "q", "--nologo" })
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode == 0) return output;
        Console.Error.WriteLine($"publishing {project} failed:\n{said}");
        return null;
    }

    // The game's preferences, settings, log and picture cache, kept apart from the player's own.
    static Dictionary<string, string> PlayerFolders(string folder)
    {
        var environment = new Dictionary<string, string>();
        foreach (var kind in new[] { "DATA", "CONFIG", "STATE", "CACHE" })
        {
            var path = Path.Combine(folder, kind.ToLowerInvariant());
            Directory.CreateDirectory(path);
            environment[$"XDG_{kind}_HOME"] = path;
        }
        return environment;
    }

    static string? FindSolutionFolder()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Calmly.slnx"))) return folder.FullName;
        return null;
    }

    static string Load()
    {
        try { return string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
        catch (IOException) { return "unknown"; }
    }

    static double Median(List<Launch> launches, Func<Launch, double> of)
    {
        var sorted = launches.Select(of).Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
