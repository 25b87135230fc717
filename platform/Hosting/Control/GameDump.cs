using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>
/// What a run leaves behind for tools: the scene, the preferences, every live object, how many lines of each level
/// were logged, and the sections tools running with the game added (<see cref="DumpSections"/>).
/// </summary>
public static class GameDump
{
    public static JsonObject Of(Game game)
    {
        var dump = Basics(game);
        game.Services.Get<DumpSections>()?.WriteInto(dump);
        return dump;
    }

    static JsonObject Basics(Game game) => new()
    {
        ["scene"] = GameJson.Scene(game),
        ["prefs"] = GameJson.Prefs(game.Prefs),
        ["objects"] = ObjectListing.List(game),
        ["log"] = new JsonObject
        {
            ["info"] = game.Log.Count(LogLevel.Info),
            ["warning"] = game.Log.Count(LogLevel.Warning),
            ["error"] = game.Log.Count(LogLevel.Error),
        },
    };

    /// <summary>Writes the dump as indented JSON, making the folder if needed; false with the reason when it can't.</summary>
    public static bool TryWrite(Game game, string path, out string error)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(path, Of(game).ToJsonString(GameJson.Indented) + "\n");
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = e.Message;
            return false;
        }
    }
}
