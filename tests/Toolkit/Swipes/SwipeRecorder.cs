using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Swipes;

/// <summary>A subscriber that keeps every swipe it hears, and, like a careless component, never unsubscribes.</summary>
public sealed class SwipeRecorder : Component
{
    public readonly List<SwipeData> Heard = new();

    protected override void OnCreate() => SwipeDetector.OnSwipe += Hear;

    void Hear(SwipeData swipe) => Heard.Add(swipe);
}
