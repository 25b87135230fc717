using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>Parts of the dump added by tools that run with the game (random play, frame statistics), each under its key.</summary>
public sealed class DumpSections
{
    readonly List<(string key, Func<JsonNode> describe)> sections = new();

    /// <summary>The game's sections, made on first use.</summary>
    public static DumpSections For(Game game)
    {
        if (game.Services.Get<DumpSections>() is { } found) return found;
        var made = new DumpSections();
        game.Services.Add(made);
        return made;
    }

    public void Add(string key, Func<JsonNode> describe) => sections.Add((key, describe));

    internal void WriteInto(JsonObject dump)
    {
        foreach (var (key, describe) in sections) dump[key] = describe();
    }
}
