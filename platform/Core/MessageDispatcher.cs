using System.Collections.Concurrent;
using System.Reflection;

namespace Calmly.Platform;

/// <summary>Named messages: calls a method by name on every component of a receiver, through cached reflection.</summary>
public sealed class MessageDispatcher
{
    static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Cache = new();
    readonly Game game;

    internal MessageDispatcher(Game game) => this.game = game;

    /// <summary>Sends the message; returns whether any component received it. No receiver is logged as an error.</summary>
    internal bool Send(SceneObject receiver, string methodName, object? argument, bool withArgument)
    {
        if (receiver.IsDestroyed)
        {
            game.Log.Error($"SendMessage \"{methodName}\": the receiver \"{receiver.Name}\" no longer exists");
            return false;
        }
        bool received = false;
        foreach (var c in receiver.ComponentList.ToArray())
        {
            if (c.IsDestroyed) continue;
            var method = Resolve(c.GetType(), methodName, withArgument, argument);
            if (method == null) continue;
            received = true;
            Invoke(c, method, argument);
        }
        if (!received) game.Log.Error($"SendMessage \"{methodName}\" has no receiver on \"{receiver.Name}\"");
        return received;
    }

    /// <summary>Calls a named method on one component (buttons and bindings use this); false when it has none.</summary>
    public bool Call(Component c, string methodName, object? argument, bool withArgument)
    {
        var method = Resolve(c.GetType(), methodName, withArgument, argument);
        if (method == null) return false;
        Invoke(c, method, argument);
        return true;
    }

    /// <summary>Whether the component has an operation of this name that a call with or without an argument reaches.</summary>
    public bool Has(Component c, string methodName, bool withArgument) => Resolve(c.GetType(), methodName, withArgument, null) != null;

    void Invoke(Component c, MethodInfo method, object? argument)
    {
        try
        {
            var parameters = method.GetParameters();
            object? result = method.Invoke(c, parameters.Length == 0 ? null : new[] { Convert(argument, parameters[0].ParameterType) });
            // A message naming a routine starts it, as a button bound to a routine would.
            if (result is System.Collections.IEnumerator steps) game.Routines.Start(c, steps, method.Name);
        }
        catch (Exception e)
        {
            game.Guard.Report(c, method.Name, e);
        }
    }

    static object? Convert(object? argument, Type target)
    {
        if (argument == null || target.IsInstanceOfType(argument)) return argument;
        if (target.IsEnum && argument is int i) return Enum.ToObject(target, i);
        return System.Convert.ChangeType(argument, target, System.Globalization.CultureInfo.InvariantCulture);
    }

    static MethodInfo? Resolve(Type type, string name, bool withArgument, object? argument) =>
        Cache.GetOrAdd((type, name, withArgument), key => Find(key.Item1, key.Item2, key.Item3));

    static MethodInfo? Find(Type type, string name, bool withArgument)
    {
        MethodInfo? noArgs = null, oneArg = null;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethod) continue;
                var n = m.GetParameters().Length;
                if (n == 0) noArgs ??= m;
                else if (n == 1) oneArg ??= m;
            }
        return withArgument ? oneArg ?? noArgs : noArgs;
    }
}
