namespace Calmly.Platform;

/// <summary>
/// A world-space button: needs a <see cref="HitArea"/> on its object. A press followed by a release over the
/// same object invokes <see cref="OnClick"/>; <see cref="OnPressBindings"/> and <see cref="OnReleaseBindings"/> fire on press and on any release.
/// </summary>
public sealed class TapButton : Component, IBindingSource
{
    public bool Interactable = true;
    public List<Binding> OnClick = new();
    public List<Binding> OnPressBindings = new();
    public List<Binding> OnReleaseBindings = new();

    public IEnumerable<Binding> Bindings => OnClick.Concat(OnPressBindings).Concat(OnReleaseBindings);

    /// <summary>Raised on every click, after the bindings (for code-made buttons).</summary>
    public event Action? Clicked;

    protected override void OnPress()
    {
        if (!Interactable) return;
        foreach (var b in OnPressBindings) b.Invoke();
    }

    protected override void OnRelease()
    {
        if (!Interactable) return;
        foreach (var b in OnReleaseBindings) b.Invoke();
        if (Game.Pointer.Pick(Input.PointerPosition) != Owner) return;
        foreach (var b in OnClick) b.Invoke();
        Clicked?.Invoke();
    }
}
