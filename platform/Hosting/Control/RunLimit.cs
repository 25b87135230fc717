namespace Calmly.Platform;

/// <summary>Ends a run after a number of frames, or once this much game time has passed.</summary>
public sealed class RunLimit(int? frames, double? seconds) : IFrameDriver
{
    int framesRun;

    public bool Finished { get; private set; } = frames <= 0 || seconds <= 0;

    public void BeforeFrame(Game game, ref InputFrame input) { }

    public void AfterFrame(Game game)
    {
        framesRun++;
        // Headless frames add up 1/60 s at a time, which lands a hair short of whole seconds.
        if (framesRun >= frames || game.Time.Elapsed + 1e-6 >= seconds) Finished = true;
    }
}
