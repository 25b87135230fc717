using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>What both run modes do alike: make the game's options and log, fit the screen, open the first scene, and finish.</summary>
public static class GameSetup
{
    /// <summary>
    /// Preferences from --prefs or the data folder; settings in the config folder (beside the preferences with --prefs);
    /// the seed, the size, a log to the state folder.
    /// </summary>
    public static GameOptions Options(CommandLine options, IGameContent content)
    {
        var log = new Logger { EchoLevel = options.Verbose ? LogLevel.Info : LogLevel.Warning };
        log.OpenFile(Path.Combine(UserFolders.State, "calmly.log"));
        foreach (var ignored in UserFolders.IgnoredVariables())
            log.Warning($"{ignored} is not an absolute path; the usual folder is used instead");
        var prefs = options.PrefsPath ?? Path.Combine(UserFolders.Data, "prefs.json");
        var settings = options.PrefsPath != null
            ? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(prefs))!, SettingsFile.Name)
            : SettingsFile.Locate(UserFolders.Config, UserFolders.Data, log);
        int seed = options.Seed ?? Environment.TickCount;
        log.Info($"Random seed {seed}");
        var (width, height) = options.Size ?? (540, 960);
        return new GameOptions
        {
            PrefsPath = prefs,
            SettingsPath = settings,
            Seed = seed,
            ScreenWidth = width,
            ScreenHeight = height,
            Log = log,
            DefaultPages = content.DefaultPages,
        };
    }

    /// <summary>
    /// Picks the browser launcher, starts recording frame statistics for --stats, and finds the first scene (--scene,
    /// or build index 0); false with a reason when it can't.
    /// </summary>
    public static bool TryPrepare(Game game, CommandLine options, out string scene, out string error)
    {
        // Only a windowed run opens web pages for real; headless runs just record them.
        if (!options.Headless) game.Browser.Launcher = new ProcessLauncher();
        if (options.Stats)
        {
            game.Stats.StartRecording();
            DumpSections.For(game).Add("stats", game.Stats.ToJson);
        }
        return TryFindScene(game, options, out scene, out error);
    }

    /// <summary>The first scene: --scene (a name, or an index in the build list) or build index 0; false with a reason when the build has no such scene.</summary>
    public static bool TryFindScene(Game game, CommandLine options, out string scene, out string error)
    {
        if (SceneNames.TryResolve(game.Scenes, options.Scene ?? "0", out scene, out error)) return true;
        error = $"--scene: {error} (--list-scenes shows them)";
        return false;
    }

    /// <summary>Without --size the screen takes the window size kept in the settings.</summary>
    public static void FitScreen(Game game, CommandLine options)
    {
        if (options.Size == null) game.Screen.Resize(game.Settings.WindowWidth, game.Settings.WindowHeight);
    }

    /// <summary>
    /// The drivers a run asked for: the script, random play, then the control commands (their input wins), then the limits.
    /// Random play ends the run when it is done, unless a limit ends it first.
    /// <paramref name="window"/> is null headless, where frames wait for control steps.
    /// </summary>
    public static DriverChain Drivers(CommandLine options, Game game, InputScript? script, TextWriter? replies, IScreenshotTaker? window)
    {
        bool realTime = window != null;
        var drivers = new List<IFrameDriver>();
        if (script != null) drivers.Add(script);
        if (options.Monkey is { } gestures) drivers.Add(new MonkeyPlay(gestures, game.Random.Seed));
        if (replies != null)
            drivers.Add(new ControlDriver(new ControlProtocol(game, window), new StreamReader(Console.OpenStandardInput()), replies, realTime));
        bool endsItself = options.Monkey != null || replies != null || realTime;
        if (options.Frames != null || options.Seconds != null) drivers.Add(new RunLimit(options.Frames, options.Seconds));
        else if (script != null && !endsItself)
            // A headless script run ends a second after its last event.
            drivers.Add(new RunLimit((int)Math.Ceiling((script.EndTime + 1) / HeadlessHost.FrameSeconds), null));
        else if (!endsItself)
            Console.Error.WriteLine("calmly: a headless run without --frames, --seconds, --script or --control goes on until the game quits");
        return new DriverChain(drivers.ToArray());
    }

    /// <summary>Writes --dump; 0 when all went well, 1 when the dump could not be written.</summary>
    public static int Finish(Game game, CommandLine options)
    {
        if (options.DumpPath == null || GameDump.TryWrite(game, options.DumpPath, out var error)) return 0;
        Console.Error.WriteLine($"calmly: --dump {options.DumpPath}: {error}");
        return 1;
    }
}
