using Calmly.Platform;

namespace Calmly.Toolkit;

/// <summary>A list of sprites kept in the scene data for other components to take from; no behaviour of its own.</summary>
public sealed class MixiSprite : Component
{
    public Sprite[] MySprites = [];
}
