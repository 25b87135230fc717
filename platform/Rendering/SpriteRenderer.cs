using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// Draws a <see cref="Sprite"/> in its object's x–y plane, tinted by <see cref="Colour"/> (alpha included).
/// Higher <see cref="SortingOrder"/> draws on top; equal orders draw far to near.
/// </summary>
public sealed class SpriteRenderer : Component, IScreenBounds
{
    public Sprite? Sprite;
    public Colour Colour = Colour.White;
    public bool FlipX;
    public bool FlipY;
    public int SortingOrder;

    /// <summary>Whether sprite masks cut this sprite: shown everywhere (the default), only inside them, or only outside.</summary>
    public SpriteMaskInteraction MaskInteraction;

    /// <summary>Size in world units at scale 1, or zero to use the sprite's own.</summary>
    public Vector2 Size;

    public Vector2 DrawSize => Size != Vector2.Zero ? Size : Sprite?.WorldSize ?? Vector2.Zero;

    protected override void OnEnable() => Drawables.Add(Game.Drawables.SpriteList, this);
    protected override void OnDisable() => Game.Drawables.SpriteList.Remove(this);

    public Vector4? ScreenRect(Camera camera)
    {
        if (Sprite == null) return null;
        var size = DrawSize;
        var pivot = Sprite.Pivot;
        return ScreenBounds.OfLocalRect(camera, Transform, new Vector2(-pivot.X * size.X, -pivot.Y * size.Y), size);
    }
}
