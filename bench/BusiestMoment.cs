using System.Text.Json;
using System.Text.Json.Nodes;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>
/// How a scene is brought to its busiest moment for the per-scene benchmark, read from
/// <c>bench/busiest/&lt;scene name&gt;.json</c>: what it is ("about"), preferences stored before the scene opens
/// (as in prefs.json: "int", "float", "string"), the seconds after opening when measuring starts ("settle"), and
/// input played meanwhile ("events": script lines, "t" in seconds from the scene's opening, window pixels). A scene
/// without a file is measured at rest, a second after it opens.
/// </summary>
public sealed class BusiestMoment
{
    public const string Folder = "busiest";

    public string About { get; private init; } = "at rest";
    public double SettleSeconds { get; private init; } = 1;
    public InputScript Input { get; private init; } = InputScript.Parse("");
    readonly List<Action<PreferenceStore>> prefs = new();

    /// <summary>The scene names that have a file.</summary>
    public static IEnumerable<string> Files()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, Folder);
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>() : [];
    }

    /// <summary>The scene's file beside the program, or the resting default when it has none.</summary>
    public static BusiestMoment For(string scene)
    {
        var path = Path.Combine(AppContext.BaseDirectory, Folder, scene + ".json");
        if (!File.Exists(path)) return new BusiestMoment();
        try { return Parse(File.ReadAllText(path)); }
        catch (Exception e) when (e is JsonException or CommandException or InvalidOperationException or FormatException)
        {
            throw new InvalidOperationException($"{path}: {e.Message}", e);
        }
    }

    static BusiestMoment Parse(string text)
    {
        var root = JsonNode.Parse(text)!.AsObject();
        var lines = (root["events"]?.AsArray() ?? []).Select(e => e!.ToJsonString());
        var moment = new BusiestMoment
        {
            About = (string?)root["about"] ?? "at rest",
            SettleSeconds = (double?)root["settle"] ?? 1,
            Input = InputScript.Parse(string.Join("\n", lines)),
        };
        if (root["prefs"] is JsonObject stored)
        {
            foreach (var (key, value) in stored["int"]?.AsObject() ?? []) moment.prefs.Add(p => p.SetInt(key, (int)value!));
            foreach (var (key, value) in stored["float"]?.AsObject() ?? []) moment.prefs.Add(p => p.SetFloat(key, (float)value!));
            foreach (var (key, value) in stored["string"]?.AsObject() ?? []) moment.prefs.Add(p => p.SetString(key, (string)value!));
        }
        return moment;
    }

    /// <summary>Stores the preferences the moment needs, before the scene opens.</summary>
    public void Prepare(PreferenceStore store)
    {
        foreach (var set in prefs) set(store);
    }
}
