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

    /// <summary>Calls the operation; a missing target, component or operation is logged and nothing else happens.</summary>
    public void Invoke()
    {
        var game = Target.Game;
        if (Fault() is { } fault)
        {
            game.Log.Error($"Binding {this}: {fault}");
            return;
        }
        game.Messages.Call(TargetComponent()!, Method, Argument, HasArgument);
    }

    /// <summary>Why the binding would reach no operation (its object gone, no such component or method), or null when it would.</summary>
    public string? Fault()
    {
        if (Target.IsDestroyed) return "its object no longer exists";
        if (TargetComponent() is not { } c) return $"\"{Target.Name}\" has no {ComponentType}";
        return Target.Game.Messages.Has(c, Method, HasArgument) ? null : $"{ComponentType} has no operation {Method}";
    }

    Component? TargetComponent()
    {
        foreach (var c in Target.Components)
            if (!c.IsDestroyed && c.GetType().Name == ComponentType) return c;
        return null;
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
