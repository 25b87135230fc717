using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>On a bucket's opening: as a sorted coin drops in, the bucket gives a little bounce and a few sparkles fly up.</summary>
public sealed class BucketJiggle : Component
{
    public int DroppingLayer;
    public SceneObject? Bucket;
    public ParticleEmitter? Sparkles;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != DroppingLayer) return;
        var bucket = Required(Bucket);
        Game.Tweens.Kill(bucket);
        bucket.Transform.LocalScale = Vector3.One;
        bucket.Transform.LocalRotation = Quaternion.Identity;
        bucket.Transform.TweenPunchScale(new Vector3(0.08f, -0.06f, 0.08f), 0.35f, vibrato: 6);
        var sparkles = Required(Sparkles);
        sparkles.Stop();
        sparkles.Play();
    }
}
