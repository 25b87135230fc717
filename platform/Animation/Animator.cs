namespace Calmly.Platform;

/// <summary>
/// An animation state machine: plays the clip of its current state every frame by the frame time × <see cref="Speed"/>
/// × the state's speed (0 freezes the pose), moves between states on boolean parameters, and sends the clips'
/// events to its object. Disabling the component pauses it where it is. Transitions are instant (no blending).
/// </summary>
public sealed class Animator : Component
{
    public AnimatorState[] States = [];

    /// <summary>The state entered on creation; empty means the first state.</summary>
    public string DefaultState = "";

    public AnimatorTransition[] Transitions = [];
    public float Speed = 1f;

    readonly List<BoolParameter> parameters = new();
    BoundTrack[][] bound = [];
    int current = -1;
    int entries;
    float elapsed;
    bool freshlyEntered;

    /// <summary>The current state's name, or empty before any state.</summary>
    public string CurrentStateName => current >= 0 ? States[current].Name : "";

    /// <summary>The current state's clip length in seconds (0 without a clip).</summary>
    public float CurrentClipLength => current >= 0 ? States[current].Clip?.Length ?? 0f : 0f;

    /// <summary>
    /// Seconds played in the current state over its clip length. It keeps growing past 1: a looping clip is
    /// in its second pass at 1.5, a clip played once holds its last pose. A state without a clip reads 1.
    /// </summary>
    public float NormalizedTime
    {
        get
        {
            if (current < 0) return 0f;
            float length = CurrentClipLength;
            return length > 0f ? elapsed / length : 1f;
        }
    }

    public AnimatorStateInfo CurrentStateInfo => new(CurrentStateName, NormalizedTime, CurrentClipLength);

    /// <summary>Enters the named state from its start (also when it is the current one); an unknown name is logged.</summary>
    public void Play(string stateName)
    {
        int index = IndexOf(stateName);
        if (index >= 0) Enter(index);
        else Log.Warning($"Animator on \"{Owner.Path}\" has no state \"{stateName}\"");
    }

    public void SetBool(string name, bool value)
    {
        int i = ParameterIndex(name);
        if (i >= 0) parameters[i] = new BoolParameter(name, value);
        else parameters.Add(new BoolParameter(name, value));
    }

    /// <summary>The parameter's value; false for a parameter never set.</summary>
    public bool GetBool(string name)
    {
        int i = ParameterIndex(name);
        return i >= 0 && parameters[i].Value;
    }

    protected override void OnCreate()
    {
        Bind();
        foreach (var t in Transitions)
        {
            WarnIfMissing(t.From);
            WarnIfMissing(t.To);
        }
        if (current < 0 && States.Length > 0) Enter(Math.Max(0, IndexOf(DefaultState)));
    }

    protected override void OnFrame()
    {
        if (bound.Length != States.Length) Bind();
        TakeTransition();
        if (current < 0) return;
        var state = States[current];
        float delta = Time.FrameTime * Speed * state.Speed;
        if (delta == 0f && !freshlyEntered) return;
        float from = elapsed;
        bool inclusive = freshlyEntered;
        freshlyEntered = false;
        elapsed = MathF.Max(0f, elapsed + delta);
        var clip = state.Clip;
        if (clip == null) return;
        float clipTime = ClipTime(clip, elapsed);
        foreach (var track in bound[current]) track.Apply(clipTime);
        if (clip.Events.Count > 0 && (elapsed > from || inclusive)) FireEvents(clip, from, inclusive);
    }

    static float ClipTime(AnimationClip clip, float elapsed)
    {
        if (clip.Length <= 0f) return 0f;
        return clip.Looping ? elapsed % clip.Length : MathF.Min(elapsed, clip.Length);
    }

    /// <summary>Sends each event whose time lies in (from, elapsed] (from included just after entering), once per pass.</summary>
    void FireEvents(AnimationClip clip, float from, bool inclusive)
    {
        float length = clip.Length;
        if (length <= 0f) return;
        float to = clip.Looping ? elapsed : MathF.Min(elapsed, length);
        int firstPass = clip.Looping ? (int)(from / length) : 0, lastPass = clip.Looping ? (int)(to / length) : 0;
        int entry = entries;
        for (int pass = firstPass; pass <= lastPass; pass++)
            for (int i = 0; i < clip.Events.Count; i++)
            {
                var e = clip.Events[i];
                float at = pass * length + e.Time;
                if (at > to || at < from || at == from && !inclusive) continue;
                Owner.SendMessage(e.MethodName);
                // A receiver may have changed state, disabled or destroyed this animator.
                if (entry != entries || !IsActiveAndEnabled) return;
            }
    }

    void TakeTransition()
    {
        foreach (var t in Transitions)
        {
            if (t.From.Length > 0 && t.From != CurrentStateName) continue;
            if (GetBool(t.Parameter) != t.When) continue;
            int to = IndexOf(t.To);
            if (to < 0 || to == current || t.HasExitTime && NormalizedTime < 1f) continue;
            Enter(to);
            return;
        }
    }

    void Enter(int index)
    {
        current = index;
        elapsed = 0f;
        freshlyEntered = true;
        entries++;
    }

    /// <summary>Resolves every state's tracks to their objects (made anew for each copy of the animator).</summary>
    void Bind()
    {
        bound = new BoundTrack[States.Length][];
        for (int s = 0; s < States.Length; s++)
        {
            var clip = States[s].Clip;
            bound[s] = clip == null ? [] : clip.Tracks
                .Select(track => BoundTrack.Bind(track, Owner, clip.Name, Log))
                .OfType<BoundTrack>().ToArray();
        }
    }

    void WarnIfMissing(string stateName)
    {
        if (stateName.Length > 0 && IndexOf(stateName) < 0)
            Log.Warning($"Animator on \"{Owner.Path}\": a transition names the missing state \"{stateName}\"");
    }

    int IndexOf(string stateName)
    {
        for (int i = 0; i < States.Length; i++)
            if (States[i].Name == stateName) return i;
        return -1;
    }

    int ParameterIndex(string name)
    {
        for (int i = 0; i < parameters.Count; i++)
            if (parameters[i].Name == name) return i;
        return -1;
    }
}
