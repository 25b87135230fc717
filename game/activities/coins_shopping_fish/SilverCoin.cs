using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>The silver bucket: takes "silver" coins; the coin goes first, and its copy keeps the template's own active state.</summary>
public sealed class SilverCoin : CoinBucket
{
    static readonly Vector3 CopyAt = new(-0.66f, 8.5f, -4.14f);

    public override string CoinTag => "silver";

    protected override void TakeIn(SceneObject coin)
    {
        coin.SetActive(false);
        gen();
    }

    public void gen() => DropCopy(CopyAt);
}
