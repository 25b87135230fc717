using Calmly.Platform;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The batter changes as it is stirred: <see cref="layer"/> shows as far as <see cref="tool"/>'s stirring animation has played through.</summary>
public sealed class BatterBlend : Component
{
    public Animator? tool;
    public string stirState = "";
    public SpriteRenderer? layer;

    protected override void OnFrame()
    {
        var animator = Required(tool, nameof(tool));
        if (animator.CurrentStateName != stirState) return;
        var renderer = Required(layer, nameof(layer));
        renderer.Colour = renderer.Colour.WithAlpha(Math.Clamp(animator.NormalizedTime, 0f, 1f));
    }
}
