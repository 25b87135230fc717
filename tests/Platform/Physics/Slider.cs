using System.Numerics;
using Calmly.Platform;

namespace Calmly.Tests.Platform.Physics;

/// <summary>Moves its object by its transform every frame, the way a tween or a drag does.</summary>
public sealed class Slider : Component
{
    public Vector3 Velocity;

    protected override void OnFrame() => Transform.Position += Velocity * Time.FrameTime;
}
