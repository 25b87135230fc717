namespace Calmly.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(int Number, int Frame, LogLevel Level, string Text);

/// <summary>
/// The game's log: information, warnings and errors. Kept in memory (the latest lines) for tests and tools,
/// appended to a log file, and echoed to standard error from a chosen level. Never writes to standard output.
/// </summary>
public sealed class Logger : IDisposable
{
    const int Kept = 20000;
    readonly List<LogEntry> entries = new();
    readonly object gate = new();
    readonly int[] counts = new int[3];
    StreamWriter? file;
    int next = 1;
    int firstKept = 1;

    /// <summary>Lines at or above this level are echoed to standard error; null echoes nothing.</summary>
    public LogLevel? EchoLevel { get; set; } = LogLevel.Warning;

    /// <summary>Supplies the current frame number for each line.</summary>
    public Func<int>? FrameSource { get; set; }

    /// <summary>Appends every line to a file (its folder is made if missing); a file that can't be opened is skipped with a warning.</summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warning($"Log file {path} can't be opened: {e.Message}");
        }
    }

    public void Info(string text) => Write(LogLevel.Info, text);
    public void Warning(string text) => Write(LogLevel.Warning, text);
    public void Error(string text) => Write(LogLevel.Error, text);

    public void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            var entry = new LogEntry(next++, FrameSource?.Invoke() ?? 0, level, text);
            entries.Add(entry);
            counts[(int)level]++;
            if (entries.Count > Kept)
            {
                entries.RemoveRange(0, Kept / 4);
                firstKept = entries[0].Number;
            }
            var line = $"{DateTime.Now:HH:mm:ss.fff} [{entry.Frame}] {level.ToString().ToUpperInvariant()} {text}";
            try { file?.WriteLine(line); } catch (IOException) { file = null; }
            if (EchoLevel is { } echo && level >= echo) Console.Error.WriteLine(line);
        }
    }

    /// <summary>The lines kept whose number is above <paramref name="since"/>.</summary>
    public List<LogEntry> Lines(int since = 0)
    {
        lock (gate)
        {
            int start = Math.Max(0, since + 1 - firstKept);
            return start >= entries.Count ? new List<LogEntry>() : entries.GetRange(start, entries.Count - start);
        }
    }

    /// <summary>How many lines of a level were written since the start.</summary>
    public int Count(LogLevel level)
    {
        lock (gate) return counts[(int)level];
    }

    /// <summary>True when a kept line of this level contains the text.</summary>
    public bool Contains(string text, LogLevel? level = null)
    {
        lock (gate) return entries.Any(e => (level == null || e.Level == level) && e.Text.Contains(text, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        lock (gate) { file?.Dispose(); file = null; }
    }
}
