namespace Calmly.Tests.Support;

/// <summary>
/// Where an allocation test starts counting the bytes its thread allocates. A collection set off by another test's
/// thread retires this thread's allocation buffer, and the runtime then counts the buffer's unused rest (anything up
/// to about 8 KB, nothing the game made) as allocated by this thread. Collecting first leaves the buffer empty until
/// this thread allocates again, so a collection during the measured frames has nothing of it to count, and only what
/// the measured code makes is counted. Such tests also run alone (<see cref="AllocationCollection"/>).
/// </summary>
public static class Allocations
{
    /// <summary>The bytes this thread has allocated so far, read with its allocation buffer emptied.</summary>
    public static long Mark()
    {
        GC.Collect(0);
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
