using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>The blow button and breath bar: once the bar has run out and the blow is judged, they slide away below the screen.</summary>
public sealed class ControlsAway : Component
{
    public UiImage? Bar;
    public float Drop = 900f;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || Bar == null || Bar.FillAmount > 0f) return;
        gone = true;
        Transform.TweenLocalMoveY(Transform.LocalPosition.Y - Drop, 0.5f).SetEase(Ease.InBack);
    }
}
