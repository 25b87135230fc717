using System.Diagnostics;
using Raylib_cs;

namespace Calmly.Tests.Desktop;

/// <summary>The display's own mouse, moved and clicked by xdotool (a <see cref="RealMouseFactAttribute"/> test has it).</summary>
static class Xdotool
{
    /// <summary>Starts xdotool on these words (its command chain) at a point of the window, in the window's pixels from its top left.</summary>
    public static Process Start(float windowX, float windowY, params string[] words)
    {
        var corner = Raylib.GetWindowPosition();
        var start = new ProcessStartInfo("xdotool") { RedirectStandardError = true };
        foreach (var word in (string[])["mousemove", $"{(int)(corner.X + windowX)}", $"{(int)(corner.Y + windowY)}", "sleep", "0.2", .. words])
            start.ArgumentList.Add(word);
        return Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
    }
}
