namespace Calmly.Toolkit;

/// <summary>
/// Moves its object under the finger in the camera's view plane, keeping the grab offset taken at the press
/// (its z too, so the object keeps its depth). The object stays where it is dropped.
/// </summary>
public abstract class OffsetDrag : DragCallbacks
{
    /// <summary>Whether the system cursor is hidden from press to release.</summary>
    protected virtual bool HidesCursor => true;

    protected override void OnPress()
    {
        TakeOffset();
        if (HidesCursor) Input.CursorVisible = false;
        RaiseDown();
        AfterPress();
    }

    protected override void OnDrag()
    {
        Transform.Position = PointerWorld() + offset;
        RaiseMove();
    }

    protected override void OnRelease()
    {
        if (HidesCursor) Input.CursorVisible = true;
        RaiseUp();
        AfterRelease();
    }

    protected virtual void AfterPress() { }
    protected virtual void AfterRelease() { }
}
