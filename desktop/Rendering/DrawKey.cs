namespace Calmly.Desktop.Rendering;

/// <summary>
/// Where an item goes in the drawing order: sorting order ascending; among equals far before near; then the order
/// they were listed in (<see cref="Index"/>, which is also where the item sits in its list). Small and compared
/// without a delegate, so sorting thousands of them each frame is cheap and allocates nothing.
/// </summary>
readonly struct DrawKey(int sortingOrder, float depth, int index) : IComparable<DrawKey>
{
    public readonly int SortingOrder = sortingOrder;

    /// <summary>Distance in front of the camera, along its view.</summary>
    public readonly float Depth = depth;

    public readonly int Index = index;

    public int CompareTo(DrawKey other)
    {
        if (SortingOrder != other.SortingOrder) return SortingOrder < other.SortingOrder ? -1 : 1;
        if (Depth != other.Depth) return Depth > other.Depth ? -1 : 1;
        return Index.CompareTo(other.Index);
    }
}
