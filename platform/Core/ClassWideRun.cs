namespace Calmly.Platform;

/// <summary>
/// The class-wide values of one game run. A game makes its own when it is created and makes it current on its
/// thread whenever it starts or runs a frame, so static code reads the values of the game it runs in, and two
/// games on two threads (parallel tests) never share one.
/// </summary>
public sealed class ClassWideRun
{
    static int slotCount;
    [ThreadStatic] static ClassWideRun? current;

    object?[] slots = new object?[16];

    internal ClassWideRun(Game? game) => Game = game;

    /// <summary>The game of the run current on this thread, or null when no game runs on it.</summary>
    public static Game? CurrentGame => current?.Game;

    internal Game? Game { get; }

    /// <summary>The current run of this thread; code that runs outside any game gets one of its own.</summary>
    internal static ClassWideRun Current => current ??= new ClassWideRun(null);

    internal static void MakeCurrent(ClassWideRun run) => current = run;

    /// <summary>A slot number for a new class-wide value or event, the same in every run.</summary>
    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    /// <summary>The holder in <paramref name="slot"/>, made on first use in this run.</summary>
    internal THolder Holder<THolder>(int slot, Func<THolder> make) where THolder : class
    {
        if (slot >= slots.Length) Array.Resize(ref slots, Math.Max(slot + 1, slots.Length * 2));
        return (THolder)(slots[slot] ??= make());
    }
}
