namespace Calmly.Platform;

/// <summary>
/// Applies the activation rules and keeps the lists of components the frame calls.
/// Components join the per-frame lists after their first-frame call; disabled ones are skipped
/// at once and dropped from the lists at the end of the frame.
/// </summary>
public sealed class Lifecycle
{
    readonly Game game;
    List<Component> pendingFirst = new();
    List<Component> pendingSwap = new();
    readonly List<Component> frame = new();
    readonly List<Component> afterFrame = new();
    readonly List<Component> physics = new();
    readonly List<Component> screenResized = new();
    readonly HashSet<Component> scheduled = new(ReferenceEqualityComparer.Instance);
    bool needsCompaction;

    internal Lifecycle(Game game) => this.game = game;

    /// <summary>Set while a scene is being built: activation waits until the whole scene exists.</summary>
    internal bool Suspended { get; set; }

    internal void ComponentAdded(SceneObject obj, Component c)
    {
        if (!obj.IsLive || Suspended || !obj.ActiveInHierarchy) return;
        Wake(c);
    }

    internal void ComponentEnabledChanged(Component c)
    {
        var obj = c.Owner;
        if (!obj.IsLive || c.IsDestroyed || !c.Created || !obj.ActiveInHierarchy) return;
        if (c.Enabled) TurnOn(c);
        else TurnOff(c);
    }

    /// <summary>Recomputes active-in-hierarchy below an object whose own flag or parent changed.</summary>
    internal void RefreshActivation(SceneObject obj)
    {
        if (!obj.IsLive) { obj.ActiveInHierarchy = obj.ActiveSelf && obj.ParentActiveInHierarchy; return; }
        if (Suspended) { SetFlagsOnly(obj); return; }
        bool now = obj.ActiveSelf && obj.ParentActiveInHierarchy;
        if (now == obj.ActiveInHierarchy) return;
        if (now) Activate(obj);
        else Deactivate(obj);
    }

    static void SetFlagsOnly(SceneObject obj)
    {
        obj.ActiveInHierarchy = obj.ActiveSelf && obj.ParentActiveInHierarchy;
        foreach (var child in obj.ChildList) SetFlagsOnly(child);
    }

    /// <summary>Brings a freshly built or instantiated tree to life: OnCreate and OnEnable, object by object, top down.</summary>
    internal void Awaken(SceneObject root)
    {
        SetInactiveTree(root);
        if (root.ActiveSelf && root.ParentActiveInHierarchy) Activate(root);
        else SetInactiveTree(root);
    }

    static void SetInactiveTree(SceneObject obj)
    {
        obj.ActiveInHierarchy = false;
        foreach (var child in obj.ChildList) SetInactiveTree(child);
    }

    void Activate(SceneObject obj)
    {
        obj.ActiveInHierarchy = true;
        // Components added by a wake call are woken by AddComponent itself.
        for (int i = 0; i < obj.ComponentList.Count; i++)
        {
            var c = obj.ComponentList[i];
            if (!c.IsDestroyed && obj.ActiveInHierarchy) Wake(c);
        }
        for (int i = 0; i < obj.ChildList.Count; i++)
        {
            var child = obj.ChildList[i];
            if (child.ActiveSelf && !child.ActiveInHierarchy && obj.ActiveInHierarchy) Activate(child);
            else if (!child.ActiveSelf) SetInactiveTree(child);
        }
    }

    void Deactivate(SceneObject obj)
    {
        obj.ActiveInHierarchy = false;
        for (int i = 0; i < obj.ComponentList.Count; i++)
        {
            var c = obj.ComponentList[i];
            if (c.IsOn) TurnOff(c);
            game.Routines.StopAll(c);
        }
        for (int i = 0; i < obj.ChildList.Count; i++)
        {
            var child = obj.ChildList[i];
            if (child.ActiveInHierarchy) Deactivate(child);
        }
    }

    void Wake(Component c)
    {
        if (!c.Created)
        {
            c.Created = true;
            game.Guard.Call(c, Step.Create);
            if (c.IsDestroyed || !c.Owner.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.IsOn) TurnOn(c);
    }

    void TurnOn(Component c)
    {
        if (c.IsOn) return;
        c.IsOn = true;
        game.Guard.Call(c, Step.Enable);
        if (!c.IsOn) return;
        if (!c.Started) pendingFirst.Add(c);
        else Schedule(c);
    }

    void TurnOff(Component c)
    {
        if (!c.IsOn) return;
        c.IsOn = false;
        needsCompaction = true;
        game.Guard.Call(c, Step.Disable);
    }

    void Schedule(Component c)
    {
        if (!scheduled.Add(c)) return;
        var info = ComponentTypeInfo.Of(c.GetType());
        if (info.HasFrame) frame.Add(c);
        if (info.HasAfterFrame) afterFrame.Add(c);
        if (info.HasPhysicsStep) physics.Add(c);
        if (info.HasScreenResized) screenResized.Add(c);
    }

    /// <summary>Tears down a component being destroyed: OnDisable if on, OnDestroy if created.</summary>
    internal void TearDown(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.IsOn) TurnOff(c);
        game.Routines.StopAll(c);
        if (c.Created) game.Guard.Call(c, Step.Destroy);
        c.IsDestroyed = true;
        needsCompaction = true;
    }

    internal void RunPhysicsStep() => Run(physics, Step.PhysicsStep);

    internal void RunScreenResized() => Run(screenResized, Step.ScreenResized);

    internal void RunFirstFrames()
    {
        (pendingFirst, pendingSwap) = (pendingSwap, pendingFirst);
        for (int i = 0; i < pendingSwap.Count; i++)
        {
            var c = pendingSwap[i];
            if (!c.IsOn || c.Started) continue;
            c.Started = true;
            game.Guard.Call(c, Step.FirstFrame);
            if (c.IsOn) Schedule(c);
        }
        pendingSwap.Clear();
    }

    internal void RunFrames() => Run(frame, Step.Frame);

    internal void RunAfterFrames() => Run(afterFrame, Step.AfterFrame);

    // Components added to the list during the call wait for the next run.
    void Run(List<Component> list, Step step)
    {
        int n = list.Count;
        for (int i = 0; i < n; i++)
        {
            var c = list[i];
            if (c.IsOn) game.Guard.Call(c, step);
        }
    }

    /// <summary>Drops components that were turned off this frame from the per-frame lists.</summary>
    internal void Compact()
    {
        if (!needsCompaction) return;
        needsCompaction = false;
        frame.RemoveAll(IsOff);
        afterFrame.RemoveAll(IsOff);
        physics.RemoveAll(IsOff);
        screenResized.RemoveAll(IsOff);
        scheduled.RemoveWhere(IsOff);
    }

    static readonly Predicate<Component> IsOff = c => !c.IsOn;

    /// <summary>Number of components the frame calls every frame.</summary>
    public int FrameCallCount => frame.Count;
}
