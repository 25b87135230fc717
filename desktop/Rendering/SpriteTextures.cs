using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Paints each sprite once, on first draw, and keeps its texture by <see cref="Sprite.Key"/>. A sprite seen at a
/// slant (a floor tile, a mesh's picture) gets a second texture that also filters anisotropically, which keeps it
/// sharp there; flat sprites, the many, don't pay for that filtering.
/// </summary>
sealed class SpriteTextures(Logger log) : IDisposable
{
    readonly Dictionary<string, Texture2D> flat = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D> slanted = new(StringComparer.Ordinal);

    // Sprites drawn one after another are mostly the same one: the last answer is kept, sparing the key's lookup.
    Sprite? lastSprite;
    bool lastSlanted;
    uint lastId;

    /// <summary>The sprite's texture id, or 0 when it could not be painted or uploaded (logged once).</summary>
    public uint IdOf(Sprite sprite, bool atSlant = false)
    {
        if (ReferenceEquals(sprite, lastSprite) && atSlant == lastSlanted) return lastId;
        var textures = atSlant ? slanted : flat;
        if (!textures.TryGetValue(sprite.Key, out var texture))
        {
            texture = Upload(sprite, atSlant);
            textures[sprite.Key] = texture;
        }
        (lastSprite, lastSlanted, lastId) = (sprite, atSlant, texture.Id);
        return texture.Id;
    }

    Texture2D Upload(Sprite sprite, bool atSlant)
    {
        try
        {
            var image = sprite.Paint();
            var texture = GpuTexture.FromStraightRgba(image.Rgba, image.Width, image.Height, atSlant);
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
        foreach (var textures in (ReadOnlySpan<Dictionary<string, Texture2D>>)[flat, slanted])
        {
            foreach (var texture in textures.Values)
                if (texture.Id != 0) Raylib.UnloadTexture(texture);
            textures.Clear();
        }
        lastSprite = null;
    }
}
