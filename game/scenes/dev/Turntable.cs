using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Turns its object slowly about its own up axis, so a lit shape shows every side to the light.</summary>
public sealed class Turntable : Component
{
    public float DegreesPerSecond = 30f;

    protected override void OnFrame() => Transform.Rotate(new Vector3(0f, DegreesPerSecond * Time.FrameTime, 0f));
}
