using System.Text.Json.Nodes;

namespace Calmly.Platform;

/// <summary>
/// What random play saw: the gestures sent, the scene loads, every distinct exception the guard caught (with the
/// object and component that failed, how often, and the first frame and gesture), the longest frame, and how the
/// scene was left at the end.
/// </summary>
public sealed class MonkeyReport
{
    readonly List<MonkeyEvent> events = new();
    readonly List<(int frame, string scene)> loads = new();
    readonly Dictionary<CaughtException, (int count, int frame, int gesture)> caught = new();

    public int Seed { get; init; }
    public string Scene { get; set; } = "";
    public IReadOnlyList<MonkeyEvent> Events => events;
    public IReadOnlyList<(int frame, string scene)> Loads => loads;
    public IReadOnlyCollection<CaughtException> Caught => caught.Keys;
    public double LongestFrameSeconds { get; private set; }
    public int LongestFrame { get; private set; }

    /// <summary>"back key", "back key (quit)" or "Home" once the last check left the scene; null if nothing could.</summary>
    public string? LeftBy { get; set; }

    internal void Sent(MonkeyEvent e) => events.Add(e);
    internal void Loaded(int frame, string scene) => loads.Add((frame, scene));

    internal void Add(CaughtException e, int frame)
    {
        // The place a message was thrown from tells repeats apart well enough; the frame it came in does not.
        caught[e] = caught.TryGetValue(e, out var seen) ? (seen.count + 1, seen.frame, seen.gesture) : (1, frame, events.Count);
    }

    internal void FrameTook(double seconds, int frame)
    {
        if (seconds <= LongestFrameSeconds) return;
        LongestFrameSeconds = seconds;
        LongestFrame = frame;
    }

    /// <summary>A line a test can fail with: the exceptions and whether the scene could be left.</summary>
    public string Summary() =>
        $"\"{Scene}\", seed {Seed}: {events.Count} gestures, {caught.Count} distinct exceptions, left by {LeftBy ?? "nothing"}" +
        string.Concat(caught.Select(c => $"\n  {c.Value.count}× {c.Key.ObjectPath} ({c.Key.Component}) {c.Key.Step}: {c.Key.Type}: {c.Key.Message} {c.Key.At}" +
            $" — first in frame {c.Value.frame}, after gesture {c.Value.gesture}"));

    public JsonObject ToJson()
    {
        var sent = new JsonArray();
        foreach (var e in events)
        {
            var line = new JsonObject { ["n"] = e.Number, ["frame"] = e.Frame, ["scene"] = e.Scene, ["gesture"] = Name(e.Gesture) };
            if (e.At is { } at) line["at"] = GameJson.Pixels(at.X, at.Y);
            if (e.To is { } to) line["to"] = GameJson.Pixels(to.X, to.Y);
            if (e.Key is { } key) line["key"] = key.ToString().ToLowerInvariant();
            if (e.Frames > 0) line["frames"] = e.Frames;
            sent.Add(line);
        }
        var exceptions = new JsonArray();
        foreach (var (e, seen) in caught)
            exceptions.Add(new JsonObject
            {
                ["object"] = e.ObjectPath, ["component"] = e.Component, ["step"] = e.Step, ["type"] = e.Type,
                ["message"] = e.Message, ["at"] = e.At, ["count"] = seen.count, ["firstFrame"] = seen.frame, ["afterGesture"] = seen.gesture,
            });
        return new JsonObject
        {
            ["seed"] = Seed,
            ["scene"] = Scene,
            ["gestures"] = events.Count,
            ["exceptions"] = exceptions,
            ["leftBy"] = LeftBy,
            ["longestFrameMs"] = Math.Round(LongestFrameSeconds * 1000, 2),
            ["longestFrame"] = LongestFrame,
            ["loads"] = new JsonArray(loads.Select(l => (JsonNode)new JsonObject { ["frame"] = l.frame, ["scene"] = l.scene }).ToArray()),
            ["events"] = sent,
        };
    }

    static string Name(MonkeyGesture g) => g switch
    {
        MonkeyGesture.LongHold => "long hold",
        MonkeyGesture.BackKey => "back key",
        MonkeyGesture.ArrowKey => "arrow key",
        MonkeyGesture.TwoFingers => "two fingers",
        _ => g.ToString().ToLowerInvariant(),
    };
}
