using Calmly.Platform;

namespace Calmly.Activities.Kitchen;

/// <summary>
/// What the kitchen components need of their scene data. A missing object or component ends the step that needed
/// it with an error naming what is missing, which the engine's guard logs with the object and component.
/// </summary>
static class SceneReferences
{
    /// <summary>The configured reference, or the step ends naming <paramref name="what"/>.</summary>
    public static T Required<T>(T? value, string what) where T : class =>
        value ?? throw new MissingObjectException($"{what} is not set in the scene data");

    /// <summary>The component of this type on <paramref name="obj"/>, or the step ends.</summary>
    public static T Part<T>(SceneObject obj) where T : class =>
        obj.GetComponent<T>() ?? throw new MissingObjectException($"\"{obj.Name}\" has no {typeof(T).Name}");

    /// <summary>Child <paramref name="index"/> of <paramref name="obj"/>, or the step ends.</summary>
    public static SceneObject Child(SceneObject obj, int index) =>
        (uint)index < (uint)obj.Children.Count ? obj.Children[index]
            : throw new MissingObjectException($"\"{obj.Name}\" has no child {index} (it has {obj.Children.Count})");

    /// <summary>The audio source at <paramref name="index"/> among those of <paramref name="obj"/>, in their order.</summary>
    public static AudioSource AudioSourceAt(SceneObject obj, int index)
    {
        var sources = obj.GetComponents<AudioSource>();
        return (uint)index < (uint)sources.Count ? sources[index]
            : throw new MissingObjectException($"\"{obj.Name}\" has no audio source {index} (it has {sources.Count})");
    }

    /// <summary>The active object of this name, or the step ends.</summary>
    public static SceneObject Named(Component from, string name) =>
        from.Find(name) ?? throw new MissingObjectException($"no active object \"{name}\"");
}
