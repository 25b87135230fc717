using Calmly.Activities.Satisfying.Notes;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The petal screen: every swipe the detector reports is counted and sounds the next of the five notes (every sixth
/// rests); a swiped petal without a body gets one, so it falls.
/// </summary>
public sealed class PetalsDown : Component
{
    int count;

    protected override void OnCreate() => SwipeDetector.OnSwipe += Swiped;

    protected override void OnDestroy() => SwipeDetector.OnSwipe -= Swiped;

    void Swiped(SwipeData swipe)
    {
        count++;
        Log.Info("Swipe count : " + count);
        if (swipe.clickObject is { IsAlive: true } swiped && swiped.GetComponent<Rigidbody2D>() == null)
            swiped.AddComponent<Rigidbody2D>();
        NotePlayers.PlayFor(this, count);
    }
}
