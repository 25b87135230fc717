using Calmly.Platform;

namespace Calmly.Activities.Satisfying.WaterSweep;

/// <summary>
/// Fades its sprite out while the wave covers it, from <see cref="delay"/> seconds after the screen opens, and then
/// lets <see cref="sparkle"/> glint over the fresh sand.
/// </summary>
public sealed class WashAway : Component
{
    public float delay = 1.4f;
    public float seconds = 1.2f;
    public ParticleEmitter? sparkle;

    protected override void OnFirstFrame()
    {
        var sprite = Part<SpriteRenderer>(Owner);
        sprite.TweenFade(0f, seconds).SetDelay(delay).OnComplete(() => Required(sparkle).Play());
    }
}
