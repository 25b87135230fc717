using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Writes every swipe to the log: its direction, then the object it started on.</summary>
public sealed class SwipeLogger : Component
{
    protected override void OnCreate() => SwipeDetector.OnSwipe += LogSwipe;

    protected override void OnDestroy() => SwipeDetector.OnSwipe -= LogSwipe;

    void LogSwipe(SwipeData swipe)
    {
        Log.Info("Swipe in Direction: " + swipe.Direction);
        Log.Info("Swipe on : " + swipe.clickObject);
    }
}
