using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>The red bucket: takes "red" coins; its copy drops in active, then the coin goes.</summary>
public sealed class RedCoin : CoinBucket
{
    static readonly Vector3 CopyAt = new(-0.663f, 8f, -3.116f);

    public override string CoinTag => "red";

    protected override void TakeIn(SceneObject coin)
    {
        gen();
        coin.SetActive(false);
    }

    public void gen() => DropCopy(CopyAt).SetActive(true);
}
