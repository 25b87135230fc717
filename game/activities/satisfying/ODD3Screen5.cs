using System.Collections;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// The hand zoom: three seconds after the screen opens the hand zooms onto the first finger; buttons or messages
/// of the scene zoom onto the others (fingers 2 and 3 share one view).
/// </summary>
public sealed class ODD3Screen5 : Component
{
    static readonly Vector3[] Places =
        [new(4.7f, -3.7f, 0), new(1f, -6.25f, 0), new(1f, -6.25f, 0), new(-4.5f, -9f, 0), new(-7.37f, -0.47f, 0)];
    static readonly Vector3[] Scales = [new(2, 2, 0), new(2, 2, 0), new(2, 2, 0), new(3, 3, 0), new(3, 3, 0)];

    public SceneObject? Hand;

    protected override void OnFirstFrame() => StartRoutine(FirstFinger());

    IEnumerator FirstFinger()
    {
        yield return Wait.Seconds(3f);
        ZoomHandsFinger(1);
    }

    public void ZoomHandsFinger(int finger)
    {
        if (finger < 1 || finger > Places.Length) return;
        var hand = Required(Hand).Transform;
        hand.TweenLocalMove(Places[finger - 1], 1f);
        hand.TweenScale(Scales[finger - 1], 1f);
    }
}
