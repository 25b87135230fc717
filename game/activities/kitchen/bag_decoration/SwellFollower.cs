using Calmly.Platform;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>A charm's front piece (a flower's heart, a bow's knot) swells with the charm it sits on.</summary>
public sealed class SwellFollower : Component
{
    SkinnedMeshRenderer? own, followed;

    protected override void OnFirstFrame()
    {
        own = GetComponent<SkinnedMeshRenderer>();
        followed = Owner.Parent?.GetComponent<SkinnedMeshRenderer>();
    }

    protected override void OnAfterFrame()
    {
        if (own != null && followed != null) own.SetBlendShapeWeight(0, followed.GetBlendShapeWeight(0));
    }
}
