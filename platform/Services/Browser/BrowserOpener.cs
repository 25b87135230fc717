using System.ComponentModel;
using System.Diagnostics;

namespace Calmly.Platform;

/// <summary>
/// Opens web pages in the player's browser by running the desktop's opener (<see cref="Opener"/>) with the address as
/// its one argument, never through a shell. Only absolute http and https addresses go (see <see cref="WebAddress"/>);
/// anything else is refused with a warning. A failed launch is logged and reported by <see cref="CouldNotOpen"/>, never thrown. Until a host installs a real
/// <see cref="Launcher"/>, nothing is started: addresses are only recorded.
/// </summary>
public sealed class BrowserOpener
{
    /// <summary>The desktop's program that opens an address in the preferred browser.</summary>
    public const string Opener = "xdg-open";

    readonly Logger log;
    readonly Settings settings;
    readonly List<string> opened = new();

    internal BrowserOpener(Logger log, Settings settings)
    {
        this.log = log;
        this.settings = settings;
    }

    /// <summary>What starts the opener; the recording launcher (which starts nothing) unless a host sets another.</summary>
    public IProcessLauncher Launcher { get; set; } = new RecordingProcessLauncher();

    /// <summary>Raised with the address when the opener could not be run (no browser on the system), so the player can be told.</summary>
    public event Action<string>? CouldNotOpen;

    /// <summary>Addresses handed to the launcher, in their normalised form.</summary>
    public IReadOnlyList<string> Opened => opened;

    /// <summary>Opens an address; false when it was refused or could not be launched.</summary>
    public bool Open(string? address)
    {
        if (!WebAddress.TryParse(address, out var web, out var reason))
        {
            log.Warning($"Browser: refused to open \"{WebAddress.Printable(address)}\": {reason}");
            return false;
        }
        var start = new ProcessStartInfo(Opener)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(web);
        try { Launcher.Launch(start); }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            log.Warning($"Browser: could not run {Opener} for {web}: {e.Message}");
            CouldNotOpen?.Invoke(web);
            return false;
        }
        opened.Add(web);
        log.Info($"Browser: opening {web}");
        return true;
    }

    /// <summary>Opens the page the settings name so ("privacy", "terms", …); a page without an address is logged.</summary>
    public bool OpenPage(string name)
    {
        var address = settings.Page(name);
        if (address.Length > 0) return Open(address);
        log.Warning($"Browser: the settings hold no address for the page \"{WebAddress.Printable(name)}\"");
        return false;
    }
}
