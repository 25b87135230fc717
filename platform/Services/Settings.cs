using System.Text.Json;
using System.Text.Json.Serialization;

namespace Calmly.Platform;

/// <summary>
/// The player's settings file (settings.json beside the preferences): web page addresses, window size,
/// volume, mute and the visual haptics switch. Written with defaults when missing; a bad file is left
/// as it is, reported clearly, and the defaults are used.
/// </summary>
public sealed class Settings
{
    static readonly JsonSerializerOptions Json = new() { WriteIndented = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Web page addresses by name ("privacy", "terms", …).</summary>
    public Dictionary<string, string> Pages { get; set; } = new(StringComparer.Ordinal);
    public int WindowWidth { get; set; } = 540;
    public int WindowHeight { get; set; } = 960;
    public float Volume { get; set; } = 1f;
    public bool Mute { get; set; }
    public bool VisualHaptics { get; set; } = true;

    /// <summary>The address of a named page, or "" when the settings have none.</summary>
    public string Page(string name) => Pages.TryGetValue(name, out var url) ? url : "";

    /// <summary>Reads the file at <paramref name="path"/> (null: defaults only), filling in missing pages from the defaults.</summary>
    public static Settings Load(string? path, IReadOnlyDictionary<string, string> defaultPages, Logger log)
    {
        var defaults = new Settings { Pages = new Dictionary<string, string>(defaultPages, StringComparer.Ordinal) };
        if (path == null) return defaults;
        if (!File.Exists(path))
        {
            defaults.Save(path, log);
            return defaults;
        }
        try
        {
            var loaded = JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Json) ?? throw new JsonException("the file is empty");
            loaded.Pages = new Dictionary<string, string>(loaded.Pages ?? new(), StringComparer.Ordinal);
            foreach (var (name, url) in defaultPages) loaded.Pages.TryAdd(name, url);
            loaded.Volume = Math.Clamp(loaded.Volume, 0f, 1f);
            // As --size allows: a stored size far beyond any screen would fail to open a window at all.
            loaded.WindowWidth = Math.Clamp(loaded.WindowWidth, Screen.SmallestSide, Screen.LargestSide);
            loaded.WindowHeight = Math.Clamp(loaded.WindowHeight, Screen.SmallestSide, Screen.LargestSide);
            return loaded;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            log.Warning($"Settings file {path} is not valid JSON settings ({e.Message}); using the defaults and leaving the file untouched");
            return defaults;
        }
    }

    public void Save(string path, Logger log)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            var temp = path + ".tmp";
            File.WriteAllText(temp, JsonSerializer.Serialize(this, Json));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings could not be written to {path}: {e.Message}");
        }
    }
}
