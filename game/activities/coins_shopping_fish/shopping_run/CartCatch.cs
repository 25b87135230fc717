using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>
/// Makes each item that lands in the cart feel caught: it stops touching anything, pops in with a little overshoot
/// and a turn, settles onto the growing pile in the basket, and the basket sparkles. Only the top of the pile is
/// drawn: the goods buried under the newest ones are put away, as every drawn triangle costs.
/// </summary>
public sealed class CartCatch : Component
{
    // The pile, in the cart's own units round the spot items land on: how wide it spreads and how high it may grow.
    const float Spread = 12f, LayerRise = 0.35f, MaxRise = 18f;
    const int ShownOnPile = 24;

    public ParticleEmitter? Sparkle;

    // The cart's own parts come first among its children; the goods follow in the order they were caught.
    int children = -1, firstGood, caught, buried;

    protected override void OnFirstFrame() => children = firstGood = Owner.Children.Count;

    protected override void OnFrame()
    {
        var list = Owner.Children;
        if (children < 0 || list.Count <= children)
        {
            if (children >= 0) children = list.Count;
            return;
        }
        for (int i = children; i < list.Count; i++) Settle(list[i]);
        children = list.Count;
        Sparkle?.Play();
        // The oldest goods are the ones under all the others.
        while (caught - buried > ShownOnPile) list[firstGood + buried++].SetActive(false);
    }

    void Settle(SceneObject item)
    {
        if (item.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        caught++;
        var landed = item.Transform.LocalPosition;
        var spot = landed + new Vector3(Random.Range(-Spread, Spread), MathF.Min(caught * LayerRise, MaxRise), Random.Range(-Spread, Spread));
        item.Transform.TweenLocalMove(spot, 0.25f).SetEase(Ease.OutQuad);
        var size = item.Transform.LocalScale;
        item.Transform.LocalScale = size * 0.4f;
        item.Transform.TweenScale(size, 0.3f).SetEase(Ease.OutBack);
        item.Transform.TweenLocalRotate(new Vector3(0f, Random.Range(-160f, 160f), 0f), 0.3f);
    }
}
