using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>What the toolkit's components need of their scene and cannot do without: the main camera and named objects.</summary>
static class SceneNeeds
{
    public static Camera MainCamera(Component c) =>
        c.Game.Cameras.Main ?? throw new MissingObjectException($"{c.Name}: the scene has no main camera");

    /// <summary>The active object of this name; the step that needs it ends (and is logged) when it is missing.</summary>
    public static SceneObject Required(Component c, string name) =>
        c.Find(name) ?? throw new MissingObjectException($"{c.Name}: no active object \"{name}\"");

    public static T Required<T>(Component c, SceneObject? obj, string what) where T : class =>
        obj?.GetComponent<T>() ?? throw new MissingObjectException($"{c.Name}: {what} has no {typeof(T).Name}");
}
