namespace Calmly.Platform;

/// <summary>
/// Where the game keeps the player's files, as each desktop expects: settings in the config folder, saves (the
/// preferences) in the data folder, the log in the state folder, painted pictures in the cache folder.
/// <list type="bullet">
/// <item>Linux and other Unix desktops: <c>$XDG_CONFIG_HOME/calmly</c> (~/.config/calmly), <c>$XDG_DATA_HOME/calmly</c>
/// (~/.local/share/calmly), <c>$XDG_STATE_HOME/calmly</c> (~/.local/state/calmly), <c>$XDG_CACHE_HOME/calmly</c> (~/.cache/calmly). A variable that is not an absolute
/// path is ignored, as the XDG rules say, and the usual folder is used.</item>
/// <item>Windows: settings and saves in %APPDATA%\Calmly, the log in %LOCALAPPDATA%\Calmly\Logs, the cache in %LOCALAPPDATA%\Calmly\Cache.</item>
/// <item>macOS: settings and saves in ~/Library/Application Support/Calmly, the log in ~/Library/Logs/Calmly, the cache in ~/Library/Caches/Calmly.</item>
/// </list>
/// </summary>
public static class UserFolders
{
    public static string Config => Folder(Kind.Config);
    public static string Data => Folder(Kind.Data);
    public static string State => Folder(Kind.State);
    public static string Cache => Folder(Kind.Cache);

    enum Kind { Config, Data, State, Cache }

    /// <summary>The XDG variables that are set but can't be used (not an absolute path), to be logged.</summary>
    public static IEnumerable<string> IgnoredVariables()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) yield break;
        foreach (var variable in new[] { "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_STATE_HOME", "XDG_CACHE_HOME" })
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value && !Usable(value))
                yield return $"{variable}=\"{value}\"";
    }

    static string Folder(Kind kind)
    {
        if (OperatingSystem.IsWindows())
        {
            var roaming = Special(Environment.SpecialFolder.ApplicationData);
            var local = Special(Environment.SpecialFolder.LocalApplicationData);
            return kind switch
            {
                Kind.State => Path.Combine(local, "Calmly", "Logs"),
                Kind.Cache => Path.Combine(local, "Calmly", "Cache"),
                _ => Path.Combine(roaming, "Calmly"),
            };
        }
        if (OperatingSystem.IsMacOS())
        {
            var library = Path.Combine(Home(), "Library");
            return kind switch
            {
                Kind.State => Path.Combine(library, "Logs", "Calmly"),
                Kind.Cache => Path.Combine(library, "Caches", "Calmly"),
                _ => Path.Combine(library, "Application Support", "Calmly"),
            };
        }
        var (variable, fallback) = kind switch
        {
            Kind.Config => ("XDG_CONFIG_HOME", ".config"),
            Kind.Data => ("XDG_DATA_HOME", ".local/share"),
            Kind.Cache => ("XDG_CACHE_HOME", ".cache"),
            _ => ("XDG_STATE_HOME", ".local/state"),
        };
        var fromEnv = Environment.GetEnvironmentVariable(variable);
        return Path.Combine(fromEnv != null && Usable(fromEnv) ? fromEnv : Path.Combine(Home(), fallback), "calmly");
    }

    static bool Usable(string path) => !string.IsNullOrWhiteSpace(path) && Path.IsPathRooted(path);

    static string Special(Environment.SpecialFolder folder)
    {
        var path = Environment.GetFolderPath(folder);
        return string.IsNullOrEmpty(path) ? Home() : path;
    }

    static string Home()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? Path.GetTempPath() : home;
    }
}
