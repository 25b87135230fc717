namespace Calmly.Platform;

/// <summary>
/// Completion callbacks waiting for a later frame: one queued in a frame (or between frames) is made at the start of
/// the next frame, on the main thread, guarded, so that no callback ever runs inside the call that caused it.
/// </summary>
internal sealed class AdCallbacks(Game game)
{
    List<(int frame, Action<bool> callback, bool result)> waiting = new();
    List<(int frame, Action<bool> callback, bool result)> spare = new();

    public void Queue(Action<bool>? callback, bool result)
    {
        if (callback != null) waiting.Add((game.Time.FrameCount, callback, result));
    }

    /// <summary>Makes the callbacks queued before the current frame; ones they queue in turn wait for the next frame.</summary>
    public void Deliver()
    {
        if (waiting.Count == 0) return;
        (waiting, spare) = (spare, waiting);
        foreach (var entry in spare)
        {
            if (entry.frame >= game.Time.FrameCount) { waiting.Add(entry); continue; }
            try { entry.callback(entry.result); }
            catch (Exception e) { game.Guard.Report(null, "Advert completion callback", e); }
        }
        spare.Clear();
    }
}
