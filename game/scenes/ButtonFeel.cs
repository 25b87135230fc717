using System.Numerics;
using Calmly.App;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes;

/// <summary>
/// Makes a UI button answer the pointer: it grows a little with a soft bounce while the pointer rests on it (a faint
/// tick as it arrives), sinks in while pressed (a soft click), and springs back when let go or left.
/// </summary>
public sealed class ButtonFeel : Component
{
    public float RestScale = 1f, HoverScale = 1.06f, PressScale = 0.93f;
    public float Seconds = 0.22f;
    public float TickVolume = 0.35f;

    /// <summary>Where the click and the tick sound; none keeps the button quiet (one that plays its own sound at the press).</summary>
    public AudioSource? Voice;

    UiButton? button;
    Tween scaling;
    float shownScale;
    bool wasPressed;

    protected override void OnCreate()
    {
        button = GetComponent<UiButton>();
        scaling = default;
        // A button that plays its own sound at the press keeps it alone.
        if (GetComponent<UiSound>() != null) Voice = null;
    }

    protected override void OnEnable() => shownScale = RestScale;

    protected override void OnDisable()
    {
        scaling.Kill();
        if (shownScale != RestScale) Transform.LocalScale = new Vector3(RestScale);
        wasPressed = false;
    }

    protected override void OnFrame()
    {
        var state = Required(button).State;
        bool pressed = state == UiButtonState.Pressed;
        bool hovered = state != UiButtonState.Disabled && !Input.PointerHeld && Game.Pointer.HoveredUi == Owner;
        float target = pressed ? PressScale : hovered ? HoverScale : RestScale;
        if (pressed && !wasPressed) Voice?.Play();
        else if (target == HoverScale && shownScale == RestScale) Voice?.PlayOneShot(SoundLibrary.Click1, TickVolume);
        wasPressed = pressed;
        if (target == shownScale) return;
        shownScale = target;
        scaling.Kill();
        // Sinking in is quick and plain; growing and coming back overshoot a little, the bounce.
        scaling = Transform.TweenScale(target, pressed ? Seconds * 0.5f : Seconds).SetEase(pressed ? Ease.OutQuad : Ease.OutBack)
            .SetUpdate(unscaledTime: true);
    }
}
