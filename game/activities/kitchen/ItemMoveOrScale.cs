namespace Calmly.Activities.Kitchen;

/// <summary>How a content layer changes during a pour: it grows, it moves, or it stays.</summary>
public enum ItemMoveOrScale
{
    itemScale = 0,
    ItemMove = 1,
    none = 2,
}
