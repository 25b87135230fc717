using System.Diagnostics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Paints each sprite once, on first draw, and keeps its texture by <see cref="Sprite.Key"/> while a scene holds it
/// (<see cref="PictureOwnership"/>). A sprite seen at a slant (a floor tile, a mesh's picture) gets a second texture
/// that also filters anisotropically, which keeps it sharp there; flat sprites, the many, don't pay for that
/// filtering. With a <see cref="PictureCache"/>, pictures painted in earlier launches are read back instead of
/// painted. Pictures a scene holds but has not drawn yet (<see cref="Open"/>) are painted or read back on another
/// thread and uploaded after a frame (<see cref="UploadAhead"/>), before they are shown.
/// </summary>
sealed class SpriteTextures(Logger log, PictureCache? pictures = null) : IDisposable
{
    readonly PicturePainter painter = new(log, pictures);
    readonly PictureOwnership owners = new();
    readonly HashSet<(string Key, bool Slanted)> wanted = [];
    // Wanted for a scene expected to open next, not for the open one.
    readonly HashSet<(string Key, bool Slanted)> forNext = [];
    readonly Dictionary<string, Texture2D> flat = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D> slanted = new(StringComparer.Ordinal);

    // Sprites drawn one after another are mostly the same one: the last answer is kept, sparing the key's lookup.
    Sprite? lastSprite;
    bool lastSlanted;
    uint lastId;

    /// <summary>The pictures on the GPU now, and how many of the open scene's are still to come.</summary>
    public PictureMemory Memory => new(owners.Bytes, owners.Count, wanted.Count);

    /// <summary>The sprite's texture id, or 0 when it could not be painted or uploaded (logged once).</summary>
    public uint IdOf(Sprite sprite, bool atSlant = false)
    {
        if (ReferenceEquals(sprite, lastSprite) && atSlant == lastSlanted) return lastId;
        var textures = atSlant ? slanted : flat;
        if (!textures.TryGetValue(sprite.Key, out var texture))
        {
            texture = Upload(sprite, atSlant);
            textures[sprite.Key] = texture;
            wanted.Remove((sprite.Key, atSlant));
            forNext.Remove((sprite.Key, atSlant));
            if (texture.Id != 0) owners.Uploaded(sprite, atSlant, MipChain.Length(texture.Width, texture.Height, 4));
        }
        (lastSprite, lastSlanted, lastId) = (sprite, atSlant, texture.Id);
        return texture.Id;
    }

    /// <summary>
    /// A scene opened holding <paramref name="holds"/>: the pictures no scene holds any more are let go (their textures
    /// unloaded, their pixels still being made dropped), and those it holds that are not on the GPU are painted (or read
    /// back) on another thread, to be uploaded ahead of their first draw.
    /// </summary>
    public void Open(string scene, List<(Sprite Sprite, bool Slanted)> holds, bool keeps)
    {
        forNext.Clear();
        pictures?.Held(scene, holds.Select(h => new PictureCache.HeldPicture(h.Sprite.Key, h.Slanted, h.Sprite.Shared, h.Sprite.PixelWidth, h.Sprite.PixelHeight)));
        foreach (var (key, atSlant) in owners.Open(holds, keeps))
        {
            if ((atSlant ? slanted : flat).Remove(key, out var texture)) Raylib.UnloadTexture(texture);
        }
        var holding = holds.Select(h => (h.Sprite.Key, h.Slanted)).ToHashSet();
        foreach (var (key, _) in wanted.Where(w => !holding.Contains(w)).ToList()) painter.Forget(key);
        wanted.IntersectWith(holding);
        lastSprite = null;
        // Wanted again when already expected: one read back only is then painted should the cache lack it. Once a
        // picture, though many sprites may share it (a board of scales).
        foreach (var (sprite, atSlant) in holds)
        {
            if (!holding.Remove((sprite.Key, atSlant)) || (atSlant ? slanted : flat).ContainsKey(sprite.Key)) continue;
            wanted.Add((sprite.Key, atSlant));
            painter.Want(sprite);
        }
    }

