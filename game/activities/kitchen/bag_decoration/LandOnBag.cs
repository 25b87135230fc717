using System.Collections;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// A charm shown on the bag lands there as the camera arrives: it pops in with a little overshoot, twinkles, the
/// confetti flies and the "done" banner shows, with a pop, a tinkle and a light tap of the phone.
/// </summary>
public sealed class LandOnBag : Component
{
    public float Delay = 0.35f;
    public ParticleEmitter? Sparkles, Confetti;
    public SceneObject? Banner;
    Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalScale;

    protected override void OnEnable()
    {
        Transform.LocalScale = rest * 0.05f;
        StartRoutine(nameof(Land));
    }

    IEnumerator Land()
    {
        yield return Wait.Seconds(Delay);
        Transform.TweenScale(rest, 0.5f).SetEase(Ease.OutBack);
        GetComponent<AudioSource>()?.Play();
        Sparkles?.Play();
        Confetti?.Play();
        Banner?.SetActive(true);
        Game.Haptics.LightImpact();
    }
}
