using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>Slides its object sideways with the device's tilt (the arrow keys on the desktop), kept between <see cref="minimum"/> and <see cref="maximum"/> in world x.</summary>
public sealed class AccelerationScript : Component
{
    public float speed = 0.005f;
    public float maximum;
    public float minimum;
    public bool neg;

    protected override void OnFirstFrame() => Log.Info("Yield");

    protected override void OnFrame()
    {
        float dx = Input.Tilt.X * speed * Time.FrameTime;
        Transform.Translate(new Vector3(neg ? -dx : dx, 0f, 0f), local: true);
        var p = Transform.Position;
        if (p.X > maximum) Transform.Position = new Vector3(maximum, p.Y, 0f);
        else if (p.X < minimum) Transform.Position = new Vector3(minimum, p.Y, 0f);
    }
}
