using System.Collections.Concurrent;
using System.Text;
using Calmly.Art;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Painted pictures kept between launches in the user's cache folder, one file a picture, in a folder of this build
/// (a new build paints afresh), an index of the pictures in the order they were first drawn, and for each scene the
/// pictures it held when it last opened (<see cref="HeldBy"/>). A scene's pictures are read back as it opens, or
/// a moment before when it is expected (see <see cref="SpriteTextures"/>). Files are written by a writer thread.
/// Whatever is read back is checked; a corrupt or foreign file is ignored and written again.
/// </summary>
public sealed class PictureCache : IDisposable
{
    const string IndexName = "index.txt";
    const int MaxIndexed = 4096, MaxIndexLength = 1 << 20;

    readonly string folder;
    readonly Logger log;
    readonly List<(string Key, bool Slanted)> index = [];
    readonly HashSet<(string, bool)> indexed = [];
    readonly BlockingCollection<Action> writes = new();
    readonly Task writer;
    bool indexChanged, failureLogged;

    PictureCache(string folder, Logger log)
    {
        this.folder = folder;
        this.log = log;
        ReadIndex();
        Remembered = index.Count;
        writer = Task.Run(Write);
    }

    /// <summary>The cache of this build under <paramref name="root"/> (the user's cache folder when null); null when it can't be made.</summary>
    public static PictureCache? Open(Logger log, string? root = null)
    {
        root ??= Path.Combine(UserFolders.Cache, "pictures");
        var folder = Path.Combine(root, BuildId());
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Picture cache {folder} can't be used: {e.Message}");
            return null;
        }
        var cache = new PictureCache(folder, log);
        cache.writes.Add(() => RemoveOtherBuilds(root, folder));
        return cache;
    }

    /// <summary>A picture a scene held as it opened: its key, whether it is drawn at a slant, whether it is shared, its size.</summary>
    public readonly record struct HeldPicture(string Key, bool Slanted, bool Shared, int Width, int Height);

    /// <summary>Notes the pictures a scene held as it opened, for <see cref="HeldBy"/> in this launch and later ones.</summary>
    public void Held(string scene, IEnumerable<HeldPicture> pictures)
    {
        var lines = new StringBuilder();
        foreach (var p in pictures)
        {
            if (p.Key.Contains('\n')) continue;
            lines.Append(p.Slanted ? 's' : 'f').Append(p.Shared ? '1' : '0').Append(' ').Append(p.Width).Append(' ')
                .Append(p.Height).Append(' ').Append(p.Key).Append('\n');
        }
        var path = ScenePath(scene);
        var bytes = Encoding.UTF8.GetBytes(lines.ToString());
        writes.TryAdd(() => WriteFile(path, bytes));
    }

    /// <summary>The pictures the scene held when it last opened, in this launch or an earlier one; none when unknown.</summary>
    public List<HeldPicture> HeldBy(string scene)
    {
        var held = new List<HeldPicture>();
        string[] lines;
        try
        {
            if (ReadBounded(ScenePath(scene), MaxIndexLength) is not { } bytes) return held;
            lines = Encoding.UTF8.GetString(bytes).Split('\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return held; }
        // "f0 512 256 key": flat or at a slant, shared or not, the size, the key; anything else is skipped.
        foreach (var line in lines)
        {
            var parts = line.Split(' ', 4);
            if (parts.Length == 4 && parts[0] is ['f' or 's', '0' or '1'] && int.TryParse(parts[1], out int width)
                && int.TryParse(parts[2], out int height) && width is > 0 and <= 4096 && height is > 0 and <= 4096 && parts[3].Length > 0)
                held.Add(new HeldPicture(parts[3], parts[0][0] == 's', parts[0][1] == '1', width, height));
        }
        return held;
    }

    string ScenePath(string scene) => Path.Combine(folder, Path.ChangeExtension(PictureFile.NameOf("scene:" + scene), ".scene"));

    /// <summary>How many pictures earlier launches of this build left in the index.</summary>
    public int Remembered { get; private set; }

    /// <summary>The pixels of a key's picture of this size when the cache holds them; null otherwise.</summary>
    public byte[]? TryRead(string key, int width, int height)
    {
        try
        {
            return ReadBounded(PathOf(key), PictureFile.MaxLength) is { } file
                && PictureFile.TryDecode(file, key, out int w, out int h, out var pixels) && w == width && h == height
                ? pixels : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>Notes that a picture was drawn (at a slant or flat), in the index of what earlier launches drew.</summary>
    public void Used(string key, bool slanted)
    {
        if (key.Contains('\n') || indexed.Count >= MaxIndexed || !indexed.Add((key, slanted))) return;
        lock (index)
        {
            index.Add((key, slanted));
            indexChanged = true;
        }
        writes.TryAdd(WriteIndexIfChanged);
    }

    /// <summary>
    /// Keeps a freshly painted picture, the first <c>width × height × 4</c> bytes of <paramref name="premultiplied"/>
    /// (a <see cref="MipChain"/> has its smaller sizes behind); the pixels are handed over and must not change afterwards.
    /// </summary>
    public void Keep(string key, int width, int height, byte[] premultiplied)
    {
        var path = PathOf(key);
        writes.TryAdd(() => WriteFile(path, PictureFile.Encode(key, width, height, premultiplied.AsSpan(0, width * height * 4))));
    }

    string PathOf(string key) => Path.Combine(folder, PictureFile.NameOf(key));

    void ReadIndex()
    {
        string[] lines;
        try
        {
            if (ReadBounded(Path.Combine(folder, IndexName), MaxIndexLength) is not { } bytes) return;
            lines = Encoding.UTF8.GetString(bytes).Split('\n');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var line in lines)
        {
            // "f key" for a picture drawn flat, "s key" for one drawn at a slant; anything else is skipped.
            if (line.Length < 3 || line[1] != ' ' || line[0] is not ('f' or 's') || indexed.Count >= MaxIndexed) continue;
            var entry = (line[2..], line[0] == 's');
            if (indexed.Add(entry)) index.Add(entry);
        }
    }

    void Write()
    {
        foreach (var write in writes.GetConsumingEnumerable())
        {
            try { write(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (failureLogged) continue;
                failureLogged = true;
                log.Warning($"Picture cache {folder} can't be written: {e.Message}");
            }
        }
    }

    void WriteIndexIfChanged()
    {
        string text;
        lock (index)
        {
            if (!indexChanged) return;
            indexChanged = false;
            var lines = new StringBuilder();
            foreach (var (key, slanted) in index) lines.Append(slanted ? 's' : 'f').Append(' ').Append(key).Append('\n');
            text = lines.ToString();
        }
        WriteFile(Path.Combine(folder, IndexName), Encoding.UTF8.GetBytes(text));
    }

    // A file longer than anything the cache writes is foreign: it is not read into memory at all.
    static byte[]? ReadBounded(string path, long maxLength)
    {
        using var stream = File.OpenRead(path);
        if (stream.Length > maxLength) return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    // Pictures of other builds left a week ago are never read again; a build run beside this one keeps its own.
    static void RemoveOtherBuilds(string root, string folder)
    {
        foreach (var other in Directory.EnumerateDirectories(root))
        {
            if (other == folder || Directory.GetLastWriteTimeUtc(other) > DateTime.UtcNow - TimeSpan.FromDays(7)) continue;
            try { Directory.Delete(other, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }

    static void WriteFile(string path, byte[] bytes)
    {
        // Written aside and renamed over, so a reader never sees half a file.
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    // The pictures are drawn by the game's code: any change to it (or to the painting library) is a new build.
    static string BuildId()
    {
        var ids = new StringBuilder();
        foreach (var type in (ReadOnlySpan<Type>)[typeof(Sprite), typeof(SpritePainter), typeof(SKCanvas), typeof(PictureCache)])
            ids.Append(type.Assembly.ManifestModule.ModuleVersionId).Append(';');
        return StableHash.Of(ids.ToString());
    }

    /// <summary>Waits a little for the writes still queued.</summary>
    public void Dispose()
    {
        writes.CompleteAdding();
        writer.Wait(TimeSpan.FromSeconds(2));
    }
}
