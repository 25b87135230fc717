using System.Collections;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// Once the slices have dropped and settled, they pop away into sparkles just before their parent goes (three seconds
/// after the drop), so the board is cleared with a flourish rather than in a blink.
/// </summary>
public sealed class ServeAway : Component
{
    public Rigidbody? FirstSlice;
    public ParticleEmitter? Sparkles;
    public AudioSource? Voice;
    public AudioClip? PopSound;

    /// <summary>Seconds after the drop when the slices start to shrink away.</summary>
    public float After = 2.3f;

    bool dropped;

    protected override void OnFrame()
    {
        if (dropped || !Required(FirstSlice).UseGravity) return;
        dropped = true;
        StartRoutine(Away());
    }

    IEnumerator Away()
    {
        yield return Wait.Seconds(After);
        foreach (var child in Owner.Children)
            child.Transform.TweenScale(0.01f, 0.45f).SetEase(Ease.InBack);
        Required(Sparkles).Play();
        Required(Voice).PlayOneShot(PopSound);
    }
}
