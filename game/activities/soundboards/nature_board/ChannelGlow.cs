using Calmly.Platform;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>A soft glow behind a channel's button that rises while its sound is on and fades when it is off.</summary>
public sealed class ChannelGlow : Component
{
    const float Speed = 5f, Brightest = 0.75f;

    public SceneObject? Sound;
    public UiImage? Glow;

    protected override void OnFrame()
    {
        var glow = Required(Glow);
        float target = Required(Sound).ActiveSelf ? Brightest : 0f;
        float alpha = glow.Colour.A + (target - glow.Colour.A) * MathF.Min(1f, Speed * Time.FrameTime);
        glow.Colour = glow.Colour.WithAlpha(alpha);
        float pulse = 1f + 0.06f * alpha * MathF.Sin((float)Time.Elapsed * 3f);
        glow.Transform.LocalScale = new System.Numerics.Vector3(pulse, pulse, 1);
    }
}
