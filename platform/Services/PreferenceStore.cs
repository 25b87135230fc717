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

    /// <summary>A store backed by <paramref name="path"/>, or held in memory only when it is null.</summary>
    public PreferenceStore(string? path, Logger log)
    {
        this.path = path;
        this.log = log;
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

    /// <summary>Writes the file if anything changed; a failed write is logged and retried at the next flush.</summary>
    public void Flush()
    {
        if (!IsDirty) return;
        if (path == null) { IsDirty = false; return; }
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
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be saved to {path}: {e.Message}");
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
        try
        {
            var text = File.ReadAllText(file);
            if (string.IsNullOrWhiteSpace(text)) throw new FormatException("the file is empty");
            var root = JsonNode.Parse(text) as JsonObject ?? throw new FormatException("not a JSON object");
            ReadSection(root, "int", n => n.GetValue<int>());
            ReadSection(root, "float", n => ReadFloat(n));
            ReadSection(root, "string", n => n.GetValue<string>());
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException)
        {
            values.Clear();
            var aside = $"{file}.corrupt-{DateTime.UtcNow.ToString("yyyyMMddTHHmmssfff", CultureInfo.InvariantCulture)}";
            try { File.Move(file, aside); }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException) { aside = "(could not be moved aside)"; }
            log.Warning($"Preferences file {file} is unreadable ({e.Message}); kept as {aside}, starting from defaults");
        }
    }

    static float ReadFloat(JsonNode n) => n.GetValueKind() == JsonValueKind.Number ? (float)n.GetValue<double>() : throw new FormatException("not a number");

    void ReadSection(JsonObject root, string name, Func<JsonNode, object> read)
    {
        if (root[name] is not JsonObject section) return;
        foreach (var (key, node) in section)
            if (node != null) values[key] = read(node);
    }
}
