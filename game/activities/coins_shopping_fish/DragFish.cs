using Calmly.Toolkit;

namespace Calmly.Activities.CoinsShoppingFish;

/// <summary>The fish board's offset drag, as the toolkit's: it follows the finger with the grab offset kept and leaves the cursor shown.</summary>
public sealed class DragFish : OffsetDrag
{
    protected override bool HidesCursor => false;
}
