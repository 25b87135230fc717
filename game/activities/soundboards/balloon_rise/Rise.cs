using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BalloonRise;

/// <summary>
/// Floats its slot up the screen, swaying a little, and brings it round again from below once it has left at the
/// top. Its lane is a share of the screen's width, so the balloons spread over a landscape window too.
/// </summary>
public sealed class Rise : Component
{
    public float Speed = 90f;
    public float Sway = 30f;
    public float Phase;

    /// <summary>Where across the screen it rises: −0.5 the left edge, 0.5 the right.</summary>
    public float Across;

    public Canvas? Canvas;

    protected override void OnFrame()
    {
        var frame = Required(Canvas).Frame.Rect;
        var position = Transform.LocalPosition;
        float half = frame.W / 2f + 300f;
        float y = position.Y + Speed * Time.FrameTime;
        if (y > half) y = -half;
        float x = Across * (frame.Z - 300f) + Sway * MathF.Sin((float)Time.Elapsed * 0.8f + Phase);
        Transform.LocalPosition = new System.Numerics.Vector3(x, y, position.Z);
    }
}
