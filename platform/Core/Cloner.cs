/*
 * Copies a scene object with its children and components in two passes. CopyTree first builds the
 * whole copy and records each original object, transform and component with its counterpart in one
 * map, keyed by reference. Clone then runs RemapFields over the copied components, where Remap
 * swaps mapped references and duplicates arrays and lists. The second pass must wait for the
 * complete map, because a field may point to a sibling or child that is copied later.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Calmly.Platform;

/// <summary>
/// Deep copy of an object tree for Instantiate: every component is copied field by field,
/// arrays and lists are copied, and references to objects, components or transforms inside
/// the copied tree point to their copies; references outside it stay as they are.
/// </summary>
internal static class Cloner
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Clone(Game game, SceneObject original)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(game, original, null, map);
        foreach (var pair in map)
            if (pair.Value is Component c) RemapFields(c, map);
        return copy;
    }

    static SceneObject CopyTree(Game game, SceneObject source, SceneObject? parent, Dictionary<object, object> map)
    {
        var copy = new SceneObject(game, source.Name, live: false) { Tag = source.Tag, Layer = source.Layer };
        if (!source.ActiveSelf) copy.SetActive(false);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        parent?.AttachChild(copy);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var c in source.ComponentList)
        {
            // A destroyed component gets no map entry, so a field that refers to it keeps pointing
            // at the original.
            if (c.IsDestroyed) continue;
            var cc = c.CopyForClone();
            cc.Attach(copy);
            copy.ComponentList.Add(cc);
            map[c] = cc;
        }
        foreach (var child in source.ChildList)
            if (!child.IsDestroyed) CopyTree(game, child, copy, map);
        return copy;
    }

    static void RemapFields(Component c, Dictionary<object, object> map)
    {
        // CopyForClone is a shallow copy, so until this loop runs the fields still share the
        // source's arrays, lists and references.
        foreach (var field in FieldsOf(c.GetType()))
        {
            var value = field.GetValue(c);
            if (value == null) continue;
            var remapped = Remap(value, field.FieldType, map);
            if (!ReferenceEquals(remapped, value)) field.SetValue(c, remapped);
        }
    }

    /// <summary>
    /// For example, a list holding a child of the tree and an outside object becomes a new list
    /// holding the child's copy and the same outside object. Copied arrays and lists are not added
    /// to the map, so two fields sharing one list end up with two separate lists.
    /// </summary>
    static object? Remap(object value, Type declared, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var mapped)) return mapped;
        switch (value)
        {
            case string:
            case Delegate:
                return value;
            case Array array:
            {
                var copy = (Array)array.Clone();
                var elementType = array.GetType().GetElementType()!;
                if (!elementType.IsValueType)
                    for (int i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is { } e) copy.SetValue(Remap(e, elementType, map), i);
                return copy;
            }
            // Only an exact List<> matches; a class derived from it falls to the default case and
            // stays shared with the original.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                var elementType = value.GetType().GetGenericArguments()[0];
                foreach (var e in list) copy.Add(e == null || elementType.IsValueType ? e : Remap(e, elementType, map));
                return copy;
            }
            default:
                return value;
        }
    }

    /// <summary>Fields declared by the component's own classes (the base class keeps its own state).</summary>
    static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Component); cur = cur.BaseType)
            fields.AddRange(cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        // Readonly reference fields are kept, since a readonly list also needs its own copy;
        // readonly value fields already hold theirs from the memberwise copy.
        return fields.Where(f => !f.IsInitOnly || !f.FieldType.IsValueType).ToArray();
    });
}
