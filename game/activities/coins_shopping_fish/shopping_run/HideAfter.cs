using System.Collections;
using Calmly.Platform;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>Shows its object for a while after it appears, then puts it away (the start hint).</summary>
public sealed class HideAfter : Component
{
    public float Seconds = 3f;

    protected override void OnFirstFrame() => StartRoutine(nameof(Hide));

    IEnumerator Hide()
    {
        yield return Wait.Seconds(Seconds);
        Owner.SetActive(false);
    }
}
