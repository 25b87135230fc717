namespace Calmly.Platform;

/// <summary>Where settings.json lives: in the config folder, moved there from beside the preferences, where it was kept before.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// The settings file in <paramref name="configFolder"/>. One left in <paramref name="oldFolder"/> by an earlier
    /// version is moved over first, unless the config folder has one already; when it can't be moved, it is used
    /// where it is, so nothing the player set is lost.
    /// </summary>
    public static string Locate(string configFolder, string oldFolder, Logger log)
    {
        var path = Path.Combine(configFolder, Name);
        var old = Path.Combine(oldFolder, Name);
        if (File.Exists(path) || !File.Exists(old) || Path.GetFullPath(old) == Path.GetFullPath(path)) return path;
        try
        {
            Directory.CreateDirectory(configFolder);
            File.Move(old, path);
            log.Info($"Settings moved from {old} to {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings could not be moved from {old} to {path} ({e.Message}); using them where they are");
            return old;
        }
    }
}
