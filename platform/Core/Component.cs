using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Calmly.Platform;

/// <summary>
/// A behaviour attached to a scene object. Lifecycle, in the order a frame calls it:
/// <list type="number">
/// <item><see cref="OnCreate"/>: once, when the object first becomes active in a live scene (built, instantiated or activated).</item>
/// <item><see cref="OnEnable"/>: whenever the component becomes enabled on an active object (after OnCreate the first time).</item>
/// <item><see cref="OnScreenResized"/>: at the start of the first frame after the screen changed size, before physics and
/// the pointer (only on components past their first frame), so a view fitted to the screen is fitted before a press is
/// picked through it.</item>
/// <item><see cref="OnPhysicsStep"/>: every fixed 50 Hz physics step, before the worlds step.</item>
/// <item>Contact calls (<see cref="OnTriggerEnter2D"/> … <see cref="OnCollisionExit"/>): in each physics step, after the worlds step,
/// on the components of both objects: enter once, stay every step of the contact, exit once when it ends.</item>
/// <item><see cref="OnPress"/>, <see cref="OnDrag"/>, <see cref="OnRelease"/>: pointer calls on the object that was pressed.
/// A UI object also gets <see cref="OnPointerDown"/> right after OnPress and <see cref="OnPointerUp"/> right after OnRelease.</item>
/// <item><see cref="OnFirstFrame"/>: once, in the first frame after the component was enabled, just before its first <see cref="OnFrame"/>.</item>
/// <item><see cref="OnFrame"/>: every frame; then routines resume and tweens advance.</item>
/// <item><see cref="OnParticleCollision"/>: in the every-frame stage, when an emitter's particles touched a collider, on both objects.</item>
/// <item><see cref="OnAfterFrame"/>: every frame, after every OnFrame and routine.</item>
/// <item><see cref="OnDisable"/>: when disabled, deactivated or destroyed while enabled.</item>
/// <item><see cref="OnDestroy"/>: once, at the end of the frame it was destroyed in (only if OnCreate ran).</item>
/// </list>
/// Every call is guarded: an exception ends that call, is logged with the object and component, and the frame goes on.
/// Configured fields are plain public fields set by scene data; run-time fields start at their constructor values.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabled = true;

    internal bool Created;
    internal bool Started;
    internal bool IsOn;
    internal bool IsDestroyed;
    internal bool PendingDestroy;

    /// <summary>The scene object this component is attached to.</summary>
    public SceneObject Owner => owner ?? throw new MissingObjectException("component is not attached");

    internal void Attach(SceneObject obj) => owner = obj;

    /// <summary>
    /// A reference the scene data must hold, as it is; when it is missing (never set, or its object destroyed) a
    /// <see cref="MissingObjectException"/> naming it ends the step, and the guard logs it with the object and component.
    /// </summary>
    protected static T Required<T>(T? reference, [CallerArgumentExpression(nameof(reference))] string name = "") where T : class
    {
        bool missing = reference switch
        {
            null => true,
            SceneObject o => o.IsDestroyed,
            Component c => c.IsDestroyed,
            _ => false,
        };
        return missing ? throw new MissingObjectException($"{name} is missing from the scene") : reference!;
    }

    /// <summary>The component of this type on <paramref name="obj"/>; when it has none, the step ends naming both.</summary>
    protected static T Part<T>(SceneObject obj) where T : class =>
        obj.GetComponent<T>() ?? throw new MissingObjectException($"\"{obj.Name}\" has no {typeof(T).Name}");

    /// <summary>Child <paramref name="index"/> of <paramref name="obj"/>; when there is no such child, the step ends.</summary>
    protected static SceneObject Child(SceneObject obj, int index) =>
        (uint)index < (uint)obj.Children.Count ? obj.Children[index]
            : throw new MissingObjectException($"\"{obj.Name}\" has no child {index} (it has {obj.Children.Count})");

    /// <summary>The audio source at <paramref name="index"/> among those of <paramref name="obj"/>, in their order; else the step ends.</summary>
    protected static AudioSource AudioSourceAt(SceneObject obj, int index)
    {
        var sources = obj.GetComponents<AudioSource>();
        return (uint)index < (uint)sources.Count ? sources[index]
            : throw new MissingObjectException($"\"{obj.Name}\" has no audio source {index} (it has {sources.Count})");
    }

    /// <summary>The active object of this name; when there is none, the step ends naming it.</summary>
    protected SceneObject FindRequired(string name) =>
        Find(name) ?? throw new MissingObjectException($"no active object \"{name}\"");

    /// <summary>A field-by-field copy with fresh lifecycle state, for Instantiate.</summary>
    internal Component CopyForClone()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.Created = copy.Started = copy.IsOn = copy.IsDestroyed = copy.PendingDestroy = false;
        copy.Routines = null;
        return copy;
    }

    /// <summary>Routines this component owns (made on first use).</summary>
    internal List<Routine>? Routines;

    /// <summary>Whether this component takes part in the frame. Disabling calls OnDisable; routines carry on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            owner?.Game.Lifecycle.ComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object that is active in a live scene.</summary>
    public bool IsActiveAndEnabled => IsOn;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !IsDestroyed && owner is { IsAlive: true };

    public Transform Transform => Owner.Transform;
    public Game Game => Owner.Game;
    public GameTime Time => Owner.Game.Time;
    public InputState Input => Owner.Game.Input;
    public Logger Log => Owner.Game.Log;
    public PreferenceStore Prefs => Owner.Game.Prefs;
    public GameRandom Random => Owner.Game.Random;
    public SceneCatalogue Scenes => Owner.Game.Scenes;
    public string Name => Owner.Name;
    public string Tag => Owner.Tag;

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFrame() { }
    protected virtual void OnAfterFrame() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnScreenResized() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnPress() { }
    protected virtual void OnDrag() { }
    protected virtual void OnRelease() { }

    /// <summary>UI only: the pointer went down on this object (right after <see cref="OnPress"/>).</summary>
    protected virtual void OnPointerDown() { }

    /// <summary>UI only: the pointer that went down on this object came up, wherever it is (right after <see cref="OnRelease"/>).</summary>
    protected virtual void OnPointerUp() { }

    /// <summary>
    /// Particles touched a collider this frame (once a frame per collider): on the emitter's components
    /// <paramref name="other"/> is the collider's object, on the collider's components the emitter's.
    /// </summary>
    protected virtual void OnParticleCollision(SceneObject other) { }

    /// <summary>Calls <see cref="OnParticleCollision"/>, guarded like the lifecycle calls.</summary>
    internal void CallParticleCollision(SceneObject other)
    {
        try { OnParticleCollision(other); }
        catch (Exception e) { Game.Guard.Report(this, "ParticleCollision", e); }
    }

    /// <summary>A 2D trigger of this object and <paramref name="other"/> began to overlap (one of them has a body).</summary>
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>A 2D trigger overlap goes on: every physics step of the contact.</summary>
    protected virtual void OnTriggerStay2D(Collider2D other) { }

    /// <summary>A 2D trigger overlap ended (also when the other collider was disabled, deactivated or destroyed).</summary>
    protected virtual void OnTriggerExit2D(Collider2D other) { }

    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected virtual void OnCollisionStay2D(Collision2D collision) { }
    protected virtual void OnCollisionExit2D(Collision2D collision) { }

    /// <summary>A 3D trigger of this object and <paramref name="other"/> began to overlap (one of them has a body).</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionStay(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }

    ContactKinds? contactKinds;

    /// <summary>Which contact calls this component's class overrides (looked up once), so that the others are never made.</summary>
    internal ContactKinds ContactKinds => contactKinds ??= ContactReceivers.Of(GetType());

    /// <summary>Makes one contact call; <paramref name="argument"/> is the other collider or the collision (the physics guards it).</summary>
    internal void InvokeContact(ContactKinds kind, ContactPhase phase, object argument)
    {
        switch (kind)
        {
            case ContactKinds.Trigger2D when phase == ContactPhase.Enter: OnTriggerEnter2D((Collider2D)argument); break;
            case ContactKinds.Trigger2D when phase == ContactPhase.Stay: OnTriggerStay2D((Collider2D)argument); break;
            case ContactKinds.Trigger2D: OnTriggerExit2D((Collider2D)argument); break;
            case ContactKinds.Collision2D when phase == ContactPhase.Enter: OnCollisionEnter2D((Collision2D)argument); break;
            case ContactKinds.Collision2D when phase == ContactPhase.Stay: OnCollisionStay2D((Collision2D)argument); break;
            case ContactKinds.Collision2D: OnCollisionExit2D((Collision2D)argument); break;
            case ContactKinds.Trigger when phase == ContactPhase.Enter: OnTriggerEnter((Collider)argument); break;
            case ContactKinds.Trigger when phase == ContactPhase.Stay: OnTriggerStay((Collider)argument); break;
            case ContactKinds.Trigger: OnTriggerExit((Collider)argument); break;
            case ContactKinds.Collision when phase == ContactPhase.Enter: OnCollisionEnter((Collision)argument); break;
            case ContactKinds.Collision when phase == ContactPhase.Stay: OnCollisionStay((Collision)argument); break;
            case ContactKinds.Collision: OnCollisionExit((Collision)argument); break;
        }
    }

    /// <summary>Makes one lifecycle or pointer call (the guard wraps it).</summary>
    internal void Invoke(Step step)
    {
        switch (step)
        {
            case Step.Create: OnCreate(); break;
            case Step.Enable: OnEnable(); break;
            case Step.FirstFrame: OnFirstFrame(); break;
            case Step.Frame: OnFrame(); break;
            case Step.AfterFrame: OnAfterFrame(); break;
            case Step.PhysicsStep: OnPhysicsStep(); break;
            case Step.ScreenResized: OnScreenResized(); break;
            case Step.Disable: OnDisable(); break;
            case Step.Destroy: OnDestroy(); break;
            case Step.Press: OnPress(); break;
            case Step.Drag: OnDrag(); break;
            case Step.Release: OnRelease(); break;
            case Step.PointerDown: OnPointerDown(); break;
            case Step.PointerUp: OnPointerUp(); break;
        }
    }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => Owner.AddComponent<T>();

    /// <summary>The first active object with this name (or path "A/B"), or null.</summary>
    public SceneObject? Find(string name) => Owner.Game.Objects.Find(name);

    public SceneObject? FindWithTag(string tag) => Owner.Game.Objects.FindWithTag(tag);
    public T? FindComponent<T>() where T : class => Owner.Game.Objects.FindComponent<T>();

    public SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        Owner.Game.Objects.Instantiate(original, parent);

    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Owner.Game.Objects.Instantiate(original, position, rotation, parent);

    /// <summary>Destroys an object at the end of this frame, or after a delay in game seconds.</summary>
    public void Destroy(SceneObject? obj, float delaySeconds = 0f)
    {
        if (obj != null) Owner.Game.Objects.Destroy(obj, delaySeconds);
    }

    /// <summary>Removes a component at the end of this frame.</summary>
    public void Destroy(Component? component)
    {
        if (component != null) Owner.Game.Objects.Destroy(component);
    }

    /// <summary>Starts a timed routine owned by this component; it runs to its first wait at once.</summary>
    public Routine StartRoutine(IEnumerator steps) => Owner.Game.Routines.Start(this, steps, null);

    /// <summary>Starts the routine method of this name (no argument or one argument).</summary>
    public Routine StartRoutine(string methodName, object? argument = null) =>
        Owner.Game.Routines.StartByName(this, methodName, argument);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null) Owner.Game.Routines.Stop(routine);
    }

    public void StopRoutine(string methodName) => Owner.Game.Routines.StopByName(this, methodName);
    public void StopAllRoutines() => Owner.Game.Routines.StopAll(this);

    public override string ToString() => $"{owner?.Name ?? "?"} ({GetType().Name})";
}
