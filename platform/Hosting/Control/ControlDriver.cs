using System.Collections.Concurrent;

namespace Calmly.Platform;

/// <summary>
/// Runs the control protocol around a host's frames. Lines are read on a background thread. Headless, frames run
/// only while a step asks for them: between steps it waits for the next command. In real time the game runs on
/// and the waiting commands are taken between frames. The run ends after a quit command or when the input closes.
/// </summary>
public sealed class ControlDriver : IFrameDriver
{
    readonly BlockingCollection<string> lines = new();
    // Lines that came in while a step ran, waiting their turn.
    readonly Queue<string> held = new();
    static readonly TimeSpan PatientStep = TimeSpan.FromSeconds(1);
    readonly System.Diagnostics.Stopwatch stepClock = new();
    readonly ControlProtocol protocol;
    readonly TextWriter replies;
    readonly bool realTime;

    /// <param name="realTime">True in a window: never wait for commands between frames.</param>
    public ControlDriver(ControlProtocol protocol, TextReader commands, TextWriter replies, bool realTime)
    {
        this.protocol = protocol;
        this.replies = replies;
        this.realTime = realTime;
        new Thread(() => Read(commands)) { IsBackground = true, Name = "control input" }.Start();
    }

    public bool Finished { get; private set; }

    public void BeforeFrame(Game game, ref InputFrame input)
    {
        if (protocol.PendingFrames > 0) WatchStep();
        else stepClock.Reset();
        while (protocol.PendingFrames == 0 && !Finished && NextLine() is { } line)
        {
            if (protocol.Execute(line) is { } reply) Reply(reply);
            Finished = protocol.QuitAsked;
        }
        protocol.Input.ApplyTo(ref input);
    }

    // A step that has run for a while gives way to a quit sent meanwhile (the lines before it go unanswered), or
    // to the end of the input. A short one runs out, so piped commands ("step 5", "quit") still play as a script.
    void WatchStep()
    {
        if (!stepClock.IsRunning) stepClock.Restart();
        if (stepClock.Elapsed < PatientStep) return;
        while (lines.TryTake(out var line)) held.Enqueue(line);
        bool quit = held.Any(ControlProtocol.IsQuit);
        if (!quit && !lines.IsCompleted) return;
        Reply(protocol.InterruptStep(quit ? "quit" : "the end of the input"));
        while (held.Count > 0 && !ControlProtocol.IsQuit(held.Peek())) held.Dequeue();
        if (!quit) Finished = true;
    }

    public void AfterFrame(Game game)
    {
        if (protocol.FrameEnded() is { } reply) Reply(reply);
    }

    /// <summary>The next waiting line; null when none is waiting (in real time) or the input has closed, which ends the run.</summary>
    string? NextLine()
    {
        if (held.TryDequeue(out var waiting)) return waiting;
        if (lines.TryTake(out var line, realTime ? 0 : Timeout.Infinite)) return line;
        if (lines.IsCompleted) Finished = true;
        return null;
    }

    void Reply(string reply)
    {
        try
        {
            replies.WriteLine(reply);
            replies.Flush();
        }
        catch (IOException)
        {
            // Whoever reads the replies has gone away; nobody is left to steer the run.
            Finished = true;
        }
    }

    void Read(TextReader commands)
    {
        try
        {
            while (commands.ReadLine() is { } line) lines.Add(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        finally { lines.CompleteAdding(); }
    }
}
