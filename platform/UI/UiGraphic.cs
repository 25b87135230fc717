namespace Calmly.Platform;

/// <summary>
/// Something a canvas draws on the UI rectangle of its object: an image or a text. The renderer draws the graphics
/// of each canvas in the order of <see cref="UiTree.Collect"/> (parents first, later siblings on top), in
/// <see cref="DrawColour"/>, clipped to <see cref="ClipRect"/>. With <see cref="RaycastTarget"/> set, the graphic
/// takes the pointer where it is drawn.
/// </summary>
public abstract class UiGraphic : Component
{
    public Colour Colour = Colour.White;
    public bool RaycastTarget = true;

    /// <summary>The button whose state tints this graphic, if any.</summary>
    internal UiButton? TintedBy;

    /// <summary>The colour to draw in: <see cref="Colour"/> times the tint of the button it belongs to.</summary>
    public Colour DrawColour => TintedBy is { IsActiveAndEnabled: true } button ? Colour * button.Tint : Colour;

    public UiRect? Rect => GetComponent<UiRect>();

    /// <summary>Where a mask above lets the graphic show (upright screen pixels), or null when nothing clips it.</summary>
    public System.Numerics.Vector4? ClipRect => UiTree.ClipOf(Owner);
}
