namespace Calmly.Desktop.Rendering;

/// <summary>Sorting order ascending; among equals far before near; then the order they were listed in.</summary>
sealed class DrawOrder : IComparer<DrawItem>
{
    /// <summary>
    /// The comparison, made once: sorting through an <see cref="IComparer{T}"/> wraps it in a new delegate on every
    /// sort, which would be garbage every frame.
    /// </summary>
    public static readonly Comparison<DrawItem> Comparison = new DrawOrder().Compare;

    public int Compare(DrawItem a, DrawItem b)
    {
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder < b.SortingOrder ? -1 : 1;
        if (a.Depth != b.Depth) return a.Depth > b.Depth ? -1 : 1;
        return a.Sequence.CompareTo(b.Sequence);
    }
}
