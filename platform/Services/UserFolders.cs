namespace Calmly.Platform;

/// <summary>Where the game keeps its files: the data folder (preferences, settings), the state folder (log) and the cache folder (painted pictures).</summary>
public static class UserFolders
{
    public static string Data => Path.Combine(Base("XDG_DATA_HOME", ".local/share"), "calmly");
    public static string State => Path.Combine(Base("XDG_STATE_HOME", ".local/state"), "calmly");
    public static string Cache => Path.Combine(Base("XDG_CACHE_HOME", ".cache"), "calmly");

    static string Base(string variable, string fallback)
    {
        var fromEnv = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrWhiteSpace(fromEnv) && Path.IsPathRooted(fromEnv)) return fromEnv;
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();
        return Path.Combine(home, fallback);
    }
}
