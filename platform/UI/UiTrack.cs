using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A handle that moves along a track: the common part of <see cref="UiSlider"/> and <see cref="UiScrollbar"/>.
/// The handle slides within its parent rectangle (or the control's own when it has none). Pressing the handle drags
/// it from where it was taken; pressing elsewhere on the track brings the handle's middle to the pointer first.
/// A value change invokes <see cref="OnValueChanged"/> (each binding with its own argument), then <see cref="ValueChanged"/>.
/// </summary>
public abstract class UiTrack : Component, IBindingSource
{
    bool dragging;
    float grab;

    public bool Interactable = true;
    public UiDirection Direction = UiDirection.LeftToRight;
    public UiRect? Handle;
    public List<Binding> OnValueChanged = new();

    /// <summary>Raised with the new value after every change that notifies.</summary>
    public event Action<float>? ValueChanged;

    public IEnumerable<Binding> Bindings => OnValueChanged;

    /// <summary>Where the value lies between the lowest and highest, 0..1, whatever the direction.</summary>
    public abstract float NormalizedValue { get; set; }

    /// <summary>The handle's length as a share of the track.</summary>
    protected virtual float HandleLength => 0f;

    int Axis => Direction is UiDirection.LeftToRight or UiDirection.RightToLeft ? 0 : 1;

    /// <summary>Whether the value grows towards the left or the bottom.</summary>
    protected bool Reversed => Direction is UiDirection.RightToLeft or UiDirection.TopToBottom;

    /// <summary>The handle's start along the track (0..1 of what is left beside it), in screen terms.</summary>
    float Along => Reversed ? 1f - NormalizedValue : NormalizedValue;

    UiRect? Area => Handle?.ParentRect ?? GetComponent<UiRect>();

    protected override void OnEnable() => PlaceHandle();

    protected override void OnPress()
    {
        dragging = Interactable;
        if (!dragging || PointerAlong() is not { } at) return;
        bool onHandle = Handle != null && Handle.Contains(Input.PointerPosition);
        grab = onHandle ? at - (HandleLength / 2f + Along * (1f - HandleLength)) : 0f;
        Follow(at);
    }

    protected override void OnDrag()
    {
        if (dragging && Interactable && PointerAlong() is { } at) Follow(at);
    }

    protected override void OnRelease() => dragging = false;

    /// <summary>Called by the subclasses after the value changed: moves the handle and tells the listeners.</summary>
    protected void Changed(float value, bool notify)
    {
        PlaceHandle();
        if (!notify) return;
        foreach (var b in OnValueChanged) b.Invoke();
        ValueChanged?.Invoke(value);
    }

    /// <summary>Puts the handle (and whatever a subclass shows) where the value says.</summary>
    protected virtual void PlaceHandle()
    {
        if (Handle == null) return;
        float length = HandleLength, start = Along * (1f - length);
        SetAlong(ref Handle.AnchorMin, start);
        SetAlong(ref Handle.AnchorMax, start + length);
    }

    /// <summary>Sets the track-axis component of an anchor.</summary>
    protected void SetAlong(ref Vector2 anchor, float value)
    {
        if (Axis == 0) anchor.X = value;
        else anchor.Y = value;
    }

    float? PointerAlong()
    {
        if (Area?.Frame is not { } frame) return null;
        var fraction = frame.FractionAt(Input.PointerPosition);
        float at = Axis == 0 ? fraction.X : fraction.Y;
        return float.IsFinite(at) ? at : null;
    }

    void Follow(float at)
    {
        float room = 1f - HandleLength;
        float start = room <= 0f ? 0f : Math.Clamp((at - grab - HandleLength / 2f) / room, 0f, 1f);
        NormalizedValue = Reversed ? 1f - start : start;
    }
}
