using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The state of one tween and its playing rules. The service keeps these in a pool and hands them out again
/// once they end; callers only ever hold a <see cref="Tween"/> handle, which goes stale when <see cref="Version"/> moves on.
/// </summary>
internal sealed class PooledTween(TweenService service)
{
    // Frame times are floats; sixty of them can fall a hair short of one second.
    const double Slack = 1e-6;

    internal readonly TweenService Service = service;
    internal int Version = 1;
    internal bool Killed = true;

    internal TweenChannel Channel;
    internal TweenPath Path;
    internal int Axis;
    internal Transform? Transform;
    internal Component? Component;
    internal SceneObject? Object;
    internal Delegate? Getter, Setter;

    /// <summary>The end value as given: a change when relative, the Euler angles of a turn, the push of a punch.</summary>
    internal Vector4 Target;
    internal Vector4 FromValue, Start, End, OriginStart, OriginEnd;
    internal bool HasFrom, Captured;
    internal float JumpHeight, Elasticity;
    internal int Jumps, Vibrato;

    internal float Duration, Delay;
    internal double DelayElapsed, Elapsed;
    internal int Loops, CompletedLoops;
    internal LoopType LoopType;
    internal Ease Ease;
    internal float Overshoot, Amplitude, Period;
    internal bool Relative, AutoKill, Unscaled, Paused, Completed, StartCalled;
    internal bool MovesCamera;
    internal string? StringId;
    internal int IntId;
    internal bool HasIntId;
    internal Action? StartCallback, CompleteCallback, UpdateCallback;

    /// <summary>Fresh settings for a new tween taken from the pool.</summary>
    internal void Reset(TweenChannel channel, TweenPath path, Transform? transform, Component? component, Vector4 target, float duration)
    {
        Killed = false;
        (Channel, Path, Axis, Transform, Component, Target) = (channel, path, 0, transform, component, target);
        Object = transform?.Object ?? (component is { IsAlive: true } ? component.Owner : null);
        MovesCamera = transform?.Object.GetComponent<Camera>() != null;
        Getter = Setter = null;
        HasFrom = Captured = false;
        (JumpHeight, Jumps, Vibrato, Elasticity) = (0f, 1, 10, 1f);
        (Duration, Delay, DelayElapsed, Elapsed) = (MathF.Max(0f, duration), 0f, 0, 0);
        (Loops, CompletedLoops, LoopType) = (1, 0, LoopType.Restart);
        (Ease, Overshoot, Amplitude, Period) = (Service.DefaultEase, EaseCurve.DefaultOvershoot, 1f, 0f);
        (Relative, AutoKill, Unscaled, Paused, Completed, StartCalled) = (false, true, false, false, false, false);
        (StringId, IntId, HasIntId) = (null, 0, false);
        StartCallback = CompleteCallback = UpdateCallback = null;
    }

    /// <summary>Its object or component is gone: it must end without touching either.</summary>
    internal bool TargetGone => Object is { IsDestroyed: true } || Component is { IsAlive: false };

    bool IsLastLoop => Loops >= 0 && CompletedLoops + 1 >= Math.Max(Loops, 1);
    float Progress => Duration > 0f ? (float)Math.Min(1.0, Elapsed / Duration) : 1f;

    internal void Advance(double seconds)
    {
        if (Paused || Completed) return;
        if (DelayElapsed + Slack < Delay)
        {
            DelayElapsed += seconds;
            if (DelayElapsed + Slack < Delay) return;
            seconds = Math.Max(0, DelayElapsed - Delay);
            DelayElapsed = Delay;
        }
        Begin();
        if (Killed) return;
        Elapsed += seconds;
        while (Elapsed + Slack >= Duration)
        {
            if (IsLastLoop) { Finish(); return; }
            NextLoop();
            if (Duration <= 0f) break;
        }
        Apply(Progress);
        Invoke(UpdateCallback);
    }

    /// <summary>Jumps to the end of the last round (of the current one when it loops for ever) and completes.</summary>
    internal void Complete()
    {
        if (Completed) return;
        Begin();
        if (Killed) return;
        while (Loops >= 0 && !IsLastLoop) NextLoop();
        Finish();
    }

    /// <summary>Back to the start values and the start of the delay, paused.</summary>
    internal void Rewind()
    {
        (Paused, Completed, StartCalled) = (true, false, false);
        (DelayElapsed, Elapsed, CompletedLoops) = (0, 0, 0);
        if (!Captured) return;
        (Start, End) = (OriginStart, OriginEnd);
        Apply(0f);
    }

    /// <summary>Shows the start value set by From at once, so that a delayed tween waits at its start.</summary>
    internal void WriteFrom() => TweenTargets.Write(this, Path == TweenPath.Turn ? TweenPaths.Turn(FromValue) : FromValue);

    /// <summary>Changes the length of one round, keeping the share of it already played.</summary>
    internal void ChangeDuration(float seconds)
    {
        seconds = MathF.Max(0f, seconds);
        if (Duration > 0f) Elapsed = Elapsed / Duration * seconds;
        Duration = seconds;
    }

    internal void Kill()
    {
        if (Killed) return;
        Killed = true;
        Version++;
        // A pooled tween must not keep a finished scene's objects alive.
        Transform = null;
        Component = null;
        Object = null;
        Getter = Setter = null;
        StartCallback = CompleteCallback = UpdateCallback = null;
    }

    /// <summary>Takes the start values (after the delay) and calls OnStart, once per play from the beginning.</summary>
    void Begin()
    {
        if (!Captured) Capture();
        if (StartCalled) return;
        StartCalled = true;
        Invoke(StartCallback);
    }

    void Capture()
    {
        // A relative turn adds its angles literally: adding 360 makes a whole turn.
        if (Relative && Path == TweenPath.Turn)
        {
            Channel = Channel == TweenChannel.Rotation ? TweenChannel.EulerAngles : TweenChannel.LocalEulerAngles;
            Path = TweenPath.Line;
        }
        Start = !HasFrom ? TweenTargets.Read(this) : Path == TweenPath.Turn ? TweenPaths.Turn(FromValue) : FromValue;
        End = Path switch
        {
            TweenPath.Turn => TweenPaths.Turn(Target),
            TweenPath.Punch => Start,
            _ => Relative ? Start + Target : Target,
        };
        (OriginStart, OriginEnd, Captured) = (Start, End, true);
    }

    void NextLoop()
    {
        CompletedLoops++;
        Elapsed = Duration > 0f ? Math.Max(0, Elapsed - Duration) : 0;
        if (LoopType == LoopType.Incremental) TweenPaths.Carry(this);
    }

    void Finish()
    {
        Elapsed = Duration;
        Apply(1f);
        Invoke(UpdateCallback);
        if (Killed) return;
        Completed = true;
        Invoke(CompleteCallback);
        // OnComplete may have restarted it.
        if (Completed && AutoKill) Kill();
    }

    void Apply(float progress)
    {
        bool backwards = LoopType == LoopType.Yoyo && (CompletedLoops & 1) == 1;
        var ease = MovesCamera && Service.SoftensCameras ? Ease.InOutSine : Ease;
        float eased = EaseCurve.Evaluate(ease, backwards ? 1f - progress : progress, Overshoot, Amplitude, Period);
        TweenTargets.Write(this, TweenPaths.At(this, eased));
    }

    /// <summary>Calls back, unless the callback belongs to a destroyed component.</summary>
    static void Invoke(Action? callback)
    {
        if (callback != null && callback.Target is not Component { IsAlive: false }) callback();
    }
}
