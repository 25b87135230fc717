using System.Numerics;

namespace Calmly.Platform;

/// <summary>The rectangle an object's sprite is drawn in, for box colliders whose size was never set.</summary>
internal static class SpriteFit
{
    /// <summary>The drawn size and the centre of the drawn rectangle in the object's own units, or null without a sprite.</summary>
    public static (Vector2 size, Vector2 centre)? Of(SceneObject obj)
    {
        var renderer = obj.GetComponent<SpriteRenderer>();
        if (renderer?.Sprite is not { } sprite) return null;
        var size = renderer.DrawSize;
        var centre = new Vector2((0.5f - sprite.Pivot.X) * size.X, (0.5f - sprite.Pivot.Y) * size.Y);
        return (size, centre);
    }
}
