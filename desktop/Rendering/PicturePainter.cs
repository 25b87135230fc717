using System.Collections.Concurrent;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Paints, on a thread of its own, pictures a scene holds but has not drawn yet (a card shown later, a panel
/// switched on by a button), so that they are ready on the GPU before they are shown. One picture is painted at a
/// time in the whole process (<see cref="Lock"/>), here or on first draw, as painting always was.
/// </summary>
sealed class PicturePainter : IDisposable
{
    /// <summary>Held while a picture is painted, wherever.</summary>
    public static readonly object Lock = new();

    readonly Logger log;
    readonly PictureCache? pictures;
    readonly BlockingCollection<Sprite> wanted = new();
    readonly ConcurrentQueue<(Sprite Sprite, byte[] Pixels, bool Painted)> ready = new();
    readonly ConcurrentDictionary<string, bool> drawnFirst = new();
    readonly CancellationTokenSource stop = new();
    readonly Task worker;

    public PicturePainter(Logger log, PictureCache? pictures)
    {
        this.log = log;
        this.pictures = pictures;
        worker = Task.Run(Work);
    }

    public void Want(Sprite sprite) => wanted.TryAdd(sprite);

    /// <summary>The picture was needed before it was ready and painted on first draw: it is not painted here again.</summary>
    public void DrawnFirst(string key) => drawnFirst.TryAdd(key, true);

    /// <summary>A picture ready to upload, premultiplied; <c>Painted</c> when it was painted here rather than read back.</summary>
    public bool TryTake(out (Sprite Sprite, byte[] Pixels, bool Painted) picture) => ready.TryDequeue(out picture);

    void Work()
    {
        try
        {
            foreach (var sprite in wanted.GetConsumingEnumerable(stop.Token)) Prepare(sprite);
        }
        catch (OperationCanceledException) { }
    }

    void Prepare(Sprite sprite)
    {
        if (drawnFirst.ContainsKey(sprite.Key)) return;
        try
        {
            if (pictures?.TryRead(sprite.Key, sprite.PixelWidth, sprite.PixelHeight) is { } cached)
            {
                ready.Enqueue((sprite, cached, false));
                return;
            }
            SpriteImage image;
            lock (Lock) image = sprite.Paint();
            // A sprite whose picture is not its stated size is left to its first draw.
            if (image.Width != sprite.PixelWidth || image.Height != sprite.PixelHeight) return;
            PremultipliedColour.Premultiply(image.Rgba);
            ready.Enqueue((sprite, image.Rgba, true));
        }
        catch (Exception e)
        {
            log.Error($"Sprite \"{sprite.Key}\" could not be painted: {e.Message}");
        }
    }

    /// <summary>Stops after the picture being painted, if any; the ones still wanted are left.</summary>
    public void Dispose()
    {
        stop.Cancel();
        wanted.CompleteAdding();
        worker.Wait(TimeSpan.FromSeconds(2));
    }
}
