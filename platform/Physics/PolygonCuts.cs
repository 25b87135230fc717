using System.Collections.Concurrent;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Calmly.Platform;

/// <summary>
/// The convex pieces of polygon outlines, in the physics library's units. Cutting a concave outline of hundreds of
/// points takes tens of milliseconds, too long for the frame a collider first appears in; an outline known ahead
/// (a jar's wall) is handed to <see cref="Prepare"/> at launch, cut on a worker thread and kept for the process, and a
/// <see cref="PolygonCollider2D"/> of exactly those points, unscaled and not offset, takes its pieces from here.
/// </summary>
public static class PolygonCuts
{
    const int MaxConvexCorners = 8;
    static readonly ConcurrentDictionary<Outline, Lazy<Vertices[]>> prepared = new();
    // The library's cutting is not known to be safe on two threads at once.
    static readonly Lock cutting = new();
    static readonly ConcurrentQueue<Lazy<Vertices[]>> waiting = new();
    static int working;
    static volatile bool held;

    /// <summary>Starts cutting an outline (object units) on a worker thread, once per distinct outline.</summary>
    public static void Prepare(Vector2[] points)
    {
        var cut = prepared.GetOrAdd(new Outline(points.ToArray()), key => new Lazy<Vertices[]>(() => Cut(key.Points)));
        if (cut.IsValueCreated) return;
        waiting.Enqueue(cut);
        if (!held) StartWorking();
    }

    /// <summary>
    /// Outlines prepared from now on wait for <see cref="Release"/>: a launch has no core to spare for them before its
    /// first frame. A collider that needs one meanwhile cuts it itself.
    /// </summary>
    public static void Hold() => held = true;

    /// <summary>Starts cutting what waited since <see cref="Hold"/>.</summary>
    public static void Release()
    {
        held = false;
        if (!waiting.IsEmpty) StartWorking();
    }

    static void StartWorking()
    {
        if (Interlocked.Exchange(ref working, 1) == 0)
            new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "polygon cuts" }.Start();
    }

    // One thread of its own cuts them in turn, rather than many of the pool's waiting on each other.
    static void Work()
    {
        do
        {
            // An outline the library can't cut fails again, and is logged, when a collider takes it.
            while (waiting.TryDequeue(out var cut))
                try { _ = cut.Value; }
                catch (Exception) { }
            Volatile.Write(ref working, 0);
        } while (!waiting.IsEmpty && Interlocked.Exchange(ref working, 1) == 0);
    }

    /// <summary>The pieces of a prepared outline, waiting for its cut if it is still going; null when it was never prepared.</summary>
    internal static Vertices[]? Find(Vector2[] points) =>
        prepared.IsEmpty || !prepared.TryGetValue(new Outline(points), out var cut) ? null : cut.Value;

    /// <summary>Convex pieces of an outline whose points are already in library units, counter-clockwise.</summary>
    internal static List<Vertices> Cut(Vertices outline)
    {
        outline.ForceCounterClockWise();
        if (outline.IsConvex() && outline.Count <= MaxConvexCorners) return [outline];
        lock (cutting) return Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, true, 0.001f, false);
    }

    static Vertices[] Cut(Vector2[] points)
    {
        var outline = new Vertices(points.Length);
        foreach (var p in points) outline.Add(p.ToLibrary());
        return [.. Cut(outline)];
    }

    /// <summary>An outline compared point by point.</summary>
    readonly struct Outline(Vector2[] points) : IEquatable<Outline>
    {
        public Vector2[] Points { get; } = points;

        public bool Equals(Outline other) => Points.AsSpan().SequenceEqual(other.Points);
        public override bool Equals(object? obj) => obj is Outline other && Equals(other);

        public override int GetHashCode()
        {
            var hash = new HashCode();
            foreach (var p in Points) hash.Add(p);
            return hash.ToHashCode();
        }
    }
}
