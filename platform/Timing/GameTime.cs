namespace Calmly.Platform;

/// <summary>The clocks of a running game. Inside physics steps, <see cref="FrameTime"/> reads the physics step time.</summary>
public sealed class GameTime
{
    /// <summary>Fixed length of one physics step: 50 steps a second.</summary>
    public const float PhysicsStep = 0.02f;

    float frameTime;
    bool inPhysicsStep;

    /// <summary>Seconds this frame took, scaled by <see cref="Scale"/> (the physics step time inside a physics step).</summary>
    public float FrameTime => inPhysicsStep ? PhysicsStepTime : frameTime;

    /// <summary>Seconds this frame took in real time.</summary>
    public float UnscaledFrameTime { get; private set; }

    /// <summary>The time one physics step stands for; the time scale changes how many steps run, not their length.</summary>
    public float PhysicsStepTime => PhysicsStep;

    /// <summary>Game time in seconds since the game started (scaled).</summary>
    public double Elapsed { get; private set; }

    /// <summary>Real time in seconds since the game started.</summary>
    public double RealElapsed { get; private set; }

    /// <summary>Frames begun since the game started; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>How fast game time runs: 1 normal, 0 frozen.</summary>
    public float Scale { get; set; } = 1f;

    internal void BeginFrame(double realSeconds)
    {
        FrameCount++;
        UnscaledFrameTime = (float)realSeconds;
        frameTime = (float)(realSeconds * Scale);
        RealElapsed += realSeconds;
        Elapsed += realSeconds * Scale;
    }

    internal void EnterPhysicsStep() => inPhysicsStep = true;
    internal void LeavePhysicsStep() => inPhysicsStep = false;
}
