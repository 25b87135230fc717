using System.Runtime.InteropServices;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// GPU copies of the scene's meshes or lines, made on first draw. Copies not drawn for a while (their object was
/// destroyed, disabled or is no longer seen) are let go, so strokes and rebuilt meshes don't pile up.
/// </summary>
sealed class GpuCache<TKey, TCopy> : IDisposable where TKey : class where TCopy : class, IDisposable, new()
{
    /// <summary>Frames a copy may go undrawn before it is let go; also how often the cache looks.</summary>
    const int KeptFrames = 120;

    readonly Dictionary<TKey, (TCopy Copy, int LastDrawn)> copies = new(ReferenceEqualityComparer.Instance);
    int frame;

    public TCopy Get(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(copies, key, out bool exists);
        if (!exists) entry.Copy = new TCopy();
        entry.LastDrawn = frame;
        return entry.Copy;
    }

    /// <summary>Ends a frame; every so often lets go of the copies that were not drawn lately.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % KeptFrames != 0) return;
        foreach (var (key, entry) in copies)
        {
            if (frame - entry.LastDrawn <= KeptFrames) continue;
            entry.Copy.Dispose();
            copies.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in copies.Values) entry.Copy.Dispose();
        copies.Clear();
    }
}
