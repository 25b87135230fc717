using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Calmly.Platform;

/// <summary>
/// The player's settings file (settings.json in the config folder): web page addresses, the window's size and place,
/// volumes, mute, calm motion, haptic feedback, fullscreen and pausing in the background. Written with defaults when
/// missing. A value that can't be read is logged and keeps its default while every good value is kept; a file that
/// isn't JSON at all is left as it is until the first change, when it is moved aside rather than lost.
/// Changes made in play (<see cref="Changed"/>) are written at the end of a frame, at most twice a second, and at exit.
/// </summary>
public sealed class Settings
{
    const double SecondsBetweenWrites = 0.5;
    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };
    static readonly JsonDocumentOptions Reading = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    string? path;
    Logger? log;
    bool dirty, unreadable;
    double lastWrite = double.NegativeInfinity;

    /// <summary>Web page addresses by name ("privacy", "terms", …).</summary>
    public Dictionary<string, string> Pages { get; set; } = new(StringComparer.Ordinal);
    public int WindowWidth { get; set; } = 540;
    public int WindowHeight { get; set; } = 960;

    /// <summary>Where the window's top left corner was last, in desktop pixels; null lets the window system place it.</summary>
    public int? WindowX { get; set; }
    public int? WindowY { get; set; }

    /// <summary>Loudness of everything, 0..1, under the two channel volumes.</summary>
    public float Volume { get; set; } = 1f;
    public float EffectsVolume { get; set; } = 1f;
    public float MusicVolume { get; set; } = 1f;
    public bool Mute { get; set; }

    /// <summary>For players sensitive to motion: no view shake, and cameras move on a gentle curve.</summary>
    public bool CalmMotion { get; set; }

    /// <summary>Haptic feedback, shown as a subtle shake of the view.</summary>
    public bool VisualHaptics { get; set; } = true;
    public bool Fullscreen { get; set; }

    /// <summary>Pause and silence the game while its window is minimised or in the background.</summary>
    public bool PauseInBackground { get; set; } = true;

    /// <summary>The address of a named page, or "" when the settings have none.</summary>
    public string Page(string name) => Pages.TryGetValue(name, out var url) ? url : "";

    /// <summary>The volume of one channel, 0..1 (the master volume and mute apply on top).</summary>
    public float VolumeOf(SoundChannel channel) => channel == SoundChannel.Music ? MusicVolume : EffectsVolume;

    /// <summary>The view shakes for haptic pulses only with haptic feedback on and calm motion off.</summary>
    [JsonIgnore]
    public bool ShakesView => VisualHaptics && !CalmMotion;

    /// <summary>Notes a change made in play; it is written soon after (see <see cref="Flush"/>).</summary>
    public void Changed() => dirty = true;

    /// <summary>Writes a change once half a second has passed since the last write (or at once with <paramref name="now"/> null).</summary>
    public void Flush(double? now = null)
    {
        if (!dirty || path == null || log == null) return;
        if (now is { } t && t - lastWrite < SecondsBetweenWrites) return;
        dirty = false;
        lastWrite = now ?? lastWrite;
        if (unreadable) KeepAside(path, log);
        unreadable = false;
        Save(path, log);
    }

    /// <summary>Reads the file at <paramref name="path"/> (null: defaults only), filling in missing pages from the defaults.</summary>
    public static Settings Load(string? path, IReadOnlyDictionary<string, string> defaultPages, Logger log)
    {
        var settings = new Settings { Pages = new Dictionary<string, string>(defaultPages, StringComparer.Ordinal), path = path, log = log };
        if (path == null) return settings;
        if (!File.Exists(path))
        {
            settings.Save(path, log);
            return settings;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Reading);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it is not a JSON object");
            foreach (var property in document.RootElement.EnumerateObject())
                if (!settings.TryRead(property))
                    log.Warning($"Settings file {path}: \"{property.Name}\" can't be {property.Value.GetRawText()}; kept as {settings.Shown(property.Name)}");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file {path} is not valid JSON settings ({e.Message}); using the defaults and leaving the file untouched");
            settings.unreadable = true;
        }
        return settings;
    }

    // One stored value onto its setting; false (and the default stays) when the value is not of its kind or range.
    bool TryRead(JsonProperty property)
    {
        var v = property.Value;
        switch (property.Name)
        {
            case nameof(Pages):
                if (v.ValueKind != JsonValueKind.Object) return false;
                foreach (var page in v.EnumerateObject())
                    if (page.Value.ValueKind == JsonValueKind.String) Pages[page.Name] = page.Value.GetString()!;
                return true;
            // As --size allows: a stored size far beyond any screen would fail to open a window at all.
            case nameof(WindowWidth): return Whole(v, out var w) && Set(() => WindowWidth = Math.Clamp(w, Screen.SmallestSide, Screen.LargestSide));
            case nameof(WindowHeight): return Whole(v, out var h) && Set(() => WindowHeight = Math.Clamp(h, Screen.SmallestSide, Screen.LargestSide));
            case nameof(WindowX): return v.ValueKind == JsonValueKind.Null ? Set(() => WindowX = null) : Whole(v, out var x) && Set(() => WindowX = x);
            case nameof(WindowY): return v.ValueKind == JsonValueKind.Null ? Set(() => WindowY = null) : Whole(v, out var y) && Set(() => WindowY = y);
            case nameof(Volume): return Share(v, out var all) && Set(() => Volume = all);
            case nameof(EffectsVolume): return Share(v, out var effects) && Set(() => EffectsVolume = effects);
            case nameof(MusicVolume): return Share(v, out var music) && Set(() => MusicVolume = music);
            case nameof(Mute): return Flag(v, out var mute) && Set(() => Mute = mute);
            case nameof(CalmMotion): return Flag(v, out var calm) && Set(() => CalmMotion = calm);
            case nameof(VisualHaptics): return Flag(v, out var haptics) && Set(() => VisualHaptics = haptics);
            case nameof(Fullscreen): return Flag(v, out var full) && Set(() => Fullscreen = full);
            case nameof(PauseInBackground): return Flag(v, out var pause) && Set(() => PauseInBackground = pause);
            default:
                log?.Info($"Settings file {path}: \"{property.Name}\" is not a setting; ignored");
                return true;
        }
    }

    static bool Set(Action apply)
    {
        apply();
        return true;
    }

    static bool Whole(JsonElement v, out int value)
    {
        value = 0;
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d) || d != Math.Floor(d)) return false;
        value = (int)Math.Clamp(d, int.MinValue, int.MaxValue);
        return true;
    }

    // A volume: any number, held to 0..1.
    static bool Share(JsonElement v, out float value)
    {
        value = 0f;
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetDouble(out var d) || !double.IsFinite(d)) return false;
        value = (float)Math.Clamp(d, 0, 1);
        return true;
    }

    static bool Flag(JsonElement v, out bool value)
    {
        value = v.ValueKind == JsonValueKind.True;
        return v.ValueKind is JsonValueKind.True or JsonValueKind.False;
    }

    string Shown(string name) => typeof(Settings).GetProperty(name)?.GetValue(this) is { } value
        ? Convert.ToString(value, CultureInfo.InvariantCulture)!.ToLowerInvariant()
        : "null";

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

    // The unreadable file the player may have edited by hand goes aside before the first write replaces it.
    static void KeepAside(string file, Logger log)
    {
        var aside = $"{file}.corrupt-{DateTime.UtcNow.ToString("yyyyMMddTHHmmssfff", CultureInfo.InvariantCulture)}";
        try
        {
            File.Move(file, aside);
            log.Warning($"Settings file {file} was unreadable and is kept as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Settings file {file} could not be kept aside: {e.Message}");
        }
    }
}
