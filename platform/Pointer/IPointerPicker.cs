using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Finds the object under a screen point. Pickers of a lower <see cref="Priority"/> are asked first
/// (UI before the world); among pickers of the same priority the nearest hit wins.
/// </summary>
public interface IPointerPicker
{
    int Priority { get; }

    /// <summary>The object under <paramref name="screen"/> (pixels, origin bottom left) and its distance from the camera.</summary>
    bool TryPick(Vector2 screen, out SceneObject? hit, out float distance);
}
