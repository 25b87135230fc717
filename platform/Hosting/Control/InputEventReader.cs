using System.Numerics;
using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>Reads pointer and key events from JSON fields, the same way for control commands and script lines.</summary>
public static class InputEventReader
{
    static readonly Dictionary<string, Key> KeysByName =
        Enum.GetValues<Key>().ToDictionary(k => k.ToString().ToLowerInvariant(), StringComparer.OrdinalIgnoreCase);

    static readonly Dictionary<string, PointerAction> PointerActions =
        Enum.GetValues<PointerAction>().ToDictionary(a => a.ToString().ToLowerInvariant(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Key names as commands spell them: escape, left, right, …</summary>
    public static IEnumerable<string> KeyNames => KeysByName.Keys;

    /// <summary>
    /// A pointer action named by <paramref name="actionField"/> (press, move, release) with "x" and "y"; a release may leave
    /// them out. "finger" (optional, default 0, the mouse) makes it a further touch with that finger id.
    /// </summary>
    public static InputEvent Pointer(JsonObject o, string actionField)
    {
        var name = JsonFields.String(o, actionField);
        if (!PointerActions.TryGetValue(name, out var action))
            throw new CommandException($"\"{actionField}\" must be press, move or release, not \"{name}\"");
        bool hasPosition = JsonFields.Has(o, "x") || JsonFields.Has(o, "y") || action != PointerAction.Release;
        Vector2? position = hasPosition ? new Vector2(Pixel(o, "x"), Pixel(o, "y")) : null;
        int finger = JsonFields.Int(o, "finger", fallback: 0);
        if (finger > FingerSet.MaxFingerId) throw new CommandException($"\"finger\" must be 0 (the mouse) to {FingerSet.MaxFingerId}, not {finger}");
        return new InputEvent { Pointer = action, WindowPosition = position, Finger = finger };
    }

    static float Pixel(JsonObject o, string name)
    {
        var value = (float)JsonFields.Number(o, name);
        return float.IsFinite(value) ? value : throw new CommandException($"\"{name}\" is too far off the screen");
    }

    /// <summary>A key ("key": escape, left, …) going down or up ("action").</summary>
    public static InputEvent Key(JsonObject o)
    {
        var name = JsonFields.String(o, "key");
        if (!KeysByName.TryGetValue(name, out var key))
            throw new CommandException($"unknown key \"{name}\" (known: {string.Join(", ", KeyNames)})");
        var action = JsonFields.String(o, "action");
        bool down = action switch
        {
            "down" => true,
            "up" => false,
            _ => throw new CommandException($"\"action\" must be down or up, not \"{action}\""),
        };
        return new InputEvent { Key = key, KeyDown = down };
    }
}
