using System.Globalization;

namespace Calmly.Platform;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(int Number, int Frame, LogLevel Level, string Text);

/// <summary>
/// The game's log: information, warnings and errors. Kept in memory (the latest lines, every one) for tests and tools,
/// appended to a log file, and echoed to standard error from a chosen level. Never writes to standard output.
/// In the file and on standard error a line that repeats the one before is written once, then counted: the count
/// follows as "… repeated N times" when another line comes, after ten seconds of repeats, or at the end. The file is
/// rotated when it passes <see cref="MaxFileBytes"/>: the full one becomes calmly.log.1 (one old file is kept).
/// </summary>
public sealed class Logger : IDisposable
{
    const int Kept = 20000;
    const long RepeatSummaryMilliseconds = 10_000;
    readonly List<LogEntry> entries = new();
    readonly object gate = new();
    readonly int[] counts = new int[3];
    StreamWriter? file;
    string? filePath;
    long fileBytes;
    int next = 1;
    int firstKept = 1;
    string? lastText;
    LogLevel lastLevel;
    int repeats, repeatFrame;
    long repeatsSince;
    // The line written to the file and standard error is made here, so writing it makes no garbage beyond its text.
    char[] lineBuffer = new char[256];

    /// <summary>The size past which the log file is rotated.</summary>
    public long MaxFileBytes { get; set; } = 2_000_000;

    /// <summary>Lines at or above this level are echoed to standard error; null echoes nothing.</summary>
    public LogLevel? EchoLevel { get; set; } = LogLevel.Warning;

    /// <summary>Supplies the current frame number for each line.</summary>
    public Func<int>? FrameSource { get; set; }

    /// <summary>Appends every line to a file (its folder is made if missing); a file that can't be opened is skipped with a warning.</summary>
    public void OpenFile(string path)
    {
        string? failure;
        lock (gate)
        {
            filePath = path;
            failure = OpenCurrent();
            if (failure == null && fileBytes > MaxFileBytes) failure = Rotate();
        }
        if (failure != null) Warning($"Log file {path} can't be opened: {failure}");
    }

    string? OpenCurrent()
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(filePath!))!);
            var stream = new FileStream(filePath!, FileMode.Append, FileAccess.Write, FileShare.Read);
            fileBytes = stream.Length;
            file = new StreamWriter(stream) { AutoFlush = true };
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file = null;
            return e.Message;
        }
    }

    // The full file becomes the one old file kept (replacing an older one), and a fresh one is begun.
    string? Rotate()
    {
        file?.Dispose();
        file = null;
        try { File.Move(filePath!, filePath + ".1", overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return e.Message; }
        return OpenCurrent();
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
            // A repeat is only counted: no text is made for it.
            if (level == lastLevel && string.Equals(text, lastText, StringComparison.Ordinal))
            {
                if (repeats++ == 0) repeatsSince = Environment.TickCount64;
                repeatFrame = entry.Frame;
                if (Environment.TickCount64 - repeatsSince >= RepeatSummaryMilliseconds) WriteRepeats();
                return;
            }
            WriteRepeats();
            (lastText, lastLevel) = (text, level);
            Output(level, entry.Frame, text);
        }
    }

    // As written in the file and on standard error.
    static readonly string[] LevelNames = [.. Enum.GetNames<LogLevel>().Select(n => n.ToUpperInvariant())];

    void WriteRepeats()
    {
        if (repeats == 0) return;
        int count = repeats;
        repeats = 0;
        Output(lastLevel, repeatFrame, count == 1 ? "… repeated once" : $"… repeated {count} times");
    }

    void Output(LogLevel level, int frame, string text)
    {
        var line = Line(level, frame, text);
        if (file != null)
        {
            try
            {
                file.WriteLine(line);
                fileBytes += System.Text.Encoding.UTF8.GetByteCount(line) + 1;
                if (fileBytes > MaxFileBytes) Rotate();
            }
            catch (IOException) { file = null; }
        }
        if (EchoLevel is { } echo && level >= echo) Console.Error.WriteLine(line);
    }

    ReadOnlySpan<char> Line(LogLevel level, int frame, string text)
    {
        const int TimeLength = 12;
        int written;
        while (!lineBuffer.AsSpan(TimeLength).TryWrite(CultureInfo.InvariantCulture, $" [{frame}] {LevelNames[(int)level]} {text}", out written))
            lineBuffer = new char[lineBuffer.Length * 2];
        WriteTime(lineBuffer, DateTime.Now);
        return lineBuffer.AsSpan(0, TimeLength + written);
    }

    // "HH:mm:ss.fff" by hand: a date format string allocates, and so do number formats, for some values.
    static void WriteTime(Span<char> into, DateTime now)
    {
        Digits(into[..2], now.Hour);
        into[2] = ':';
        Digits(into[3..5], now.Minute);
        into[5] = ':';
        Digits(into[6..8], now.Second);
        into[8] = '.';
        Digits(into[9..12], now.Millisecond);
    }

    static void Digits(Span<char> into, int value)
    {
        for (int i = into.Length - 1; i >= 0; i--, value /= 10) into[i] = (char)('0' + value % 10);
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
        lock (gate)
        {
            WriteRepeats();
            file?.Dispose();
            file = null;
        }
    }
}
