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

    // "HH:mm:ss.fff [frame] LEVEL text", put together by hand: a date format allocates, and so do number formats
    // and interpolation before the code is fully compiled.
    ReadOnlySpan<char> Line(LogLevel level, int frame, string text)
    {
        var name = LevelNames[(int)level];
        int frameDigits = DigitCount(frame);
        int length = 12 + 2 + frameDigits + 2 + name.Length + 1 + text.Length;
        if (lineBuffer.Length < length) lineBuffer = new char[Math.Max(length, lineBuffer.Length * 2)];
        var line = lineBuffer.AsSpan(0, length);
        var now = DateTime.Now;
        Digits(line[..2], now.Hour);
        line[2] = ':';
        Digits(line[3..5], now.Minute);
        line[5] = ':';
        Digits(line[6..8], now.Second);
        line[8] = '.';
        Digits(line[9..12], now.Millisecond);
        " [".CopyTo(line[12..]);
        int at = 14;
        if (frame < 0) line[at] = '-';
        Digits(line.Slice(at + (frame < 0 ? 1 : 0), frameDigits - (frame < 0 ? 1 : 0)), Math.Abs((long)frame));
        at += frameDigits;
        "] ".CopyTo(line[at..]);
        at += 2;
        name.CopyTo(line[at..]);
        at += name.Length;
        line[at++] = ' ';
        text.CopyTo(line[at..]);
        return line;
    }

    static int DigitCount(int value)
    {
        long v = Math.Abs((long)value);
        int count = value < 0 ? 2 : 1;
        while ((v /= 10) > 0) count++;
        return count;
    }

    static void Digits(Span<char> into, long value)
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
