namespace Calmly.Toolkit;

/// <summary>A free drag like <see cref="Drag"/> that leaves the cursor shown.</summary>
public sealed class Drag1 : OffsetDrag
{
    protected override bool HidesCursor => false;
}
