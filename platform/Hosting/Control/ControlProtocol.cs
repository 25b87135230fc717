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
    /// <summary>The most frames one step may ask for: an hour at 60 frames a second.</summary>
    public const int MaxStepFrames = 216_000;

    int stepFrames;

    public CommandedInput Input { get; } = new();

    /// <summary>Frames still to run before the step being carried out is answered.</summary>
    public int PendingFrames { get; private set; }

    /// <summary>Set once a quit command has been answered.</summary>
    public bool QuitAsked { get; private set; }

    /// <summary>Carries out one line; returns its reply, or null for a step that now waits for its frames.</summary>
    public string? Execute(string line)
    {
        if (string.IsNullOrWhiteSpace(line)) return Error("a blank line: each line must be one JSON object");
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

    /// <summary>Ends the step being carried out before its frames have all run; its reply says how far it got.</summary>
    public string InterruptStep(string by)
    {
        int run = stepFrames - PendingFrames;
        PendingFrames = 0;
        var reply = StepReply();
        reply["ok"] = false;
        reply["error"] = $"step interrupted by {by} after {run} of {stepFrames} frames";
        return reply.ToJsonString(GameJson.Line);
    }

    /// <summary>Whether a line is a quit command (which may cut a running step short).</summary>
    public static bool IsQuit(string line)
    {
        try { return JsonFields.OptionalString(JsonFields.ParseObject(line), "cmd") == "quit"; }
        catch (CommandException) { return false; }
    }

    JsonObject StepReply() => new() { ["ok"] = true, ["frame"] = game.Time.FrameCount, ["scene"] = GameJson.Scene(game) };

    JsonObject? Run(string name, JsonObject command)
    {
        switch (name)
        {
            case "step":
                stepFrames = PendingFrames = JsonFields.Int(command, "frames", fallback: 1, max: MaxStepFrames,
                    hint: " (an hour at 60 frames a second; run longer in several steps)");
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
