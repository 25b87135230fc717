namespace Calmly.Platform;

/// <summary>
/// A UI button. A click is a press and a release over the same button while it is <see cref="Interactable"/>:
/// it invokes <see cref="OnClick"/>, then <see cref="Clicked"/>. <see cref="OnPressBindings"/> fire at the press and
/// <see cref="OnReleaseBindings"/> at the release of that press, wherever it happens. A scrolling list that starts
/// moving under the finger cancels the click. The state tints the target graphic (its own object's by default).
/// </summary>
public sealed class UiButton : Component, IBindingSource
{
    bool pressed;
    bool clickCancelled;

    public bool Interactable = true;
    public List<Binding> OnClick = new();
    public List<Binding> OnPressBindings = new();
    public List<Binding> OnReleaseBindings = new();
    public Colour NormalTint = Colour.White;
    public Colour PressedTint = new(0.8f, 0.8f, 0.8f);
    public Colour DisabledTint = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>The graphic the state tints; the first one on the button's own object when not set.</summary>
    public UiGraphic? TargetGraphic;

    /// <summary>Raised on every click, after the bindings (for lists that make their buttons in code).</summary>
    public event Action? Clicked;

    public IEnumerable<Binding> Bindings => OnClick.Concat(OnPressBindings).Concat(OnReleaseBindings);

    public UiButtonState State => !Interactable ? UiButtonState.Disabled : pressed && !clickCancelled ? UiButtonState.Pressed : UiButtonState.Normal;

    /// <summary>The colour multiplier of the current state.</summary>
    public Colour Tint => State switch
    {
        UiButtonState.Disabled => DisabledTint,
        UiButtonState.Pressed => PressedTint,
        _ => NormalTint,
    };

    /// <summary>The press under way will not end in a click (a scrolling list took the gesture).</summary>
    public void CancelClick() => clickCancelled = true;

    protected override void OnEnable()
    {
        TargetGraphic ??= GetComponent<UiGraphic>();
        if (TargetGraphic != null) TargetGraphic.TintedBy = this;
    }

    protected override void OnDisable()
    {
        if (TargetGraphic?.TintedBy == this) TargetGraphic.TintedBy = null;
        pressed = false;
    }

    protected override void OnPress()
    {
        pressed = Interactable;
        clickCancelled = false;
        if (pressed) Invoke(OnPressBindings);
    }

    protected override void OnRelease()
    {
        if (!pressed) return;
        pressed = false;
        if (!Interactable) return;
        Invoke(OnReleaseBindings);
        if (clickCancelled || Game.Pointer.Pick(Input.PointerPosition) != Owner) return;
        Invoke(OnClick);
        Clicked?.Invoke();
    }

    static void Invoke(List<Binding> bindings)
    {
        foreach (var b in bindings) b.Invoke();
    }
}
