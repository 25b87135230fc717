namespace Calmly.Platform;

/// <summary>What a routine yields to say how long to wait before its next step.</summary>
public abstract class Wait
{
    /// <summary>Wait one frame (yielding null does the same).</summary>
    public static readonly Wait Frame = new WaitFrame();

    /// <summary>Wait a number of seconds of game time (affected by the time scale).</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, real: false);

    /// <summary>Wait a number of seconds of real time.</summary>
    public static Wait RealSeconds(float seconds) => new WaitSeconds(seconds, real: true);

    /// <summary>Wait until a condition holds, checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    internal sealed class WaitFrame : Wait;
    internal sealed class WaitSeconds(float seconds, bool real) : Wait
    {
        public float SecondsToWait { get; } = seconds;
        public bool Real { get; } = real;
    }
    internal sealed class WaitUntil(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }
}
