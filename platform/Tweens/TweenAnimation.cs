using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A tween configured in scene data on the object it moves, played on enable when <see cref="AutoPlay"/> is set,
/// and driven by code or by id (<see cref="PlayById"/> and its siblings reach every animation of that id on an object).
/// Its tween carries <see cref="Id"/>, so the service's id operations reach it too. Disabling pauses it; destroying kills it.
/// A new <see cref="Duration"/> takes effect at the next <see cref="Play"/> or <see cref="Restart"/>;
/// <see cref="SetDuration"/> also changes a tween under way, keeping the share of its round already played.
/// With <see cref="AutoKill"/> the tween ends at its end, so a later Play or Restart starts it afresh from the
/// object's values then; without it the finished tween stays, and Restart and Rewind go back to its first start.
/// </summary>
public sealed class TweenAnimation : Component
{
    public string Id = "";
    public TweenAnimationKind Kind;

    /// <summary>End position, scale or Euler angles (a change when <see cref="Relative"/>), or the push of a punch.</summary>
    public Vector3 EndValue;

    /// <summary>End opacity of a <see cref="TweenAnimationKind.Fade"/>.</summary>
    public float EndAlpha;

    public float Duration = 1f;
    public float Delay;
    public Ease Ease = Ease.OutQuad;

    /// <summary>Rounds in all; −1 for ever.</summary>
    public int Loops = 1;

    public LoopType LoopType = LoopType.Restart;
    public bool Relative;
    public RotateMode RotateMode = RotateMode.Shortest;
    public int Vibrato = 10;
    public float Elasticity = 1f;
    public bool AutoPlay = true;
    public bool AutoKill = true;

    Tween started;

    /// <summary>The tween now playing (a stale handle when there is none), to add callbacks.</summary>
    public Tween Tween => Current;

    public bool IsPlaying => Current.IsPlaying;

    // Instantiate copies fields as they are: a copy must not take over the original's tween.
    Tween Current => started.Object == Owner ? started : default;

    protected override void OnEnable()
    {
        if (AutoPlay) Play();
    }

    protected override void OnDisable() => Current.Pause();
    protected override void OnDestroy() => Current.Kill();

    /// <summary>Resumes the tween, or starts it when there is none.</summary>
    public void Play()
    {
        if (Current.IsActive) Current.SetDuration(Duration).Play();
        else started = Begin();
    }

    public void Pause() => Current.Pause();

    /// <summary>Plays from the start again (delay included).</summary>
    public void Restart()
    {
        if (Current.IsActive) Current.SetDuration(Duration).Restart();
        else started = Begin();
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind() => Current.Rewind();

    public void Kill() => Current.Kill();

    /// <summary>A new length of one round, for the next start and for a tween under way.</summary>
    public void SetDuration(float seconds)
    {
        Duration = seconds;
        Current.SetDuration(seconds);
    }

    public static int PlayById(SceneObject? obj, string id) => Each(obj, id, static a => a.Play());
    public static int PauseById(SceneObject? obj, string id) => Each(obj, id, static a => a.Pause());
    public static int RestartById(SceneObject? obj, string id) => Each(obj, id, static a => a.Restart());
    public static int RewindById(SceneObject? obj, string id) => Each(obj, id, static a => a.Rewind());
    public static int KillById(SceneObject? obj, string id) => Each(obj, id, static a => a.Kill());

    static int Each(SceneObject? obj, string id, Action<TweenAnimation> op)
    {
        if (obj == null) return 0;
        int count = 0;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not TweenAnimation { IsAlive: true } a || a.Id != id) continue;
            op(a);
            count++;
        }
        return count;
    }

    Tween Begin() =>
        Start().SetDelay(Delay).SetEase(Ease).SetLoops(Loops, LoopType).SetRelative(Relative).SetAutoKill(AutoKill).SetId(Id);

    Tween Start()
    {
        switch (Kind)
        {
            case TweenAnimationKind.Move: return Transform.TweenMove(EndValue, Duration);
            case TweenAnimationKind.LocalMove: return Transform.TweenLocalMove(EndValue, Duration);
            case TweenAnimationKind.Scale: return Transform.TweenScale(EndValue, Duration);
            case TweenAnimationKind.Rotate: return Transform.TweenRotate(EndValue, Duration, RotateMode);
            case TweenAnimationKind.LocalRotate: return Transform.TweenLocalRotate(EndValue, Duration, RotateMode);
            case TweenAnimationKind.PunchScale: return Transform.TweenPunchScale(EndValue, Duration, Vibrato, Elasticity);
            case TweenAnimationKind.PunchPosition: return Transform.TweenPunchPosition(EndValue, Duration, Vibrato, Elasticity);
            case TweenAnimationKind.PunchRotation: return Transform.TweenPunchRotation(EndValue, Duration, Vibrato, Elasticity);
        }
        if (GetComponent<SpriteRenderer>() is { } sprite) return sprite.TweenFade(EndAlpha, Duration);
        if (GetComponent<TextLabel>() is { } label) return label.TweenFade(EndAlpha, Duration);
        Log.Warning($"TweenAnimation \"{Id}\" on \"{Owner.Path}\" has no sprite or text to fade");
        return default;
    }
}
