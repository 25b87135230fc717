namespace Calmly.Tests.Desktop;

/// <summary>A test that moves and clicks the display's own mouse with xdotool: skipped, with the reason shown, without either.</summary>
public sealed class RealMouseFactAttribute : FactAttribute
{
    public RealMouseFactAttribute() => Skip = SkipReason();

    /// <summary>Why a real-mouse test can't run here, or null when it can.</summary>
    public static string? SkipReason() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? WindowFactAttribute.NoDisplay
        : !OnPath("xdotool") ? "needs xdotool to move the mouse"
        : null;

    static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));
}
