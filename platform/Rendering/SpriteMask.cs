using System.Numerics;

namespace Calmly.Platform;

/// <summary>
/// An invisible shape, the opaque part of <see cref="Sprite"/> laid in its object's x–y plane, that sprites with a
/// <see cref="SpriteRenderer.MaskInteraction"/> are cut by. A camera's masks act together: inside any of them is inside.
/// Soft edges of the picture give soft edges to the cut.
/// </summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite;

    /// <summary>Size in world units at scale 1, or zero to use the sprite's own.</summary>
    public Vector2 Size;

    public Vector2 DrawSize => Size != Vector2.Zero ? Size : Sprite?.WorldSize ?? Vector2.Zero;

    protected override void OnEnable() => Drawables.Add(Game.Drawables.MaskList, this);
    protected override void OnDisable() => Game.Drawables.MaskList.Remove(this);
}
