using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Spins its object steadily about its own z axis, 50 degrees a second.</summary>
public sealed class RotateInCircle : Component
{
    const float DegreesPerSecond = 50f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, 0f, DegreesPerSecond * Time.FrameTime));
}
