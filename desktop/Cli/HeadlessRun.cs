/*
 * Plays one run from setup to dump on the calling thread and returns the exit code: 2 when the
 * first scene can't be found, otherwise Finish's 0 or 1.
 */
using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>A run without a window: frames of exactly 1/60 s, as fast as they compute.</summary>
public static class HeadlessRun
{
    public static int Run(CommandLine options, IGameContent content, InputScript? script, TextWriter? replies)
    {
        using var host = new HeadlessHost(content, GameSetup.Options(options, content));
        GameSetup.FitScreen(host.Game, options);
        // Comes before Start, which needs the scene name found here.
        if (!GameSetup.TryPrepare(host.Game, options, out var scene, out var error))
        {
            Console.Error.WriteLine($"calmly: {error}");
            return 2;
        }
        host.Start(scene);
        host.Run(GameSetup.Drivers(options, host.Game, script, replies, window: null));
        return GameSetup.Finish(host.Game, options);
    }
}
