using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>An obstacle that a sweeping hand hits hops and tips over backwards, away from the shopper.</summary>
public sealed class KnockOver : Component
{
    bool down;

    protected override void OnTriggerEnter(Collider other)
    {
        if (down || other.GetComponent<ObjectCollosion>() == null) return;
        down = true;
        float side = Transform.Position.X < 0f ? 1f : -1f;
        Transform.TweenLocalRotate(new Vector3(70f, 0f, side * 25f), 0.45f).SetEase(Ease.OutBounce);
    }
}
