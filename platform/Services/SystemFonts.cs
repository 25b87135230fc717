using System.ComponentModel;
using System.Diagnostics;

namespace Calmly.Platform;

/// <summary>
/// Finds the font files text is set in. The game's face is DejaVu Sans; it is asked of the system's font
/// configuration (fontconfig's matcher, run with the pattern as one argument, never through a shell), so it is found
/// wherever the system keeps it. On a system without it the fallback is the system's own sans-serif face, then a
/// friendly face each desktop ships (Segoe UI, Verdana, Arial), then a search of the font folders; null when there is
/// no TrueType font at all (the window then draws its built-in pixel font).
/// </summary>
public static class SystemFonts
{
    const string Family = "DejaVu Sans";
    const int MatcherMilliseconds = 3000;

    static readonly Lazy<string?> regular = new(() => Find(bold: false));
    static readonly Lazy<string?> bold = new(() => Find(bold: true));

    public static string? Regular => regular.Value;
    public static string? Bold => bold.Value;

    static string? Find(bool bold)
    {
        string weight = bold ? "bold" : "regular";
        return Matched($"{Family}:weight={weight}", Family)
            ?? Matched($"sans-serif:weight={weight}", null)
            ?? Shipped(bold).FirstOrDefault(File.Exists)
            ?? Searched(bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf");
    }

    // The file fontconfig matches to the pattern, when it is a TrueType file (of the family asked, if one is).
    static string? Matched(string pattern, string? family)
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var argument in new[] { "-f", "%{family}|%{file}", pattern }) start.ArgumentList.Add(argument);
            using var process = Process.Start(start);
            if (process == null) return null;
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(MatcherMilliseconds))
            {
                process.Kill();
                return null;
            }
            var parts = output.Result.Trim().Split('|', 2);
            if (parts.Length != 2 || !File.Exists(parts[1]) || !parts[1].EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)) return null;
            bool familyMatches = family == null || parts[0].Split(',').Any(f => f.Trim().Equals(family, StringComparison.OrdinalIgnoreCase));
            return familyMatches ? parts[1] : null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException) { return null; }
    }

    // The friendly faces the desktops ship with, where they keep them.
    static IEnumerable<string> Shipped(bool bold)
    {
        if (OperatingSystem.IsWindows())
        {
            var fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            foreach (var file in bold ? new[] { "segoeuib.ttf", "verdanab.ttf", "arialbd.ttf" } : ["segoeui.ttf", "verdana.ttf", "arial.ttf"])
                yield return Path.Combine(fonts, file);
        }
        else if (OperatingSystem.IsMacOS())
        {
            const string supplemental = "/System/Library/Fonts/Supplemental";
            foreach (var file in bold ? new[] { "Arial Rounded Bold.ttf", "Verdana Bold.ttf", "Arial Bold.ttf" } : ["Verdana.ttf", "Arial.ttf"])
                yield return Path.Combine(supplemental, file);
        }
    }

    static string? Searched(string name)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        foreach (var folder in new[] { "/usr/share/fonts", "/usr/local/share/fonts", home.Length > 0 ? Path.Combine(home, ".local/share/fonts") : "" })
        {
            try
            {
                if (folder.Length > 0 && Directory.Exists(folder) && Directory.EnumerateFiles(folder, name, SearchOption.AllDirectories).FirstOrDefault() is { } found) return found;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return null;
    }
}
