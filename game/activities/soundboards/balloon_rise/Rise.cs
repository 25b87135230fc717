using Calmly.Platform;

namespace Calmly.Activities.Soundboards.BalloonRise;

/// <summary>Floats its slot up the screen, swaying a little, and brings it round again from below once it has left at the top.</summary>
public sealed class Rise : Component
{
    public float Speed = 90f;
    public float Sway = 30f;
    public float Phase;
    public Canvas? Canvas;

    float baseX = float.NaN;

    protected override void OnFrame()
    {
        var position = Transform.LocalPosition;
        if (float.IsNaN(baseX)) baseX = position.X;
        float half = Required(Canvas).Frame.Rect.W / 2f + 300f;
        float y = position.Y + Speed * Time.FrameTime;
        if (y > half) y = -half;
        float x = baseX + Sway * MathF.Sin((float)Time.Elapsed * 0.8f + Phase);
        Transform.LocalPosition = new System.Numerics.Vector3(x, y, position.Z);
    }
}
