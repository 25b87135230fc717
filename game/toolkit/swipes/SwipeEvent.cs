using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// The subscribers of <see cref="SwipeDetector.OnSwipe"/>: one list for the whole game run, shared by every detector.
/// A subscriber that belongs to a component or object that no longer lives (destroyed, or its scene unloaded) is
/// dropped instead of called, so a scene that forgot to unsubscribe never hears swipes of the next one.
/// </summary>
static class SwipeEvent
{
    // A class-wide value: one per game run (reset when a host starts a game), kept per thread like the others.
    // Copied on change, so a subscriber may (un)subscribe while a report is being delivered.
    [ThreadStatic] static Action<SwipeData>[]? subscribers;

    internal static void ResetForNewRun() => subscribers = [];

    public static void Add(Action<SwipeData> callback) => subscribers = [.. Current, callback];

    public static void Remove(Action<SwipeData> callback)
    {
        var list = Current;
        int at = Array.LastIndexOf(list, callback);
        if (at >= 0) subscribers = [.. list[..at], .. list[(at + 1)..]];
    }

    /// <summary>Calls every living subscriber in the order of subscription.</summary>
    public static void Raise(in SwipeData swipe)
    {
        foreach (var callback in Current)
        {
            if (IsStale(callback)) Remove(callback);
            else callback(swipe);
        }
    }

    static Action<SwipeData>[] Current => subscribers ??= [];

    static bool IsStale(Action<SwipeData> callback) => callback.Target switch
    {
        Component c => !c.IsAlive,
        SceneObject o => !o.IsAlive,
        _ => false,
    };
}
