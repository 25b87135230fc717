using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// A scrolling list: a <see cref="Content"/> rectangle moved inside a viewport (<see cref="Viewport"/>, or the list's
/// own rectangle) by dragging the pointer, along the axes allowed and only where the content is larger than the
/// viewport; it never leaves the viewport uncovered. A press anywhere on the list (its items included) can drag it
/// once the pointer has moved <see cref="DragThreshold"/> pixels, which also cancels the click of a pressed button.
/// With <see cref="Inertia"/> the content coasts after the release. A <see cref="Locked"/> or disabled list ends its
/// drag and stays put; after unlocking, the next press drags it again. Scrollbars given follow the list and move it
/// (a reversed one, right to left or top to bottom, with its value running the other way).
/// Content and viewport are taken as upright (turns are not followed).
/// </summary>
public sealed class UiScrollList : Component
{
    /// <summary>Screen pixels the pointer moves before a press becomes a drag of the list.</summary>
    public const float DragThreshold = 10f;

    bool tracking;
    Vector2 pointerStart;
    Vector2 contentStart;
    Vector2 velocity;

    public UiRect? Content;
    public UiRect? Viewport;
    public bool Horizontal = true;
    public bool Vertical = true;
    public bool Inertia = true;

    /// <summary>The share of its speed the coasting content keeps after one second.</summary>
    public float DecelerationRate = 0.135f;

    public bool Locked;
    public UiScrollbar? HorizontalScrollbar;
    public UiScrollbar? VerticalScrollbar;

    /// <summary>The finger is moving the list.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Speed of the content in reference pixels a second (coasting after a release).</summary>
    public Vector2 Velocity => velocity;

    /// <summary>0 shows the left (bottom) end of the content, 1 the right (top) end; 0 on an axis with nothing to scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    UiRect? View => Viewport ?? GetComponent<UiRect>();

    protected override void OnEnable()
    {
        if (HorizontalScrollbar != null) HorizontalScrollbar.ValueChanged += FollowHorizontalBar;
        if (VerticalScrollbar != null) VerticalScrollbar.ValueChanged += FollowVerticalBar;
    }

    protected override void OnDisable()
    {
        if (HorizontalScrollbar != null) HorizontalScrollbar.ValueChanged -= FollowHorizontalBar;
        if (VerticalScrollbar != null) VerticalScrollbar.ValueChanged -= FollowVerticalBar;
        Stop();
    }

    protected override void OnFrame()
    {
        if (Content == null || View == null) return;
        if (Locked) Stop();
        else if (Input.PointerWentDown && PressedOnList())
        {
            tracking = true;
            IsDragging = false;
            pointerStart = Input.PointerPosition;
            velocity = Vector2.Zero;
        }
        if (tracking && Input.PointerHeld) Drag();
        else
        {
            tracking = IsDragging = false;
            if (Inertia && velocity != Vector2.Zero) Coast();
        }
        SyncScrollbars();
    }

    void Stop()
    {
        tracking = IsDragging = false;
        velocity = Vector2.Zero;
    }

    bool PressedOnList()
    {
        for (var obj = Game.Pointer.Pressed; obj != null; obj = obj.Parent)
            if (obj == Owner) return true;
        return false;
    }

    void Drag()
    {
        var pointer = Input.PointerPosition;
        if (!IsDragging)
        {
            if (Vector2.Distance(pointer, pointerStart) < DragThreshold) return;
            IsDragging = true;
            pointerStart = pointer;
            contentStart = Content!.AnchoredPosition;
            Game.Pointer.Pressed?.GetComponent<UiButton>()?.CancelClick();
            return;
        }
        var before = Content!.AnchoredPosition;
        var scale = Content.ParentFrame?.Scale ?? Vector2.One;
        var delta = pointer - pointerStart;
        var position = before;
        if (Horizontal && Room(0) > 0f) position.X = contentStart.X + delta.X / scale.X;
        if (Vertical && Room(1) > 0f) position.Y = contentStart.Y + delta.Y / scale.Y;
        Content.AnchoredPosition = position;
        Clamp(0);
        Clamp(1);
        float dt = Time.UnscaledFrameTime;
        if (dt > 0f) velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - before) / dt, MathF.Min(1f, dt * 10f));
    }

    void Coast()
    {
        float dt = Time.UnscaledFrameTime;
        velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
        if (velocity.Length() < 1f) velocity = Vector2.Zero;
        Content!.AnchoredPosition += velocity * dt;
        if (Clamp(0)) velocity.X = 0f;
        if (Clamp(1)) velocity.Y = 0f;
    }

    bool Measure(int axis, out UiScrollSpan span) => UiScrollSpan.Measure(Content, View, axis, out span);

    float Room(int axis) => Measure(axis, out var span) ? span.Room : 0f;

    float Normalized(int axis) => Measure(axis, out var span) ? span.Normalized : 0f;

    void SetNormalized(int axis, float value)
    {
        if (Measure(axis, out var span) && span.Scrolls) MoveContent(axis, span.ShiftTo(value));
    }

    /// <summary>Pulls the content back over the viewport along an axis; true if it had to move.</summary>
    bool Clamp(int axis)
    {
        if (!Measure(axis, out var span) || span.ClampShift == 0f) return false;
        MoveContent(axis, span.ClampShift);
        return true;
    }

    void MoveContent(int axis, float pixels)
    {
        var scale = Content!.ParentFrame?.Scale ?? Vector2.One;
        var position = Content.AnchoredPosition;
        if (axis == 0) position.X += pixels / scale.X;
        else position.Y += pixels / scale.Y;
        Content.AnchoredPosition = position;
    }

    void SyncScrollbars()
    {
        Sync(HorizontalScrollbar, 0);
        Sync(VerticalScrollbar, 1);
    }

    void Sync(UiScrollbar? bar, int axis)
    {
        if (bar == null || !Measure(axis, out var span) || span.ContentLength <= 0f) return;
        bar.Size = span.ViewLength / span.ContentLength;
        if (span.Scrolls) bar.SetValueWithoutNotify(Along(bar, span.Normalized));
    }

    /// <summary>A reversed bar's value runs the other way, so its handle still sits over the part shown.</summary>
    static float Along(UiScrollbar bar, float value) =>
        bar.Direction is UiDirection.RightToLeft or UiDirection.TopToBottom ? 1f - value : value;

    void FollowHorizontalBar(float value) => FollowBar(0, Along(HorizontalScrollbar!, value));
    void FollowVerticalBar(float value) => FollowBar(1, Along(VerticalScrollbar!, value));

    void FollowBar(int axis, float value)
    {
        if (axis == 0) velocity.X = 0f;
        else velocity.Y = 0f;
        SetNormalized(axis, value);
    }
}
