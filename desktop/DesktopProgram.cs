using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>Entry point: reads the command line and runs the game in a window or headless.</summary>
public static class DesktopProgram
{
    /// <summary>0 on a normal end, 1 when the run failed, 2 for a bad command line.</summary>
    public static int Run(string[] args)
    {
        if (!CommandLine.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine($"calmly: {error}\n\n{CommandLine.Usage}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        var content = new CalmlyContent();
        if (options.ListScenes)
        {
            SceneListing.Write(content, Console.Out);
            return 0;
        }
        var replies = options.Control ? ReplyChannel.Open() : null;
        InputScript? script = null;
        try
        {
            if (options.ScriptPath != null) script = InputScript.Load(options.ScriptPath);
        }
        catch (CommandException e)
        {
            Console.Error.WriteLine($"calmly: --script {e.Message}");
            return 2;
        }
        try
        {
            return options.Headless ? HeadlessRun.Run(options, content, script, replies) : WindowedRun.Run(options, content, script, replies);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"calmly: the run failed: {e}");
            return 1;
        }
    }
}
