using Calmly.Platform;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// Fades away the strokes a tool drawer left under this object once <see cref="cover"/> is hidden: they only mark
/// where the tool went over the layer being removed, and the finished surface under it reads cleaner without them.
/// The moment the layer goes, <see cref="burst"/> (when set) throws off what is left of it.
/// </summary>
public sealed class StrokesClear : Component
{
    const float FadeSeconds = 0.5f;

    public SpriteRenderer? cover;
    public ParticleEmitter? burst;
    float fading = -1f;

    protected override void OnFrame()
    {
        if (fading < 0f)
        {
            if (Required(cover).Enabled) return;
            fading = 0f;
            burst?.Play();
        }
        if (fading >= FadeSeconds) return;
        fading = MathF.Min(fading + Time.FrameTime, FadeSeconds);
        float alpha = 1f - fading / FadeSeconds;
        foreach (var stroke in Owner.Children)
        {
            if (stroke.GetComponent<LineRenderer>() is not { } line) continue;
            line.StartColour = line.StartColour.WithAlpha(alpha);
            line.EndColour = line.EndColour.WithAlpha(alpha);
        }
    }
}
