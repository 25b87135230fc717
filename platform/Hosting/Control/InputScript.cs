using System.Globalization;

namespace Calmly.Platform;

/// <summary>
/// Timed input from a file of JSON lines, played by real time since the start of the run:
/// {"t":1.5,"pointer":"press","x":270,"y":800} (press, move, release; window pixels, origin top left) or
/// {"t":2,"key":"escape","action":"down"}. An event is applied before the first frame that starts at or after its time.
/// </summary>
public sealed class InputScript : IFrameDriver
{
    readonly List<(double at, InputEvent e)> events;
    readonly CommandedInput input = new();
    int next;

    InputScript(List<(double, InputEvent)> events) => this.events = events;

    /// <summary>Time of the last event, in seconds.</summary>
    public double EndTime => events.Count == 0 ? 0 : events[^1].at;

    public int Count => events.Count;

    /// <summary>Seconds of real time into the run at which the script's time 0 falls (0: the start of the run).</summary>
    public double StartsAt { get; set; }

    /// <summary>A script never ends a run by itself.</summary>
    public bool Finished => false;

    /// <summary>Reads a script; a bad line throws a <see cref="CommandException"/> naming its line number.</summary>
    public static InputScript Parse(string text)
    {
        var events = new List<(double, InputEvent)>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i])) continue;
            try { events.Add(ParseLine(lines[i])); }
            catch (CommandException e) { throw new CommandException($"line {i + 1}: {e.Message}"); }
        }
        // Stable, so events given for the same moment keep their order.
        return new InputScript(events.OrderBy(e => e.Item1).ToList());
    }

    /// <summary>Reads a script file; an unreadable file or a bad line throws a <see cref="CommandException"/>.</summary>
    public static InputScript Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new CommandException($"{path}: {e.Message}");
        }
        try { return Parse(text); }
        catch (CommandException e) { throw new CommandException($"{path}, {e.Message}"); }
    }

    static (double, InputEvent) ParseLine(string line)
    {
        var o = JsonFields.ParseObject(line);
        double at = JsonFields.Number(o, "t");
        if (!(at >= 0) || !double.IsFinite(at))
            throw new CommandException($"\"t\" must be a finite number of seconds, 0 or more, not {at.ToString(CultureInfo.InvariantCulture)}");
        if (JsonFields.Has(o, "pointer")) return (at, InputEventReader.Pointer(o, "pointer"));
        if (JsonFields.Has(o, "key")) return (at, InputEventReader.Key(o));
        throw new CommandException("an event needs \"pointer\" or \"key\"");
    }

    public void BeforeFrame(Game game, ref InputFrame frame)
    {
        // Real time already run is when this frame starts.
        while (next < events.Count && events[next].at + StartsAt <= game.Time.RealElapsed + 1e-6)
            input.Apply(events[next++].e, game.Screen.Height);
        input.ApplyTo(ref frame);
    }

    public void AfterFrame(Game game) { }
}
