using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>The JSON pieces that replies and the dump share: the scene, the preferences, numbers and vectors.</summary>
public static class GameJson
{
    /// <summary>One line per value, with names and texts left readable.</summary>
    public static readonly JsonSerializerOptions Line = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static readonly JsonSerializerOptions Indented = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, WriteIndented = true };

    public static JsonObject Scene(Game game) => new()
    {
        ["name"] = game.Scenes.ActiveName,
        ["index"] = game.Scenes.ActiveBuildIndex,
    };

    /// <summary>Every preference by key, in key order, as the number or string it holds.</summary>
    public static JsonObject Prefs(PreferenceStore prefs)
    {
        var json = new JsonObject();
        foreach (var (key, value) in prefs.Values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            json[key] = value switch
            {
                int i => JsonValue.Create(i),
                float f => Number(f),
                _ => JsonValue.Create(value.ToString()),
            };
        }
        return json;
    }

    /// <summary>A number, or null when it is not finite (JSON has no NaN or infinity).</summary>
    public static JsonNode? Number(float value) => float.IsFinite(value) ? JsonValue.Create(value) : null;

    public static JsonArray Numbers(params ReadOnlySpan<float> values)
    {
        var array = new JsonArray();
        foreach (var v in values) array.Add(Number(v));
        return array;
    }

    /// <summary>Pixel values to the hundredth: finer is only rounding noise of the projection.</summary>
    public static JsonArray Pixels(params ReadOnlySpan<float> values)
    {
        var array = new JsonArray();
        foreach (var v in values) array.Add(float.IsFinite(v) ? JsonValue.Create(Math.Round((double)v, 2)) : null);
        return array;
    }
}
