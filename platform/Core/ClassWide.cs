namespace Calmly.Platform;

/// <summary>
/// A class-wide (static) value kept per game run: declared once, as
/// <c>static readonly ClassWide&lt;SoundManager?&gt; soundMan = new();</c>, it starts at its initial value in every
/// new run, with no reset list to keep. Read and write it through <see cref="Value"/>.
/// </summary>
public sealed class ClassWide<T>
{
    readonly int slot = ClassWideRun.NewSlot();
    readonly Func<Cell<T>> makeCell;

    public ClassWide(Func<T>? initial = null) =>
        makeCell = () => new Cell<T> { Value = initial == null ? default! : initial() };

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    // A cell per run keeps a value type unboxed, so a value written every frame allocates nothing.
    Cell<T> Cell => ClassWideRun.Current.Holder(slot, makeCell);

    public override string? ToString() => Value?.ToString();
}

sealed class Cell<T>
{
    public T Value = default!;
}
