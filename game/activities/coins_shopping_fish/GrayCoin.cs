using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>The gray bucket: takes "gray" coins; its copy drops in active, then the coin goes.</summary>
public sealed class GrayCoin : CoinBucket
{
    static readonly Vector3 CopyAt = new(1.195f, 8f, -3.116f);

    public override string CoinTag => "gray";

    protected override void TakeIn(SceneObject coin)
    {
        gen();
        coin.SetActive(false);
    }

    public void gen() => DropCopy(CopyAt).SetActive(true);
}
