using Calmly.Platform;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>
/// Lets each stamped copy of the "circle" shine and fade away, so a held finger leaves a soft trail rather than a
/// pile; the scene's own "circle" (the first of the name) stays, hidden, to be copied.
/// </summary>
public sealed class StampFade : Component
{
    const float Seconds = 0.6f;

    protected override void OnFirstFrame()
    {
        if (Find(Owner.Name) == Owner) return;
        var sprite = Part<SpriteRenderer>(Owner);
        sprite.Colour = sprite.Colour.WithAlpha(0.9f);
        sprite.TweenFade(0f, Seconds);
        Transform.TweenScale(Transform.LocalScale * 1.6f, Seconds);
        Destroy(Owner, Seconds);
    }
}
