using System.Collections.Concurrent;
using System.Reflection;

namespace Calmly.Platform;

/// <summary>Finds, once per component class, whether it overrides any pointer call, so that UI presses go to it.</summary>
internal static class UiPointerReceivers
{
    static readonly ConcurrentDictionary<Type, bool> Cache = new();
    static readonly string[] Calls = ["OnPress", "OnDrag", "OnRelease", "OnPointerDown", "OnPointerUp"];

    public static bool Handles(Component c) => Cache.GetOrAdd(c.GetType(), Find);

    static bool Find(Type type)
    {
        foreach (var name in Calls)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
            if (method != null && method.DeclaringType != typeof(Component)) return true;
        }
        return false;
    }
}
