using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Makes its object wobble about z forever: from +<see cref="rotationValue"/>'s opposite to <see cref="rotationValue"/> and back, <see cref="time"/> seconds each way.</summary>
public sealed class ButtonRotation : Component
{
    public float rotationValue = -20f;
    public float time = 0.5f;

    protected override void OnFirstFrame()
    {
        Transform.Rotate(new Vector3(0f, 0f, -rotationValue));
        var angles = Transform.EulerAngles;
        Transform.TweenRotate(new Vector3(angles.X, angles.Y, rotationValue), time)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo);
    }
}
