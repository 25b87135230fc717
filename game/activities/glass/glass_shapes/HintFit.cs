using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassShapes;

/// <summary>Keeps the hint picture at one height whatever the jar's shape, so a tall and a wide jar both fit the card.</summary>
public sealed class HintFit : Component
{
    public float Height = 1.3f;

    Sprite? fitted;

    protected override void OnFrame()
    {
        if (GetComponent<SpriteRenderer>() is not { Sprite: { } sprite } look || sprite == fitted) return;
        fitted = sprite;
        var size = sprite.WorldSize;
        look.Size = new Vector2(Height * size.X / size.Y, Height);
    }
}
