using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>Shows the last swipe in its caption: the direction and the object it started on.</summary>
public sealed class SwipeReadout : Component
{
    protected override void OnCreate() => SwipeDetector.OnSwipe += Show;

    protected override void OnDestroy() => SwipeDetector.OnSwipe -= Show;

    void Show(SwipeData swipe)
    {
        var label = GetComponent<TextLabel>() ?? throw new MissingObjectException($"\"{Name}\" has no caption");
        label.Text = swipe.clickObject is { } on ? $"swiped {swipe.Direction}, from {on.Name}" : $"swiped {swipe.Direction}";
    }
}
