using System.Collections.Concurrent;

namespace Calmly.Tests.Hosting;

/// <summary>Standard input for a control driver that the test writes to as it goes; closing it is the end of input.</summary>
public sealed class LineFeed : TextReader
{
    readonly BlockingCollection<string> lines = new();

    public void Send(string line) => lines.Add(ControlSession.Quotes(line));

    public override void Close() => lines.CompleteAdding();

    public override string? ReadLine() => lines.TryTake(out var line, Timeout.Infinite) ? line : null;
}
