using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>The gold bucket: takes "gold" coins; its copy drops in active, then the coin goes.</summary>
public sealed class GoldCoin : CoinBucket
{
    static readonly Vector3 CopyAt = new(1.212f, 8f, -4.458f);

    public override string CoinTag => "gold";

    protected override void TakeIn(SceneObject coin)
    {
        gen();
        coin.SetActive(false);
    }

    public void gen() => DropCopy(CopyAt).SetActive(true);
}
