/*
 * Sets an object's transform, tag, layer, active state and components through extension methods
 * that return the same object, so calls chain into one expression. Each call acts at once, and a
 * repeated setter replaces the earlier value.
 */
using System.Numerics;

namespace Calmly.Platform;

/// <summary>Fluent helpers so that scene builders read top-down like a layout.</summary>
public static class SceneObjectBuilding
{
    /// <summary>Local position.</summary>
    public static SceneObject At(this SceneObject obj, float x, float y, float z = 0f)
    {
        obj.Transform.LocalPosition = new Vector3(x, y, z);
        return obj;
    }

    public static SceneObject At(this SceneObject obj, Vector3 position)
    {
        obj.Transform.LocalPosition = position;
        return obj;
    }

    /// <summary>Local Euler angles in degrees.</summary>
    public static SceneObject Turned(this SceneObject obj, float x, float y, float z)
    {
        obj.Transform.LocalEulerAngles = new Vector3(x, y, z);
        return obj;
    }

    /// <summary>
    /// Scales z as well: Scaled(2) gives (2, 2, 2), while Scaled(2, 2) leaves z at 1.
    /// </summary>
    public static SceneObject Scaled(this SceneObject obj, float uniform) => obj.Scaled(uniform, uniform, uniform);

    public static SceneObject Scaled(this SceneObject obj, float x, float y, float z = 1f)
    {
        obj.Transform.LocalScale = new Vector3(x, y, z);
        return obj;
    }

    public static SceneObject Tagged(this SceneObject obj, string tag)
    {
        obj.Tag = tag;
        return obj;
    }

    public static SceneObject OnLayer(this SceneObject obj, int layer)
    {
        obj.Layer = layer;
        return obj;
    }

    public static SceneObject Inactive(this SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>Adds a component and sets its configured fields.</summary>
    public static SceneObject With<T>(this SceneObject obj, Action<T>? configure = null) where T : Component, new()
    {
        // The fields are set before the component is attached, so AddComponent receives it
        // configured; configure therefore can't rely on the component being on its object yet.
        var c = new T();
        configure?.Invoke(c);
        obj.AddComponent(c);
        return obj;
    }
}
