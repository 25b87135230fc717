using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>Puts another object away while its own object is shown: a card coming up clears the buttons it would cover.</summary>
public sealed class Hides : Component
{
    public SceneObject? Hidden;

    protected override void OnEnable() => Required(Hidden).SetActive(false);
}
