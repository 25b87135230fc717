using System.Text.Json;
using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>Reads the fields of one JSON command line, with a clear <see cref="CommandException"/> for anything missing or of the wrong type.</summary>
public static class JsonFields
{
    /// <summary>Parses a line that must hold one JSON object.</summary>
    public static JsonObject ParseObject(string line)
    {
        JsonNode? node;
        try { node = JsonNode.Parse(line, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }); }
        catch (JsonException e) { throw new CommandException($"not valid JSON: {e.Message}"); }
        return node as JsonObject ?? throw new CommandException("expected a JSON object");
    }

    public static bool Has(JsonObject o, string name) => o[name] != null;

    public static string String(JsonObject o, string name) =>
        OptionalString(o, name) ?? throw new CommandException($"missing \"{name}\"");

    public static string? OptionalString(JsonObject o, string name) => o[name] switch
    {
        null => null,
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        _ => throw new CommandException($"\"{name}\" must be a string"),
    };

    public static double Number(JsonObject o, string name) => o[name] switch
    {
        null => throw new CommandException($"missing \"{name}\""),
        JsonValue v when v.GetValueKind() == JsonValueKind.Number => v.GetValue<double>(),
        _ => throw new CommandException($"\"{name}\" must be a number"),
    };

    /// <summary>
    /// A whole number from <paramref name="min"/> to <paramref name="max"/>, or <paramref name="fallback"/> when the
    /// field is absent; <paramref name="hint"/> ends the error message.
    /// </summary>
    public static int Int(JsonObject o, string name, int fallback, int min = 0, int max = int.MaxValue, string hint = "")
    {
        if (o[name] == null) return fallback;
        if (o[name] is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue(out int value) && value >= min && value <= max) return value;
        var range = max == int.MaxValue ? $"from {min} up" : $"from {min} to {max}";
        throw new CommandException($"\"{name}\" must be a whole number {range}{hint}");
    }
}
