namespace Calmly.Platform;

/// <summary>
/// Drives a host's loop from outside the game: scripted input, the control protocol, frame and time limits.
/// A window host calls it around every frame; input it writes replaces or adds to the window's own.
/// </summary>
public interface IFrameDriver
{
    /// <summary>Before each frame: may change the input the frame will read (pixels, origin bottom left).</summary>
    void BeforeFrame(Game game, ref InputFrame input);

    /// <summary>After each frame (after drawing, in a window).</summary>
    void AfterFrame(Game game);

    /// <summary>True once the run should end (a limit reached, a quit command).</summary>
    bool Finished { get; }
}
