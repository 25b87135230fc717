using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Picks UI for the pointer, before the world: the top-most shown raycast target under the pointer (the canvas of the
/// highest sorting order first, then later siblings over earlier ones and children over parents), handed to the
/// nearest object above it that takes pointer calls (a button's label presses the button).
/// </summary>
public sealed class UiPicker(UiCanvases canvases) : IPointerPicker
{
    /// <summary>UI: before world objects (100).</summary>
    public int Priority => 0;

    public bool TryPick(Vector2 screen, out SceneObject? hit, out float distance)
    {
        distance = 0f;
        var all = canvases.All;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (UiTree.Hit(all[i], screen) is not { } top) continue;
            hit = UiTree.Receiver(top);
            return true;
        }
        hit = null;
        return false;
    }
}
