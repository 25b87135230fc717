using System.Collections;
using System.Numerics;
using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>
/// Makes an object with a sprite a push button: a touch or click on its collider (not hidden behind another)
/// grows it while held, sounds, sends <see cref="ActionDown"/> at the press and <see cref="ActionUp"/> when the press
/// completes on the button (with the item numbers when not 0), and calls the subscribed callbacks. Sliding off and
/// back on is followed. After a completed press it rests <see cref="pressedWaitTime"/>. All timing is real time, so
/// it works while the game is paused. The state sprites, when set, are shown on the object's sprite renderer.
/// </summary>
public sealed class cs2dButton : Component, IBindingSource
{
    const float MaxRayDistance = 100000000f, HiddenMargin = 0.01f, ColliderDepth = 0.2f;

    public Camera? viewCamera;
    public Sprite? buttonDownSprite;
    public Sprite? buttonUpSprite;
    public Sprite? buttonPressedSprite;
    public int itemNumber;
    public int itemNumberDown;
    public AudioClip? buttonDownSound;
    public AudioClip? buttonUpSound;
    public AudioClip? buttonPressedSound;
    public SceneObject? targetObject;
    public string ActionDown = "";
    public string ActionUp = "";
    public event ButtonHandlerDelegate? ButtonPressedEvent;
    public event ButtonHandlerDelegate? ButtonAutoFireEvent;
    public event ButtonHandlerDelegate? ButtonDownEvent;
    public event ButtonHandlerDelegate? ButtonUpEvent;
    Sprite? sprite;
    bool buttonDown;
    public float targetScale = 1.1f;
    public float scaleTime = 0.05f;
    public float pressedWaitTime = 0.3f;

    SpriteRenderer? spriteRenderer;

    /// <summary>The messages as the tools list them: each receiving component's method, with the item number when not 0.</summary>
    public IEnumerable<Binding> Bindings => Receivers(ActionDown, itemNumberDown).Concat(Receivers(ActionUp, itemNumber));

    IEnumerable<Binding> Receivers(string message, int item)
    {
        if (targetObject == null || message.Length == 0) yield break;
        foreach (var c in targetObject.Components)
        {
            if (!c.GetType().GetMethods().Any(m => m.Name == message)) continue;
            string type = c.GetType().Name;
            yield return item == 0 ? new Binding(targetObject, type, message) : new Binding(targetObject, type, message, item);
        }
    }

    protected override void OnEnable() => buttonDown = false;

    protected override void OnFirstFrame()
    {
        viewCamera ??= CameraAbove() ?? Game.Cameras.Main;
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (spriteRenderer == null) return;
        sprite = spriteRenderer.Sprite;
        if (GetComponent<Collider>() == null)
        {
            var box = AddComponent<BoxCollider>();
            box.Size = box.Size with { Z = ColliderDepth };
        }
        if ((buttonDownSound ?? buttonUpSound ?? buttonPressedSound) != null && GetComponent<AudioSource>() == null)
            AddComponent<AudioSource>().PlayOnEnable = false;
    }

    Camera? CameraAbove()
    {
        for (var obj = Owner; obj != null; obj = obj.Parent)
            if (obj.GetComponent<Camera>() is { } camera) return camera;
        return null;
    }

    protected override void OnFrame()
    {
        if (buttonDown) return;
        if (Input.MultiTouchEnabled)
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.Phase != TouchPhase.Began || !PressedAt(touch.Position)) continue;
                StartRoutine(Press(touch.FingerId));
                return;
            }
        }
        if (Input.PointerWentDown && PressedAt(Input.PointerPosition)) StartRoutine(Press(-1));
    }

    /// <summary>The ray through the point meets this button's collider before any other collider.</summary>
    bool PressedAt(Vector2 screen)
    {
        var ray = Camera().ScreenPointToRay(screen);
        if (OwnCollider()?.Raycast(ray, MaxRayDistance) is not { } own) return false;
        return Game.Physics3D.Raycast(ray, own.Distance - HiddenMargin, PhysicsLayers.All) == null;
    }

    bool OnButton(Vector2 screen) => OwnCollider()?.Raycast(Camera().ScreenPointToRay(screen)) != null;

    Collider? OwnCollider() => GetComponent<Collider>();

    Camera Camera() => viewCamera ?? throw new MissingObjectException($"{Name}: no camera to press the button through");

    IEnumerator Press(int fingerId)
    {
        buttonDown = true;
        bool pressed = true;
        var defaultScale = Transform.LocalScale;
        if (targetScale != 1f) yield return Scale(defaultScale, 1f, targetScale);
        Play(buttonDownSound);
        // Shown at the press too, so that a pressed button looks pressed from the first frame.
        Show(buttonDownSprite);
        Send(ActionDown, itemNumberDown);
        ButtonDownEvent?.Invoke(this);

        while (FingerPosition(fingerId) is { } at)
        {
            bool hit = OnButton(at);
            if (!hit && pressed)
            {
                if (targetScale != 1f) yield return Scale(defaultScale, targetScale, 1f);
                Play(buttonUpSound);
                Show(buttonUpSprite);
                ButtonUpEvent?.Invoke(this);
                pressed = false;
            }
            else if (hit && !pressed)
            {
                if (targetScale != 1f) yield return Scale(defaultScale, 1f, targetScale);
                Play(buttonDownSound);
                Show(buttonDownSprite);
                ButtonDownEvent?.Invoke(this);
                pressed = true;
                ButtonAutoFireEvent?.Invoke(this);
            }
            else if (hit)
            {
                ButtonAutoFireEvent?.Invoke(this);
            }
            yield return null;
        }

        if (!pressed)
        {
            buttonDown = false;
            yield break;
        }
        if (targetScale != 1f) yield return Scale(defaultScale, targetScale, 1f);
        Play(buttonPressedSound);
        Show(buttonPressedSprite);
        Send(ActionUp, itemNumber);
        ButtonUpEvent?.Invoke(this);
        ButtonPressedEvent?.Invoke(this);
        if (Owner.ActiveInHierarchy) yield return Wait.RealSeconds(pressedWaitTime);
        Show(buttonUpSprite);
        buttonDown = false;
    }

    /// <summary>Where the finger of the press is, or null once it has lifted.</summary>
    Vector2? FingerPosition(int fingerId)
    {
        if (fingerId < 0) return Input.PointerHeld ? Input.PointerPosition : null;
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId != fingerId) continue;
            return touch.Phase is TouchPhase.Ended or TouchPhase.Canceled ? null : touch.Position;
        }
        return null;
    }

    IEnumerator Scale(Vector3 defaultScale, float from, float to)
    {
        double start = Time.RealElapsed;
        while (true)
        {
            float t = (float)(Time.RealElapsed - start);
            if (t >= scaleTime) break;
            Transform.LocalScale = defaultScale * (from + (to - from) * t / scaleTime);
            yield return null;
        }
        Transform.LocalScale = defaultScale * to;
    }

    void Show(Sprite? state)
    {
        if (state == null) return;
        sprite = state;
        if (spriteRenderer != null) spriteRenderer.Sprite = state;
    }

    void Play(AudioClip? clip)
    {
        if (clip != null) GetComponent<AudioSource>()?.PlayOneShot(clip, 1f);
    }

    void Send(string message, int item)
    {
        if (targetObject == null || message.Length == 0) return;
        if (item == 0) targetObject.SendMessage(message);
        else targetObject.SendMessage(message, item);
    }
}
