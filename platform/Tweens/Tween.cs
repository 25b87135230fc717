using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A handle on one tween. Settings are fluent and return the handle; set them right after starting the tween
/// (they are read when it begins, after its delay). Tweens are pooled: once one has ended (completed or killed)
/// its handles go stale and every call on them does nothing, even after the pool has reused the tween.
/// A default handle is stale from the start.
/// </summary>
public readonly struct Tween
{
    readonly PooledTween? core;
    readonly int version;

    internal Tween(PooledTween core) => (this.core, version) = (core, core.Version);

    PooledTween? Live => core != null && core.Version == version ? core : null;

    /// <summary>Not yet ended: playing, paused, or finished and kept (auto-kill off).</summary>
    public bool IsActive => Live != null;

    /// <summary>Alive, not paused and not finished (a tween waiting out its delay is playing).</summary>
    public bool IsPlaying => Live is { Paused: false, Completed: false };

    /// <summary>Seconds played of the current round, delay excluded.</summary>
    public float Elapsed => (float)(Live?.Elapsed ?? 0);

    /// <summary>Seconds of one round.</summary>
    public float Duration => Live?.Duration ?? 0f;

    /// <summary>The object the tween belongs to, while it is alive.</summary>
    internal SceneObject? Object => Live?.Object;

    /// <summary>Waits this many seconds before it begins (and takes its start values).</summary>
    public Tween SetDelay(float seconds)
    {
        if (Live is { } t) t.Delay = MathF.Max(0f, seconds);
        return this;
    }

    public Tween SetEase(Ease ease) => Shape(ease, EaseCurve.DefaultOvershoot, 1f, 0f);

    /// <summary>An ease with the overshoot of the Back curves.</summary>
    public Tween SetEase(Ease ease, float overshoot) => Shape(ease, overshoot, 1f, 0f);

    /// <summary>An ease with the amplitude and period of the Elastic curves.</summary>
    public Tween SetEase(Ease ease, float amplitude, float period) => Shape(ease, EaseCurve.DefaultOvershoot, amplitude, period);

    /// <summary>Plays <paramref name="count"/> rounds in all (−1: for ever). OnComplete comes once, after the last.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (Live is { } t) (t.Loops, t.LoopType) = (count < 0 ? -1 : count, type);
        return this;
    }

    /// <summary>The end value is a change from the start value (taken when the tween begins).</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (Live is { } t) t.Relative = relative;
        return this;
    }

    /// <summary>Kept alive at its end (so it can be restarted or rewound) unless set; killed at its end by default.</summary>
    public Tween SetAutoKill(bool autoKill)
    {
        if (Live is { } t) t.AutoKill = autoKill;
        return this;
    }

    /// <summary>Runs on real time (ignoring the game's time scale) when set.</summary>
    public Tween SetUpdate(bool unscaledTime)
    {
        if (Live is { } t) t.Unscaled = unscaledTime;
        return this;
    }

    /// <summary>Changes the length of one round; a tween under way keeps the share of the round already played.</summary>
    public Tween SetDuration(float seconds)
    {
        Live?.ChangeDuration(seconds);
        return this;
    }

    public Tween SetId(string id)
    {
        if (Live is { } t) t.StringId = id;
        return this;
    }

    public Tween SetId(int id)
    {
        if (Live is { } t) (t.IntId, t.HasIntId) = (id, true);
        return this;
    }

    /// <summary>Starts from this value instead of the current one, and shows it at once.</summary>
    public Tween From(float value) => WithFrom(TweenTargets.Single(value));

    /// <summary>Starts from this vector (Euler angles for rotations) instead of the current one, and shows it at once.</summary>
    public Tween From(Vector3 value) => WithFrom(new Vector4(value, 0f));

    public Tween From(Colour value) => WithFrom(TweenTargets.OfColour(value));

    /// <summary>Called when it begins, after its delay (again after a restart).</summary>
    public Tween OnStart(Action callback)
    {
        if (Live is { } t) t.StartCallback += callback;
        return this;
    }

    /// <summary>Called once at the very end, after the last loop (not for a kill without completing).</summary>
    public Tween OnComplete(Action callback)
    {
        if (Live is { } t) t.CompleteCallback += callback;
        return this;
    }

    /// <summary>Called after each frame's new value is written.</summary>
    public Tween OnUpdate(Action callback)
    {
        if (Live is { } t) t.UpdateCallback += callback;
        return this;
    }

    /// <summary>Ends the tween where it is, or at its end with its OnComplete when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false) => Do(complete ? TweenOp.CompleteAndKill : TweenOp.Kill);

    public void Pause() => Do(TweenOp.Pause);
    public void Play() => Do(TweenOp.Play);

    /// <summary>Back to the start (delay included) and playing.</summary>
    public void Restart() => Do(TweenOp.Restart);

    /// <summary>Back to the start values (delay included), paused.</summary>
    public void Rewind() => Do(TweenOp.Rewind);

    /// <summary>Jumps to the end of the last loop (of the current one if it loops for ever) and calls OnComplete.</summary>
    public void Complete() => Do(TweenOp.Complete);

    void Do(TweenOp op)
    {
        if (Live is { } t) t.Service.Run(t, op);
    }

    Tween Shape(Ease ease, float overshoot, float amplitude, float period)
    {
        if (Live is { } t) (t.Ease, t.Overshoot, t.Amplitude, t.Period) = (ease, overshoot, amplitude, period);
        return this;
    }

    Tween WithFrom(Vector4 value)
    {
        if (Live is not { } t) return this;
        (t.FromValue, t.HasFrom) = (value, true);
        t.Service.Run(t, TweenOp.From);
        return this;
    }
}
