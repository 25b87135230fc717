using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Which pictures on the GPU belong to whom, and how many bytes they take. A picture belongs to the scenes that hold
/// it: when a scene opens, every picture it doesn't hold is let go, unless it is kept for good, being
/// <see cref="Sprite.Shared"/> or held by a scene that keeps its pictures (<see cref="ISceneBuilder.KeepsPictures"/>).
/// A picture drawn without being held at the opening (an object made later) belongs to the scene open then.
/// </summary>
public sealed class PictureOwnership
{
    readonly Dictionary<(string Key, bool Slanted), (long Bytes, bool Kept)> held = new();
    bool sceneKeeps;

    /// <summary>Bytes of every picture on the GPU, their mipmaps included.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many pictures are on the GPU (one drawn flat and at a slant counts twice).</summary>
    public int Count => held.Count;

    /// <summary>
    /// Notes a picture now on the GPU; one uploaded <paramref name="forNextScene"/> (a scene expected to open) is not
    /// kept by the open scene's keeping its pictures, but belongs to the next scene that holds it.
    /// </summary>
    public void Uploaded(Sprite sprite, bool slanted, long bytes, bool forNextScene = false)
    {
        var key = (sprite.Key, slanted);
        if (held.Remove(key, out var before)) Bytes -= before.Bytes;
        held[key] = (bytes, sprite.Shared || sceneKeeps && !forNextScene);
        Bytes += bytes;
    }

    /// <summary>
    /// A scene opened holding <paramref name="holds"/>: returns the pictures to let go, forgotten here. When the scene
    /// <paramref name="keeps"/> its pictures, those it holds are kept for good from now on.
    /// </summary>
    public List<(string Key, bool Slanted)> Open(IEnumerable<(Sprite Sprite, bool Slanted)> holds, bool keeps)
    {
        sceneKeeps = keeps;
        var holding = holds.Select(h => (h.Sprite.Key, h.Slanted)).ToHashSet();
        var released = held.Where(h => !h.Value.Kept && !holding.Contains(h.Key)).Select(h => h.Key).ToList();
        foreach (var key in released)
        {
            Bytes -= held[key].Bytes;
            held.Remove(key);
        }
        if (keeps)
            foreach (var key in holding)
                if (held.TryGetValue(key, out var entry)) held[key] = entry with { Kept = true };
        return released;
    }
}
