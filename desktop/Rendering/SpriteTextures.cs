using Calmly.Platform;
using Raylib_cs;

namespace Calmly.Desktop.Rendering;

/// <summary>Paints each sprite once, on first draw, and keeps its texture by <see cref="Sprite.Key"/>.</summary>
sealed class SpriteTextures(Logger log) : IDisposable
{
    readonly Dictionary<string, Texture2D> byKey = new(StringComparer.Ordinal);

    /// <summary>The sprite's texture id, or 0 when it could not be painted or uploaded (logged once).</summary>
    public uint IdOf(Sprite sprite)
    {
        if (!byKey.TryGetValue(sprite.Key, out var texture))
        {
            texture = Upload(sprite);
            byKey[sprite.Key] = texture;
        }
        return texture.Id;
    }

    Texture2D Upload(Sprite sprite)
    {
        try
        {
            var image = sprite.Paint();
            var texture = GpuTexture.FromStraightRgba(image.Rgba, image.Width, image.Height);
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
        foreach (var texture in byKey.Values)
            if (texture.Id != 0) Raylib.UnloadTexture(texture);
        byKey.Clear();
    }
}
