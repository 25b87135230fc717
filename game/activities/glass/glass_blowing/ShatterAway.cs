using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>The over-blown bulb: once it wears the burst material, it shrinks away to nothing behind its flying pieces.</summary>
public sealed class ShatterAway : Component
{
    public Material? Burst;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || Burst == null || GetComponent<SkinnedMeshRenderer>()?.Material != Burst) return;
        gone = true;
        Game.Tweens.Kill(Owner);
        Transform.TweenScale(new Vector3(0.01f), 0.2f).SetEase(Ease.InQuad);
    }
}
