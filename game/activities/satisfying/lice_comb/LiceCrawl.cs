using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.LiceComb;

/// <summary>
/// A louse wandering to and fro on its patch of hair: it creeps to <see cref="wander"/> (relative to where it
/// sits) and back for ever, wobbling as it goes. All its motion is tweens of its own object, so pausing the
/// object's tweens stops it dead.
/// </summary>
public sealed class LiceCrawl : Component
{
    public Vector2 wander = new(0.8f, 0.4f);
    public float seconds = 1.6f;

    protected override void OnFirstFrame()
    {
        var home = Transform.LocalPosition;
        Transform.TweenLocalMove(home + new Vector3(wander, 0), seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        float heading = MathF.Atan2(wander.Y, wander.X) * 180f / MathF.PI - 90f;
        Transform.LocalEulerAngles = new Vector3(0, 0, heading - 12f);
        Transform.TweenLocalRotate(new Vector3(0, 0, heading + 12f), seconds / 4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
