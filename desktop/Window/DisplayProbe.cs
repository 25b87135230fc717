using System.Runtime.InteropServices;

namespace Calmly.Desktop;

/// <summary>
/// Whether a window can be opened at all. raylib crashes the process when it can't connect to the X display,
/// so the host asks the display server itself first, and holds that connection until the window is up: an X server
/// whose last client leaves resets, refusing connections meanwhile, and a window opened in that moment (right after
/// a probe that closed at once) found no display and took the process down.
/// </summary>
static partial class DisplayProbe
{
    static nint held;
    static Task<(bool Connected, string Reason)>? ahead;

    /// <summary>
    /// Starts <see cref="TryConnect"/> on a thread of its own, whose answer the next call takes: connecting (and
    /// loading the X library) takes a while, which the game can spend being made.
    /// </summary>
    public static void ConnectAhead() => ahead ??= Task.Run(() => (Connect(out var reason), reason));

    /// <summary>Connects to the display and keeps the connection until <see cref="Release"/>.</summary>
    public static bool TryConnect(out string reason)
    {
        if (Interlocked.Exchange(ref ahead, null) is { } pending)
        {
            (bool connected, reason) = pending.Result;
            return connected;
        }
        return Connect(out reason);
    }

    static bool Connect(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux() || held != 0) return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "DISPLAY is not set";
            return false;
        }
        try
        {
            var connection = XOpenDisplay(null);
            if (connection == 0)
            {
                reason = $"the display {display} can't be opened";
                return false;
            }
            held = connection;
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "the X11 library is missing";
            return false;
        }
    }

    /// <summary>Lets the probe's connection go, once the window holds its own.</summary>
    public static void Release()
    {
        if (held == 0) return;
        XCloseDisplay(held);
        held = 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
