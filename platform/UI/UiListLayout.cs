namespace Calmly.Platform;

/// <summary>
/// Lines up the active children of its object that have a UI rectangle: a row from the left, or a column from the
/// top when <see cref="Vertical"/>, <see cref="Spacing"/> apart inside <see cref="Padding"/> at both ends. With
/// <see cref="FitContent"/> its own rectangle grows or shrinks along that axis to hold them, as the content of a
/// scrolling list whose items are made at run time. It arranges after every frame.
/// </summary>
public sealed class UiListLayout : Component
{
    public bool Vertical;
    public float Spacing;
    public float Padding;
    public bool FitContent = true;

    protected override void OnEnable() => Arrange();
    protected override void OnAfterFrame() => Arrange();

    /// <summary>Places the children now (the layout also does it after every frame).</summary>
    public void Arrange()
    {
        float at = Padding;
        int placed = 0;
        foreach (var child in Owner.ChildList)
        {
            if (!child.ActiveSelf || child.IsDestroyed || child.GetComponent<UiRect>() is not { } rect) continue;
            var scale = child.Transform.LocalScale;
            var position = rect.AnchoredPosition;
            if (Vertical)
            {
                float length = rect.SizeDelta.Y * scale.Y;
                rect.AnchorMin.Y = rect.AnchorMax.Y = 1f;
                position.Y = -(at + (1f - rect.Pivot.Y) * length);
                at += length + Spacing;
            }
            else
            {
                float length = rect.SizeDelta.X * scale.X;
                rect.AnchorMin.X = rect.AnchorMax.X = 0f;
                position.X = at + rect.Pivot.X * length;
                at += length + Spacing;
            }
            rect.AnchoredPosition = position;
            placed++;
        }
        if (placed > 0) at -= Spacing;
        if (FitContent) Fit(at + Padding);
    }

    void Fit(float length)
    {
        if (GetComponent<UiRect>() is not { } own || own.Frame is not { } frame) return;
        var size = own.SizeDelta;
        if (Vertical) size.Y = length - (frame.Size.Y - size.Y);
        else size.X = length - (frame.Size.X - size.X);
        own.SizeDelta = size;
    }
}
