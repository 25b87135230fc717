using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Satisfying.EggSwipe;

/// <summary>
/// Lets each stamped copy of the "circle" shine and fade away, so a held finger leaves a soft trail rather than a
/// pile; the scene's own "circle" stays, hidden, to be copied. A faded copy is put away (made inactive) rather than
/// destroyed, for the stamper to stamp again: a stamp a frame makes no garbage.
/// </summary>
public sealed class StampFade : Component
{
    const float Seconds = 0.6f;

    bool copy;
    Vector3 restScale;
    float restAlpha;
    int shownFrame;
    bool fading;
    float age;

    // The copies carry the clone mark; the scene's own is named plainly.
    protected override void OnCreate()
    {
        copy = Owner.Name != HBXXXRaycastCheck.CircleName;
        restScale = Transform.LocalScale;
        restAlpha = Part<SpriteRenderer>(Owner).Colour.A;
    }

    // Shown as the scene's own for its first frame, as a new copy is, then set fading on the next.
    protected override void OnEnable()
    {
        if (!copy) return;
        var sprite = Part<SpriteRenderer>(Owner);
        sprite.Colour = sprite.Colour.WithAlpha(restAlpha);
        Transform.LocalScale = restScale;
        shownFrame = Time.FrameCount;
        fading = false;
    }

    protected override void OnFrame()
    {
        if (!copy || Time.FrameCount == shownFrame) return;
        if (!fading)
        {
            fading = true;
            age = 0f;
            var sprite = Part<SpriteRenderer>(Owner);
            sprite.Colour = sprite.Colour.WithAlpha(0.9f);
            sprite.TweenFade(0f, Seconds);
            Transform.TweenScale(restScale * 1.6f, Seconds);
            return;
        }
        age += Time.FrameTime;
        if (age >= Seconds) Owner.SetActive(false);
    }
}
