using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Calmly.Platform;
using SkiaSharp;

namespace Calmly.Art;

/// <summary>
/// Turns drawing code into sprites. A picture is defined once per key and painted only when a window host
/// asks for its pixels, so headless runs never touch SkiaSharp. Pictures hold no game state, which is why
/// the cache may outlive a game run.
/// </summary>
public static class SpritePainter
{
    /// <summary>Pixels per world unit of the game's pictures: crisp on the 1080 × 1920 reference screen.</summary>
    public const float PixelsPerUnit = 100f;

    static readonly ConcurrentDictionary<string, Sprite> sprites = new();

    // The families of small pictures that most scenes show (see Sprite.Shared), kept on the GPU once drawn. Panels and
    // the celebration's ribbons are not among them: each activity has its own size of card and its own words.
    static readonly string[] SharedFamilies =
        ["icon/", "button/", "push/", "badge/", "slider/", "star/", "shape/", "celebration/dusk", "screen/loading"];

    [ThreadStatic] static int paintsOnThisThread;

    /// <summary>How many pictures were painted on the calling thread: lets a test prove a headless run painted none.</summary>
    public static int PaintsOnThisThread => paintsOnThisThread;

    /// <summary>The sprite of this key, defined by the first caller; later callers get the same sprite.</summary>
    public static Sprite Define(string key, int width, int height, Action<SKCanvas> draw, float pixelsPerUnit = PixelsPerUnit) =>
        sprites.GetOrAdd(key, _ => new Sprite(key, width, height, () => Paint(width, height, draw))
        {
            PixelsPerUnit = pixelsPerUnit,
            Shared = SharedFamilies.Any(family => key.StartsWith(family, StringComparison.Ordinal)),
        });

    /// <summary>Paints on a clear canvas and returns the pixels: rows from the top, RGBA, not premultiplied.</summary>
    public static SpriteImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        paintsOnThisThread++;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"no {width}×{height} drawing surface");
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        surface.Flush();

        var rgba = new byte[width * height * 4];
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            // Reading into an unpremultiplied layout makes SkiaSharp divide the alpha out for us.
            surface.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), pinned.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally
        {
            pinned.Free();
        }
        return new SpriteImage(width, height, rgba);
    }
}
