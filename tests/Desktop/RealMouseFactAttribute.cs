namespace Calmly.Tests.Desktop;

/// <summary>A test that moves and clicks the display's own mouse with xdotool: skipped, with the reason shown, without either.</summary>
public sealed class RealMouseFactAttribute : FactAttribute
{
    public RealMouseFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Skip = WindowFactAttribute.NoDisplay;
        else if (!OnPath("xdotool")) Skip = "needs xdotool to move the mouse";
    }

    static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));
}
