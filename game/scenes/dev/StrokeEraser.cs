using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Clears a drawing: removes every stroke under <see cref="strokes"/>, bound to a Clear button.</summary>
public sealed class StrokeEraser : Component
{
    public SceneObject? strokes;

    public void Clear()
    {
        if (strokes == null) return;
        foreach (var stroke in strokes.Children) Destroy(stroke);
    }
}
