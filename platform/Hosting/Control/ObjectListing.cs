using System.Numerics;
using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>
/// Describes live objects for tools: name, path, tag, active flags, world position, where the main camera
/// shows the origin and the object's drawn or hit rectangle (window pixels, origin top left), components and bindings.
/// </summary>
public static class ObjectListing
{
    /// <summary>Every live object, survivors first, depth first; only those with this name (or path) and tag when given.</summary>
    public static JsonArray List(Game game, string? name = null, string? tag = null)
    {
        var list = new JsonArray();
        foreach (var obj in game.Objects.All)
        {
            if (name != null && obj.Name != name && obj.Path != name) continue;
            if (tag != null && obj.Tag != tag) continue;
            list.Add(Describe(game, obj));
        }
        return list;
    }

    public static JsonObject Describe(Game game, SceneObject obj)
    {
        int height = game.Screen.Height;
        var position = obj.Transform.Position;
        var components = new JsonArray();
        var bindings = new JsonArray();
        foreach (var c in obj.Components)
        {
            if (!c.IsAlive) continue;
            components.Add(c.GetType().Name);
            if (c is IBindingSource source)
                foreach (var b in source.Bindings) bindings.Add(b.ToString());
        }
        var screen = ScreenPlacement.PointOf(game, obj);
        var rect = ScreenPlacement.RectOf(game, obj);
        return new JsonObject
        {
            ["name"] = obj.Name,
            ["path"] = obj.Path,
            ["tag"] = obj.Tag,
            ["active"] = obj.ActiveSelf,
            ["activeInHierarchy"] = obj.ActiveInHierarchy,
            ["position"] = GameJson.Numbers(position.X, position.Y, position.Z),
            ["screen"] = screen is { } p ? Pixels(WindowPixels.FromScreen(p, height)) : null,
            ["rect"] = rect is { } r ? Rect(WindowPixels.RectFromScreen(r, height)) : null,
            ["components"] = components,
            ["bindings"] = bindings,
        };
    }

    static JsonArray Pixels(Vector2 window) => GameJson.Pixels(window.X, window.Y);

    static JsonArray Rect(Vector4 r) => GameJson.Pixels(r.X, r.Y, r.Z, r.W);
}
