using Calmly.Desktop.Rendering;
using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>A run in a window, in real time, with the real mouse and keyboard beside any script or control commands.</summary>
public static class WindowedRun
{
    public static int Run(CommandLine options, IGameContent content, InputScript? script, TextWriter? replies)
    {
        DisplayProbe.ConnectAhead();
        var setup = GameSetup.Options(options, content);
        // The picture cache opens (its index read) while the game is made.
        var opening = Task.Run(() => PictureCache.Open(setup.Log!));
        using var game = new Game(setup);
        // What the content starts cutting at install waits for the first frame.
        PolygonCuts.Hold();
        // Installed while the window opens, which keeps the main thread in the window system for a while; the host
        // touches the game's services only once it is done.
        var installing = Task.Run(() => content.Install(game));
        GameSetup.FitScreen(game, options);
        using var pictures = opening.Result;
        // A scene the build doesn't have is reported before any window opens, as a headless run reports it; only a
        // run that names one waits for the content here.
        if (options.Scene != null)
        {
            installing.GetAwaiter().GetResult();
            if (!GameSetup.TryFindScene(game, options, out _, out var unknown))
            {
                Console.Error.WriteLine($"calmly: {unknown}");
                return 2;
            }
        }
        WindowHost window;
        try { window = new WindowHost(game, game.Screen.Width, game.Screen.Height, pictures, installed: installing); }
        catch (Exception e)
        {
            // The content is left to finish before the game goes.
            installing.ContinueWith(_ => { }, TaskScheduler.Default).Wait();
            Console.Error.WriteLine($"calmly: {e.Message} (--headless runs without a window)");
            return 1;
        }
        int code;
        using (window)
        {
            installing.GetAwaiter().GetResult();
            if (!GameSetup.TryPrepare(game, options, out var scene, out var error))
            {
                Console.Error.WriteLine($"calmly: {error}");
                return 2;
            }
            // Compiling ahead takes a core for a while: not before the player sees the game.
            window.FirstFrameShown += () =>
            {
                PolygonCuts.Release();
                CodeWarmUp.Start(content.GetType());
            };
            // Only control commands and --screenshot save frames; a plain run draws straight into the window.
            window.KeepsLastFrame = replies != null || options.ScreenshotPath != null;
            window.PausesInBackground = replies == null && script == null && options.Monkey == null;
            if (options.Size == null) window.RestorePlacement();
            // Started after the window opens, so the first scene's sounds already have an output.
            game.Start(scene);
            code = window.Run(GameSetup.Drivers(options, game, script, replies, window));
            // The window keeps its last frame until it is closed, however the run ended.
            if (options.ScreenshotPath is { } shot && !window.TrySaveScreenshot(shot, out var why))
            {
                Console.Error.WriteLine($"calmly: --screenshot {shot}: {why}");
                code = 1;
            }
        }
        int finish = GameSetup.Finish(game, options);
        return code != 0 ? code : finish;
    }
}
