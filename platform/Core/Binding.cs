using System.Globalization;

namespace Calmly.Platform;

/// <summary>
/// An operation wired in scene data: a method of a component type on a target object, with or without
/// one argument. Buttons and pointer handlers invoke bindings; tools list them as "Type.Method(arg)".
/// </summary>
public sealed class Binding
{
    public Binding(SceneObject target, string componentType, string method)
    {
        Target = target;
        ComponentType = componentType;
        Method = method;
    }

    public Binding(SceneObject target, string componentType, string method, object argument) : this(target, componentType, method)
    {
        Argument = argument;
        HasArgument = true;
    }

    public SceneObject Target { get; }
    public string ComponentType { get; }
    public string Method { get; }
    public object? Argument { get; }
    public bool HasArgument { get; }

    /// <summary>Calls the operation; a missing target or component is logged and nothing else happens.</summary>
    public void Invoke()
    {
        var game = Target.Game;
        if (Target.IsDestroyed)
        {
            game.Log.Error($"Binding {this}: its object no longer exists");
            return;
        }
        foreach (var c in Target.Components)
        {
            if (c.IsDestroyed || c.GetType().Name != ComponentType) continue;
            if (!game.Messages.Call(c, Method, Argument, HasArgument))
                game.Log.Error($"Binding {this}: {ComponentType} has no operation {Method}");
            return;
        }
        game.Log.Error($"Binding {this}: \"{Target.Name}\" has no {ComponentType}");
    }

    public override string ToString() => $"{ComponentType}.{Method}({FormatArgument()})";

    string FormatArgument() => Argument switch
    {
        null => "",
        SceneObject o => o.Name,
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => Argument.ToString() ?? "",
    };
}
