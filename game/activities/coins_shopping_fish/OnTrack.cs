using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>The trigger that follows the cart: an item that reaches it was missed, leaves the shelf and costs a point.</summary>
public sealed class OnTrack : Component
{
    public SceneObject? Level;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag is not ("obj" or "coin")) return;
        other.Owner.SetActive(false);
        Part<ShopingCart>(Required(Level, nameof(Level))).score--;
    }
}
