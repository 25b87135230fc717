using System.Diagnostics;
using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Paints each sprite once, on first draw, and keeps its texture by <see cref="Sprite.Key"/>. A sprite seen at a
/// slant (a floor tile, a mesh's picture) gets a second texture that also filters anisotropically, which keeps it
/// sharp there; flat sprites, the many, don't pay for that filtering. With a <see cref="PictureCache"/>, pictures
/// painted in earlier launches are read back instead of painted, and uploaded ahead of the scenes that draw them
/// (<see cref="UploadAhead"/>), so entering a scene paints and uploads nothing. Pictures a scene holds but has not
/// drawn yet (<see cref="Want"/>) are painted on another thread and uploaded the same way, before they are shown.
/// </summary>
sealed class SpriteTextures(Logger log, PictureCache? pictures = null) : IDisposable
{
    readonly PicturePainter painter = new(log, pictures);
    readonly HashSet<(string, bool)> wanted = [];
    readonly Dictionary<string, Texture2D> flat = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D> slanted = new(StringComparer.Ordinal);
    // Uploaded ahead by key alone: checked against the sprite's size when it is first drawn.
    readonly HashSet<(string, bool)> aheadOfUse = [];

    // Sprites drawn one after another are mostly the same one: the last answer is kept, sparing the key's lookup.
    Sprite? lastSprite;
    bool lastSlanted;
    uint lastId;

    /// <summary>The sprite's texture id, or 0 when it could not be painted or uploaded (logged once).</summary>
    public uint IdOf(Sprite sprite, bool atSlant = false)
    {
        if (ReferenceEquals(sprite, lastSprite) && atSlant == lastSlanted) return lastId;
        var textures = atSlant ? slanted : flat;
        if (!textures.TryGetValue(sprite.Key, out var texture) || aheadOfUse.Count > 0 && !FitsAhead(sprite, atSlant, texture))
        {
            texture = Upload(sprite, atSlant);
            textures[sprite.Key] = texture;
        }
        (lastSprite, lastSlanted, lastId) = (sprite, atSlant, texture.Id);
        return texture.Id;
    }

    bool FitsAhead(Sprite sprite, bool atSlant, Texture2D texture)
    {
        if (!aheadOfUse.Remove((sprite.Key, atSlant))) return true;
        if (texture.Width == sprite.PixelWidth && texture.Height == sprite.PixelHeight) return true;
        Raylib.UnloadTexture(texture);
        return false;
    }

    /// <summary>Has a picture not yet on the GPU painted (or read back) on another thread, to be uploaded ahead of its first draw.</summary>
    public void Want(Sprite sprite, bool atSlant)
    {
        if ((atSlant ? slanted : flat).ContainsKey(sprite.Key) || !wanted.Add((sprite.Key, atSlant))) return;
        painter.Want(sprite);
    }

    /// <summary>
    /// Uploads pictures painted ahead, then pictures the cache has read ahead, until <paramref name="budget"/> has
    /// passed; never waits for one.
    /// </summary>
    public void UploadAhead(TimeSpan budget)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && painter.TryTake(out var done))
        {
            var (sprite, pixels, painted) = done;
            foreach (bool atSlant in (ReadOnlySpan<bool>)[false, true])
            {
                var textures = atSlant ? slanted : flat;
                if (!wanted.Remove((sprite.Key, atSlant)) || textures.ContainsKey(sprite.Key)) continue;
                var texture = GpuTexture.FromPremultipliedRgba(pixels, sprite.PixelWidth, sprite.PixelHeight, atSlant);
                if (texture.Id == 0) continue;
                textures[sprite.Key] = texture;
                pictures?.Used(sprite.Key, atSlant);
            }
            if (painted) pictures?.Keep(sprite.Key, sprite.PixelWidth, sprite.PixelHeight, pixels);
        }
        if (pictures == null) return;
        while (Stopwatch.GetElapsedTime(start) < budget && pictures.TryTakeAhead(out var picture))
        {
            var textures = picture.Slanted ? slanted : flat;
            if (textures.ContainsKey(picture.Key)) continue;
            var texture = GpuTexture.FromPremultipliedRgba(picture.Pixels, picture.Width, picture.Height, picture.Slanted);
            if (texture.Id == 0) continue;
            textures[picture.Key] = texture;
            aheadOfUse.Add((picture.Key, picture.Slanted));
        }
    }

    Texture2D Upload(Sprite sprite, bool atSlant)
    {
        try
        {
            pictures?.Used(sprite.Key, atSlant);
            Texture2D texture;
            if (pictures?.TryRead(sprite.Key, sprite.PixelWidth, sprite.PixelHeight) is { } cached)
                texture = GpuTexture.FromPremultipliedRgba(cached, sprite.PixelWidth, sprite.PixelHeight, atSlant);
            else
            {
                painter.DrawnFirst(sprite.Key);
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
        aheadOfUse.Clear();
        wanted.Clear();
        lastSprite = null;
    }
}
