using System.Collections.Concurrent;
using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>
/// Paints (or reads back), on threads of its own, the pictures a scene holds as it opens, shown or not (a card shown
/// later, a panel switched on by a button), so that they are ready on the GPU before they are shown; each comes with
/// its mipmaps made (<see cref="MipChain"/>). A first draw that finds its picture being made here waits for it rather
/// than making it twice (<see cref="Claim"/>). One picture is painted at a time in the whole process
/// (<see cref="Lock"/>), here or on first draw, as painting always was; pictures read back are read side by side.
/// </summary>
sealed class PicturePainter : IDisposable
{
    /// <summary>Held while a picture is painted, wherever.</summary>
    public static readonly object Lock = new();

    const int Workers = 3;
    const int Queued = 0, Started = 1, Dropped = 2;

    /// <summary>A picture being made: its sprite, its mipmap chain once made (null if it failed), and whether it was painted rather than read back.</summary>
    public sealed class Job(Sprite sprite, bool readBackOnly)
    {
        volatile Sprite? paintable = readBackOnly ? null : sprite;

        public Sprite Sprite { get; private set; } = sprite;
        public byte[]? Chain { get; internal set; }
        public bool Painted { get; internal set; }
        internal int state = Queued;
        internal readonly TaskCompletionSource Done = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>A job only to read back is given the sprite that can paint the picture, should the cache lack it.</summary>
        internal void MayPaint(Sprite sprite) => paintable ??= sprite;

        /// <summary>The sprite to paint with when the cache lacks the picture (null: only read back); from then on the job's sprite.</summary>
        internal Sprite? TakePaintable()
        {
            if (paintable is { } sprite) Sprite = sprite;
            return paintable;
        }
    }

    readonly Logger log;
    readonly PictureCache? pictures;
    readonly BlockingCollection<Job> queue = new();
    readonly ConcurrentDictionary<string, Job> pending = new();
    readonly ConcurrentQueue<Job> ready = new();
    readonly CancellationTokenSource stop = new();
    readonly Task[] workers;

    public PicturePainter(Logger log, PictureCache? pictures)
    {
        this.log = log;
        this.pictures = pictures;
        workers = [.. Enumerable.Range(0, Workers).Select(_ => Task.Run(Work))];
    }

    /// <summary>
    /// Has a picture made; one <paramref name="readBackOnly"/> is only read back from the cache, never painted. Wanted
    /// to paint while a read-back of it is pending (its scene expected, now open), it is painted if the cache lacks it.
    /// </summary>
    public void Want(Sprite sprite, bool readBackOnly = false)
    {
        var job = new Job(sprite, readBackOnly);
        if (pending.TryAdd(sprite.Key, job)) queue.TryAdd(job);
        else if (!readBackOnly && pending.TryGetValue(sprite.Key, out var ahead)) ahead.MayPaint(sprite);
    }

    /// <summary>The picture is not needed any more (its scene was left): it is not made if it wasn't started.</summary>
    public void Forget(string key)
    {
        if (pending.TryRemove(key, out var job)) Interlocked.CompareExchange(ref job.state, Dropped, Queued);
    }

    /// <summary>
    /// For a first draw: the picture's job when it was started here, waited for; null when it was not wanted or not
    /// started yet, and then it is left to the caller.
    /// </summary>
    public Job? Claim(string key)
    {
        if (!pending.TryRemove(key, out var job) || Interlocked.CompareExchange(ref job.state, Dropped, Queued) == Queued) return null;
        job.Done.Task.Wait();
        return job;
    }

    /// <summary>A picture made here, ready to upload; taken, it is no longer pending, so its pixels go with it.</summary>
    public bool TryTake(out Job job)
    {
        if (!ready.TryDequeue(out job!)) return false;
        pending.TryRemove(KeyValuePair.Create(job.Sprite.Key, job));
        return true;
    }

    void Work()
    {
        try
        {
            foreach (var job in queue.GetConsumingEnumerable(stop.Token))
            {
                if (Interlocked.CompareExchange(ref job.state, Started, Queued) != Queued) continue;
                try { Prepare(job); }
                finally { job.Done.SetResult(); }
                if (job.Chain != null) ready.Enqueue(job);
                else pending.TryRemove(KeyValuePair.Create(job.Sprite.Key, job));
            }
        }
        catch (OperationCanceledException) { }
    }

    void Prepare(Job job)
    {
        var sprite = job.Sprite;
        try
        {
            if (pictures?.TryRead(sprite.Key, sprite.PixelWidth, sprite.PixelHeight) is { } cached)
            {
                job.Chain = Chain(cached, sprite.PixelWidth, sprite.PixelHeight);
                return;
            }
            if (job.TakePaintable() is not { } paintable) return;
            sprite = paintable;
            SpriteImage image;
            lock (Lock) image = sprite.Paint();
            // A sprite whose picture is not its stated size is left to its first draw.
            if (image.Width != sprite.PixelWidth || image.Height != sprite.PixelHeight) return;
            PremultipliedColour.Premultiply(image.Rgba);
            (job.Chain, job.Painted) = (Chain(image.Rgba, image.Width, image.Height), true);
        }
        catch (Exception e)
        {
            log.Error($"Sprite \"{sprite.Key}\" could not be painted: {e.Message}");
        }
    }

    static byte[] Chain(byte[] premultiplied, int width, int height) => MipChain.Build(premultiplied, width, height, 4);

    /// <summary>Stops after the pictures being made, if any; the ones still wanted are left.</summary>
    public void Dispose()
    {
        stop.Cancel();
        queue.CompleteAdding();
        Task.WaitAll(workers, TimeSpan.FromSeconds(2));
    }
}
