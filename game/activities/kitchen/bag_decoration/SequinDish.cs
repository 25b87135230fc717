using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The turntable as a dish for the falling sequins: each one caught sinks into it and melts away; every few caught
/// (its <see cref="CompleteCheck"/> says when) the twinkle points round its rim sparkle with a soft tick.
/// </summary>
public sealed class SequinDish : Component
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var sequin = other.Owner;
        sequin.Transform.TweenScale(Vector3.Zero, 0.3f).SetEase(Ease.InBack);
        Destroy(sequin, 0.3f);
    }

    /// <summary>Named message of the dish's counter.</summary>
    public void Twinkle()
    {
        foreach (var point in Owner.Children)
            if (point.GetComponent<ParticleEmitter>() is { } sparkle) sparkle.Play();
        GetComponent<AudioSource>()?.Play();
    }
}
