using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>
/// How long frames take: the game's update (timed by <see cref="Game.Frame"/> itself) and the host's drawing
/// (a window host reports it), with the bytes the game thread allocated in both. The last second of frames is
/// always kept for a live overlay; with <see cref="StartRecording"/> every frame of the run is kept for a report
/// (mean, median, 99th percentile, worst; garbage collections by generation; bytes allocated per frame).
/// Nothing is allocated per frame but the occasional growth of the run's record.
/// </summary>
public sealed class FrameStats
{
    const int Recent = 60;

    readonly float[] recentUpdate = new float[Recent], recentDraw = new float[Recent];
    int recentNext, recentCount;
    float[] update = [], draw = [];
    long[] allocated = [];
    int recorded;
    readonly int[] collectionsAtStart = new int[3];

    long updateStart, drawStart, bytesAtUpdate, bytesAtDraw;
    float frameUpdate, frameDraw;
    long frameBytes;
    bool open;

    public bool Recording { get; private set; }

    /// <summary>The last frame's update and draw times, in milliseconds.</summary>
    public float LastUpdateMs { get; private set; }
    public float LastDrawMs { get; private set; }

    /// <summary>Bytes the game thread allocated in the last frame's update and draw.</summary>
    public long LastAllocatedBytes { get; private set; }

    /// <summary>Mean update and draw times over the last second of frames, in milliseconds.</summary>
    public float RecentUpdateMs => Mean(recentUpdate, recentCount);
    public float RecentDrawMs => Mean(recentDraw, recentCount);

    /// <summary>Keeps every frame from now on, and counts garbage collections from now.</summary>
    public void StartRecording()
    {
        Recording = true;
        update = new float[4096];
        draw = new float[4096];
        allocated = new long[4096];
        recorded = 0;
        for (int g = 0; g < 3; g++) collectionsAtStart[g] = GC.CollectionCount(g);
    }

    internal void UpdateBegan()
    {
        Close();
        open = true;
        frameUpdate = frameDraw = 0;
        frameBytes = 0;
        bytesAtUpdate = GC.GetAllocatedBytesForCurrentThread();
        updateStart = Stopwatch.GetTimestamp();
    }

    internal void UpdateEnded()
    {
        frameUpdate = (float)Stopwatch.GetElapsedTime(updateStart).TotalMilliseconds;
        frameBytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtUpdate;
    }

    /// <summary>A window host calls this around its drawing of the frame that just ran.</summary>
    public void DrawBegan()
    {
        bytesAtDraw = GC.GetAllocatedBytesForCurrentThread();
        drawStart = Stopwatch.GetTimestamp();
    }

    public void DrawEnded()
    {
        frameDraw += (float)Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
        frameBytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtDraw;
    }

    // A frame is complete when the next one begins (or a report is asked for): its drawing comes after the update.
    void Close()
    {
        if (!open) return;
        open = false;
        LastUpdateMs = frameUpdate;
        LastDrawMs = frameDraw;
        LastAllocatedBytes = frameBytes;
        recentUpdate[recentNext] = frameUpdate;
        recentDraw[recentNext] = frameDraw;
        recentNext = (recentNext + 1) % Recent;
        recentCount = Math.Min(recentCount + 1, Recent);
        if (!Recording) return;
        if (recorded == update.Length)
        {
            Array.Resize(ref update, recorded * 2);
            Array.Resize(ref draw, recorded * 2);
            Array.Resize(ref allocated, recorded * 2);
        }
        update[recorded] = frameUpdate;
        draw[recorded] = frameDraw;
        allocated[recorded] = frameBytes;
        recorded++;
    }

    /// <summary>The figures over the recorded frames, for the dump.</summary>
    public JsonObject ToJson()
    {
        Close();
        var whole = new float[recorded];
        for (int i = 0; i < recorded; i++) whole[i] = update[i] + draw[i];
        long bytes = 0, worstBytes = 0;
        for (int i = 0; i < recorded; i++) { bytes += allocated[i]; worstBytes = Math.Max(worstBytes, allocated[i]); }
        return new JsonObject
        {
            ["frames"] = recorded,
            ["updateMs"] = Spread(update.AsSpan(0, recorded)),
            ["drawMs"] = Spread(draw.AsSpan(0, recorded)),
            ["frameMs"] = Spread(whole),
            ["collections"] = new JsonObject
            {
                ["gen0"] = GC.CollectionCount(0) - collectionsAtStart[0],
                ["gen1"] = GC.CollectionCount(1) - collectionsAtStart[1],
                ["gen2"] = GC.CollectionCount(2) - collectionsAtStart[2],
            },
            ["allocatedBytesPerFrame"] = new JsonObject
            {
                ["mean"] = recorded == 0 ? 0 : Math.Round((double)bytes / recorded, 1),
                ["worst"] = worstBytes,
            },
            ["allocatedBytes"] = bytes,
        };
    }

    /// <summary>Mean, median, 99th percentile and worst of some times, in milliseconds to a thousandth of one.</summary>
    public static JsonObject Spread(ReadOnlySpan<float> times)
    {
        var sorted = times.ToArray();
        Array.Sort(sorted);
        double Round(double v) => Math.Round(v, 3);
        double At(double q) => Percentile(sorted, q);
        double mean = 0;
        foreach (var t in sorted) mean += t;
        return new JsonObject
        {
            ["mean"] = Round(sorted.Length == 0 ? 0 : mean / sorted.Length),
            ["median"] = Round(At(0.5)),
            ["p99"] = Round(At(0.99)),
            ["worst"] = Round(sorted.Length == 0 ? 0 : sorted[^1]),
        };
    }

    /// <summary>The value a share <paramref name="q"/> of some sorted values are at or below (0 for none).</summary>
    public static float Percentile(ReadOnlySpan<float> sorted, double q) =>
        sorted.Length == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(q * sorted.Length) - 1, 0, sorted.Length - 1)];

    static float Mean(float[] values, int count)
    {
        float sum = 0;
        for (int i = 0; i < count; i++) sum += values[i];
        return count == 0 ? 0 : sum / count;
    }
}
