using Calmly.Platform;

namespace Calmly.Desktop.Rendering;

/// <summary>One thing to draw through a camera: a sprite, a label, one material of a mesh renderer, a line or an emitter's particles.</summary>
readonly struct DrawItem(Component drawable, DrawKind kind, int materialSlot = 0)
{
    public readonly Component Drawable = drawable;
    public readonly DrawKind Kind = kind;

    /// <summary>Which of a mesh renderer's materials this item draws.</summary>
    public readonly int MaterialSlot = materialSlot;
}
