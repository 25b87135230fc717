using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>
/// The persistent key/value store: integers, floats and strings in one JSON file.
/// A missing key (or one of another type) reads 0, 0.0 or "" unless a default is passed.
/// Changes are written at the end of the frame that made them, and at exit, to a temporary file
/// that is flushed to disk and renamed over the old one, so a crash never leaves a truncated file.
/// </summary>
public sealed class PreferenceStore
{
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly string? path;
    readonly Logger log;
    readonly Func<double> clock;
    const double FirstRetryPause = 1, LongestRetryPause = 60;
    string? failure;
    double retryAt, retryPause = FirstRetryPause;

    /// <summary>
    /// A store backed by <paramref name="path"/>, or held in memory only when it is null. <paramref name="clock"/>
    /// (seconds, real time by default) paces the retries of a failing write.
    /// </summary>
    public PreferenceStore(string? path, Logger log, Func<double>? clock = null)
    {
        this.path = path;
        this.log = log;
        this.clock = clock ?? (() => Environment.TickCount64 / 1000.0);
        if (path != null) Load(path);
    }

    public string? FilePath => path;

    /// <summary>True when a value changed since the last write.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, value);
    public void SetString(string key, string value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
    }

    void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        IsDirty = true;
    }

    /// <summary>
    /// Writes the file if anything changed. A failed write is logged once and retried after a pause that doubles
    /// up to a minute (of the clock the store was given); the log speaks again only when the reason changes or a
    /// write succeeds again. <paramref name="now"/> writes whatever the pause, as at exit.
    /// </summary>
    public void Flush(bool now = false)
    {
        if (!IsDirty) return;
        if (path == null) { IsDirty = false; return; }
        if (failure != null && !now && clock() < retryAt) return;
        var temp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, ToJson(), new JsonSerializerOptions { WriteIndented = true });
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            IsDirty = false;
            if (failure != null) log.Info($"Preferences saved to {path} again");
            failure = null;
            retryPause = FirstRetryPause;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e.Message != failure) log.Error($"Preferences could not be saved to {path}: {e.Message} (trying again now and then)");
            else retryPause = Math.Min(retryPause * 2, LongestRetryPause);
            failure = e.Message;
            retryAt = clock() + retryPause;
        }
    }

    JsonObject ToJson()
    {
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            switch (value)
            {
                case int i: ints[key] = i; break;
                case float f: floats[key] = float.IsFinite(f) ? f : 0f; break;
                case string s: strings[key] = s; break;
            }
        }
        return new JsonObject { ["version"] = 1, ["int"] = ints, ["float"] = floats, ["string"] = strings };
    }

    void Load(string file)
    {
        if (!File.Exists(file)) return;
        var problems = new List<string>();
        try
        {
            var text = File.ReadAllText(file);
            if (string.IsNullOrWhiteSpace(text)) throw new FormatException("the file is empty");
            // A document, not a node tree: it keeps repeated keys instead of throwing on them, so the last one can win.
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
            ReadSections(document.RootElement, problems);
        }
        catch (Exception e) when (e is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            var moved = SetAside(file, move: true);
            log.Warning($"Preferences file {file} is unreadable ({e.Message}); kept as {moved}, starting from defaults");
            return;
        }
        if (problems.Count == 0) return;
        // The good values stay; the clean file replaces the original at the next write, and a copy keeps what was there.
        IsDirty = true;
        var copy = SetAside(file, move: false);
        log.Warning($"Preferences file {file} has values that can't be read ({string.Join("; ", problems)}); " +
            $"kept every other value, the original is kept as {copy}");
    }

    static readonly Dictionary<string, (Func<JsonElement, object?> Read, string What)> Sections = new(StringComparer.Ordinal)
    {
        ["int"] = (e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) ? i : null, "a whole number"),
        ["float"] = (e => e.ValueKind == JsonValueKind.Number && float.IsFinite((float)e.GetDouble()) ? (float)e.GetDouble() : null, "a finite number"),
        ["string"] = (e => e.ValueKind == JsonValueKind.String ? e.GetString() : null, "a string"),
    };

    void ReadSections(JsonElement root, List<string> problems)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var section in root.EnumerateObject())
        {
            if (!Sections.TryGetValue(section.Name, out var kind)) continue;
            if (!seen.Add(section.Name)) problems.Add($"section \"{section.Name}\" is repeated");
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"section \"{section.Name}\" is not an object");
                continue;
            }
            var keys = new HashSet<string>(StringComparer.Ordinal);
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (!keys.Add(entry.Name)) problems.Add($"\"{entry.Name}\" is repeated in \"{section.Name}\", the last one is kept");
                if (kind.Read(entry.Value) is { } value) values[entry.Name] = value;
                else problems.Add($"\"{entry.Name}\" in \"{section.Name}\" is not {kind.What}");
            }
        }
    }

    /// <summary>Moves or copies the file to <c>prefs.json.corrupt-&lt;time&gt;</c>; says where it went, or that it couldn't.</summary>
    static string SetAside(string file, bool move)
    {
        var aside = $"{file}.corrupt-{DateTime.UtcNow.ToString("yyyyMMddTHHmmssfff", CultureInfo.InvariantCulture)}";
        try
        {
            if (move) File.Move(file, aside);
            else File.Copy(file, aside);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return move ? "(could not be moved aside)" : "(could not be copied aside)"; }
    }
}
