namespace Calmly.Platform;

/// <summary>The enabled canvases of a game, in drawing order (sorting order, then the order they were enabled in).</summary>
public sealed class UiCanvases
{
    readonly List<Canvas> canvases = new();

    /// <summary>Drawn first to last; the last takes the pointer first.</summary>
    public IReadOnlyList<Canvas> All
    {
        get
        {
            Sort();
            return canvases;
        }
    }

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    // Sorting orders can change at any time; an insertion sort keeps equal orders in enabling order.
    void Sort()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && canvases[j].SortingOrder > c.SortingOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }
}
