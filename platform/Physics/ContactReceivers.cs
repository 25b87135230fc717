/*
 * Tells which contact families a component type handles, as flags that delivery can test without
 * reflection. Of answers from a cache keyed by type; on a miss Find looks up the names in Families
 * and combines the results.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Calmly.Platform;

/// <summary>Finds, once per component class, which contact calls it overrides.</summary>
internal static class ContactReceivers
{
    /// <summary>
    /// Threads that miss on the same type together may each run Find, but they compute equal flags
    /// and one result is kept.
    /// </summary>
    static readonly ConcurrentDictionary<Type, ContactKinds> Cache = new();

    static readonly (ContactKinds kind, Type argument, string[] names)[] Families =
    [
        (ContactKinds.Trigger2D, typeof(Collider2D), ["OnTriggerEnter2D", "OnTriggerStay2D", "OnTriggerExit2D"]),
        (ContactKinds.Collision2D, typeof(Collision2D), ["OnCollisionEnter2D", "OnCollisionStay2D", "OnCollisionExit2D"]),
        (ContactKinds.Trigger, typeof(Collider), ["OnTriggerEnter", "OnTriggerStay", "OnTriggerExit"]),
        (ContactKinds.Collision, typeof(Collision), ["OnCollisionEnter", "OnCollisionStay", "OnCollisionExit"]),
    ];

    public static ContactKinds Of(Type type) => Cache.GetOrAdd(type, Find);

    static ContactKinds Find(Type type)
    {
        var kinds = ContactKinds.None;
        foreach (var (kind, argument, names) in Families)
            foreach (var name in names)
            {
                var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [argument]);
                // The lookup also returns methods inherited from Component, so the declaring type
                // tells an override from the base version. One override is enough for its family:
                // OnTriggerExit alone gives Trigger.
                if (method != null && method.DeclaringType != typeof(Component)) kinds |= kind;
            }
        return kinds;
    }
}