    /// <summary>
    /// A scene is about to open: the pictures it held when it last opened (in this launch or an earlier one) that are
    /// not on the GPU are read back on the painter's threads and uploaded ahead, so that its opening finds them there.
    /// </summary>
    public void Expect(string scene)
    {
        if (pictures == null) return;
        foreach (var held in pictures.HeldBy(scene))
        {
            var key = (held.Key, held.Slanted);
            if ((held.Slanted ? slanted : flat).ContainsKey(held.Key) || !wanted.Add(key)) continue;
            forNext.Add(key);
            painter.Want(new Sprite(held.Key, held.Width, held.Height, NotPaintedAhead) { Shared = held.Shared }, readBackOnly: true);
        }
    }

    // A picture expected ahead is only read back: one the cache doesn't have is painted when its scene draws it.
    static SpriteImage NotPaintedAhead() => throw new InvalidOperationException("a picture expected ahead is only read back");

    /// <summary>Uploads pictures painted or read back ahead until <paramref name="budget"/> has passed; never waits for one.</summary>
    public void UploadAhead(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && painter.TryTake(out var job))
        {
            var (sprite, chain) = (job.Sprite, job.Chain!);
            bool uploaded = false;
            foreach (bool atSlant in (ReadOnlySpan<bool>)[false, true])
            {
                var textures = atSlant ? slanted : flat;
                if (!wanted.Remove((sprite.Key, atSlant)) || textures.ContainsKey(sprite.Key)) continue;
                var texture = GpuTexture.FromMipChain(chain, sprite.PixelWidth, sprite.PixelHeight, PixelFormat.UncompressedR8G8B8A8, atSlant);
                if (texture.Id == 0) continue;
                textures[sprite.Key] = texture;
                owners.Uploaded(sprite, atSlant, chain.Length, forNext.Remove((sprite.Key, atSlant)));
                pictures?.Used(sprite.Key, atSlant);
                uploaded = true;
            }
            if (uploaded && job.Painted) pictures?.Keep(sprite.Key, sprite.PixelWidth, sprite.PixelHeight, chain);
        }
    }

    Texture2D Upload(Sprite sprite, bool atSlant)
    {
        try
        {
            pictures?.Used(sprite.Key, atSlant);
            Texture2D texture;
            if (painter.Claim(sprite.Key) is { Chain: { } chain } job)
            {
                texture = GpuTexture.FromMipChain(chain, sprite.PixelWidth, sprite.PixelHeight, PixelFormat.UncompressedR8G8B8A8, atSlant);
                if (job.Painted) pictures?.Keep(sprite.Key, sprite.PixelWidth, sprite.PixelHeight, chain);
            }
            else if (pictures?.TryRead(sprite.Key, sprite.PixelWidth, sprite.PixelHeight) is { } cached)
                texture = GpuTexture.FromPremultipliedRgba(cached, sprite.PixelWidth, sprite.PixelHeight, atSlant);
            else
            {
                SpriteImage image;
                lock (PicturePainter.Lock) image = sprite.Paint();
                texture = GpuTexture.FromStraightRgba(image.Rgba, image.Width, image.Height, atSlant);
                pictures?.Keep(sprite.Key, image.Width, image.Height, image.Rgba);
            }
            if (texture.Id == 0) log.Error($"Sprite \"{sprite.Key}\" could not be uploaded as a texture");
            return texture;
        }
        catch (Exception e)
        {
            log.Error($"Sprite \"{sprite.Key}\" could not be painted: {e.Message}");
            return default;
        }
    }

    public void Dispose()
    {
        painter.Dispose();
        foreach (var textures in (ReadOnlySpan<Dictionary<string, Texture2D>>)[flat, slanted])
        {
            foreach (var texture in textures.Values)
                if (texture.Id != 0) Raylib.UnloadTexture(texture);
            textures.Clear();
        }
        wanted.Clear();
        lastSprite = null;
    }
}
