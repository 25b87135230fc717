/*
 * Uses reflection to find which of four per-frame methods a component type overrides, and caches
 * the answer per type so the lookup is not repeated for each component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Calmly.Platform;

/// <summary>Which per-frame calls a component type overrides, so the frame only calls those that do something.</summary>
internal sealed class ComponentTypeInfo
{
    static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    public readonly bool HasFrame;
    public readonly bool HasAfterFrame;
    public readonly bool HasPhysicsStep;
    public readonly bool HasScreenResized;

    ComponentTypeInfo(Type type)
    {
        HasFrame = Overrides(type, "OnFrame");
        HasAfterFrame = Overrides(type, "OnAfterFrame");
        HasPhysicsStep = Overrides(type, "OnPhysicsStep");
        HasScreenResized = Overrides(type, "OnScreenResized");
    }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    /// <summary>
    /// The lookup finds the most derived version, so an override inherited from an intermediate
    /// class counts too. The name must match a method of Component, or the lookup gives null and
    /// this throws.
    /// </summary>
    static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!.DeclaringType != typeof(Component);
}
