using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// The game's tweens (<c>game.Tweens</c>), advanced once a frame after the routines by the game's frame time
/// (or real time, see <see cref="Tween.SetUpdate"/>). Transforms, sprites and labels start their own tweens
/// through <see cref="TransformTweens"/>, <see cref="JumpTweens"/>, <see cref="PunchTweens"/> and
/// <see cref="FadeTweens"/>; any other value through <c>To</c> with a getter and a setter.
/// Tweens come from a pool, so a frame of running tweens allocates nothing. A tween whose object or component
/// is destroyed ends quietly the next time it would advance; a callback or setter that throws is logged and ends its tween.
/// </summary>
public sealed class TweenService
{
    /// <summary>How many tweens <see cref="Init"/> makes room for unless asked otherwise.</summary>
    public const int DefaultCapacity = 200;

    readonly Game game;
    readonly List<PooledTween> running = new();
    readonly Stack<PooledTween> free = new();

    internal TweenService(Game game) => this.game = game;

    /// <summary>The ease of new tweens until they set their own (OutQuad unless changed).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>With calm motion on, cameras move on a gentle curve (a soft start and stop, no overshoot), to the same place in the same time.</summary>
    internal bool SoftensCameras => game.Settings.CalmMotion;

    /// <summary>Tweens alive: playing, paused, or finished but kept (auto-kill off).</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var t in running) if (!t.Killed) n++;
            return n;
        }
    }

    /// <summary>Tweens alive that are neither paused nor finished.</summary>
    public int PlayingCount
    {
        get
        {
            int n = 0;
            foreach (var t in running) if (t is { Killed: false, Paused: false, Completed: false }) n++;
            return n;
        }
    }

    /// <summary>Restores the default settings and fills the pool so that <paramref name="capacity"/> tweens can run without allocating.</summary>
    public void Init(int capacity = DefaultCapacity)
    {
        DefaultEase = Ease.OutQuad;
        running.EnsureCapacity(capacity);
        free.EnsureCapacity(capacity);
        while (free.Count + running.Count < capacity) free.Push(new PooledTween(this));
    }

    /// <summary>Tweens a float through a getter and a setter; <paramref name="owner"/> ties it to a component (ends with it, found by its object).</summary>
    public Tween To(Func<float> getter, Action<float> setter, float end, float duration, Component? owner = null) =>
        Generic(TweenChannel.Float, getter, setter, TweenTargets.Single(end), duration, owner);

    /// <summary>Tweens a vector through a getter and a setter.</summary>
    public Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, Component? owner = null) =>
        Generic(TweenChannel.Vector, getter, setter, new Vector4(end, 0f), duration, owner);

    /// <summary>Tweens a colour through a getter and a setter.</summary>
    public Tween To(Func<Colour> getter, Action<Colour> setter, Colour end, float duration, Component? owner = null) =>
        Generic(TweenChannel.Colour, getter, setter, TweenTargets.OfColour(end), duration, owner);

    /// <summary>Ends every tween of an object, jumping each to its end (with its OnComplete) when <paramref name="complete"/> is set. Returns how many.</summary>
    public int Kill(SceneObject obj, bool complete = false) => Each(TweenKey.Of(obj), complete ? TweenOp.CompleteAndKill : TweenOp.Kill);

    public int Kill(string id, bool complete = false) => Each(TweenKey.Of(id), complete ? TweenOp.CompleteAndKill : TweenOp.Kill);
    public int Kill(int id, bool complete = false) => Each(TweenKey.Of(id), complete ? TweenOp.CompleteAndKill : TweenOp.Kill);

    /// <summary>Pauses every tween of an object where it is. Returns how many.</summary>
    public int Pause(SceneObject obj) => Each(TweenKey.Of(obj), TweenOp.Pause);

    public int Pause(string id) => Each(TweenKey.Of(id), TweenOp.Pause);
    public int Pause(int id) => Each(TweenKey.Of(id), TweenOp.Pause);

    /// <summary>Resumes every paused tween of an object. Returns how many.</summary>
    public int Play(SceneObject obj) => Each(TweenKey.Of(obj), TweenOp.Play);

    public int Play(string id) => Each(TweenKey.Of(id), TweenOp.Play);
    public int Play(int id) => Each(TweenKey.Of(id), TweenOp.Play);

    /// <summary>The tween starting point of the extension methods: a fresh tween from the pool, not yet wrapped in a handle.</summary>
    internal static PooledTween Rent(Component? owner, Transform? transform, TweenChannel channel, TweenPath path, Vector4 target, float duration)
    {
        var game = transform?.Object.Game ?? owner?.Game ?? throw new MissingObjectException("no object to tween");
        return game.Tweens.Take(channel, path, transform, owner, target, duration);
    }

    PooledTween Take(TweenChannel channel, TweenPath path, Transform? transform, Component? component, Vector4 target, float duration)
    {
        var t = free.Count > 0 ? free.Pop() : new PooledTween(this);
        t.Reset(channel, path, transform, component, target, duration);
        running.Add(t);
        return t;
    }

    Tween Generic(TweenChannel channel, Delegate getter, Delegate setter, Vector4 end, float duration, Component? owner)
    {
        var t = Take(channel, TweenPath.Line, null, owner, end, duration);
        (t.Getter, t.Setter) = (getter, setter);
        return new Tween(t);
    }

    /// <summary>The tween stage of the frame.</summary>
    internal void Advance()
    {
        float scaled = game.Time.FrameTime, real = game.Time.UnscaledFrameTime;
        // Tweens started by callbacks during the stage wait for the next frame.
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var t = running[i];
            if (!t.Killed) Run(t, TweenOp.Advance, t.Unscaled ? real : scaled);
        }
        ReturnEnded();
    }

    /// <summary>Applies one operation to a live tween, guarded: whatever caller code throws is logged and ends the tween.</summary>
    internal void Run(PooledTween t, TweenOp op, double seconds = 0)
    {
        if (t.Killed) return;
        if (t.TargetGone) { t.Kill(); return; }
        try
        {
            switch (op)
            {
                case TweenOp.Advance: t.Advance(seconds); break;
                case TweenOp.From: t.WriteFrom(); break;
                case TweenOp.Complete: t.Complete(); break;
                case TweenOp.CompleteAndKill: t.Complete(); t.Kill(); break;
                case TweenOp.Rewind: t.Rewind(); break;
                case TweenOp.Restart: t.Rewind(); t.Paused = false; break;
                case TweenOp.Kill: t.Kill(); break;
                case TweenOp.Pause: t.Paused = true; break;
                case TweenOp.Play: t.Paused = false; break;
            }
        }
        catch (Exception e)
        {
            game.Guard.Report(t.Component, t.Object != null ? $"tween of \"{t.Object.Name}\" ({op})" : $"tween ({op})", e);
            t.Kill();
        }
    }

    int Each(TweenKey key, TweenOp op)
    {
        int count = 0, n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var t = running[i];
            if (t.Killed || !key.Matches(t)) continue;
            count++;
            Run(t, op);
        }
        return count;
    }

    void ReturnEnded()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var t = running[i];
            if (t.Killed) free.Push(t);
            else running[kept++] = t;
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}
