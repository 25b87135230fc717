using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>
/// The control commands: one JSON object a line ({"cmd":"step","frames":10}), answered by one JSON line,
/// {"ok":true,…} or {"ok":false,"error":"…"}. A bad line is answered, never thrown. Positions are window
/// pixels, origin top left. A step is answered only after its frames have run (see <see cref="FrameEnded"/>);
/// pointer and key commands show in the next frame through <see cref="Input"/>.
/// </summary>
public sealed class ControlProtocol(Game game, IScreenshotTaker? screenshots)
{
    public CommandedInput Input { get; } = new();

    /// <summary>Frames still to run before the step being carried out is answered.</summary>
    public int PendingFrames { get; private set; }

    /// <summary>Set once a quit command has been answered.</summary>
    public bool QuitAsked { get; private set; }

    /// <summary>Carries out one line; returns its reply, or null for a step that now waits for its frames.</summary>
    public string? Execute(string line)
    {
        try
        {
            var command = JsonFields.ParseObject(line);
            var reply = Run(JsonFields.String(command, "cmd"), command);
            return reply?.ToJsonString(GameJson.Line);
        }
        catch (CommandException e)
        {
            return Error(e.Message);
        }
        catch (Exception e)
        {
            game.Log.Error($"Control command {line} failed: {e.GetType().Name}: {e.Message}");
            return Error($"{e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>After each frame: the step's reply once its last frame (or the game's last) has run, else null.</summary>
    public string? FrameEnded()
    {
        if (PendingFrames == 0) return null;
        PendingFrames--;
        if (PendingFrames > 0 && !game.QuitRequested) return null;
        PendingFrames = 0;
        return StepReply().ToJsonString(GameJson.Line);
    }

    JsonObject StepReply() => new() { ["ok"] = true, ["frame"] = game.Time.FrameCount, ["scene"] = GameJson.Scene(game) };

    JsonObject? Run(string name, JsonObject command)
    {
        switch (name)
        {
            case "step":
                PendingFrames = JsonFields.Int(command, "frames", fallback: 1);
                return PendingFrames == 0 ? StepReply() : null;
            case "pointer":
                Input.Apply(InputEventReader.Pointer(command, "action"), game.Screen.Height);
                return Ok();
            case "key":
                Input.Apply(InputEventReader.Key(command), game.Screen.Height);
                return Ok();
            case "scene":
                return Ok("scene", GameJson.Scene(game));
            case "prefs":
                return Ok("prefs", GameJson.Prefs(game.Prefs));
            case "objects":
                return Ok("objects", ObjectListing.List(game, JsonFields.OptionalString(command, "name"), JsonFields.OptionalString(command, "tag")));
            case "load":
                // Between frames, where a scene load would land anyway; the reply can then already see the new scene.
                game.Start(SceneToLoad(command));
                return Ok();
            case "log":
                return Ok("lines", LogLines(JsonFields.Int(command, "since", fallback: 0)));
            case "screenshot":
                var file = JsonFields.String(command, "file");
                if (screenshots == null) throw new CommandException("screenshots need a window");
                return screenshots.TrySaveScreenshot(file, out var why) ? Ok() : throw new CommandException(why);
            case "quit":
                QuitAsked = true;
                return Ok();
            default:
                throw new CommandException($"unknown command \"{name}\"");
        }
    }

    string SceneToLoad(JsonObject command)
    {
        var text = command["scene"] is JsonValue v && v.GetValueKind() == JsonValueKind.Number
            ? v.TryGetValue(out int index) ? index.ToString(CultureInfo.InvariantCulture) : throw new CommandException("\"scene\" must be a name or a whole build index")
            : JsonFields.String(command, "scene");
        return SceneNames.TryResolve(game.Scenes, text, out var name, out var error) ? name : throw new CommandException(error);
    }

    JsonArray LogLines(int since)
    {
        var lines = new JsonArray();
        foreach (var entry in game.Log.Lines(since))
        {
            lines.Add(new JsonObject
            {
                ["n"] = entry.Number,
                ["frame"] = entry.Frame,
                ["level"] = entry.Level.ToString().ToLowerInvariant(),
                ["text"] = entry.Text,
            });
        }
        return lines;
    }

    static JsonObject Ok() => new() { ["ok"] = true };

    static JsonObject Ok(string key, JsonNode value) => new() { ["ok"] = true, [key] = value };

    static string Error(string message) => new JsonObject { ["ok"] = false, ["error"] = message }.ToJsonString(GameJson.Line);
}
