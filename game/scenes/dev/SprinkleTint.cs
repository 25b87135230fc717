using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Gives a new sprinkle one of the toy colours and a turn of its own, so a handful looks like real sprinkles.</summary>
public sealed class SprinkleTint : Component
{
    protected override void OnCreate()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Colour = Palette.Toys[Random.Range(0, Palette.Toys.Count)];
        Transform.Rotate(new Vector3(0f, 0f, Random.Range(0f, 180f)));
    }
}
