using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>
/// What the four buckets share: on the trigger volume of a bucket, a coin with the bucket's tag is taken in —
/// a copy of <see cref="cc"/> drops into the bucket, the level's count goes up, the sorting sound plays and the
/// hand feels a medium pulse. Coins of other colours are ignored.
/// </summary>
public abstract class CoinBucket : Component
{
    public SceneObject? cc;
    public SceneObject? level;
    public SceneObject? coinsound;

    /// <summary>The tag of the coins this bucket takes.</summary>
    public abstract string CoinTag { get; }

    /// <summary>Takes in the coin; each bucket orders the copy and the coin's removal its own way.</summary>
    protected abstract void TakeIn(SceneObject coin);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != CoinTag) return;
        TakeIn(other.Owner);
        Game.Haptics.MediumImpact();
    }

    /// <summary>The copy of <see cref="cc"/> at <paramref name="at"/>, one more sorted coin, and its sound.</summary>
    protected SceneObject DropCopy(Vector3 at)
    {
        var copy = Instantiate(Required(cc), at, Quaternion.Identity);
        Required(Required(level).GetComponent<CoinsActivity>()).Count++;
        Required(Required(coinsound).GetComponent<AudioSource>()).Play();
        return copy;
    }
}
