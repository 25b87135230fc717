namespace Calmly.Desktop;

/// <summary>Entry point: reads the command line and runs the game in a window or headless.</summary>
public static class DesktopProgram
{
    public static int Run(string[] args)
    {
        Console.Error.WriteLine("not built yet");
        return 1;
    }
}
