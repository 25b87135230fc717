using System.Numerics;
using Calmly.Platform;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>When the glassblower stops blowing (the face's animator is off), the puffed cheeks and face ease back to rest.</summary>
public sealed class CheeksAtRest : Component
{
    public SceneObject?[] Parts = [];
    public float Ease = 10f;

    protected override void OnFrame()
    {
        if (GetComponent<Animator>() is not { Enabled: false }) return;
        float share = MathF.Min(1f, Ease * Time.FrameTime);
        foreach (var part in Parts)
            if (part != null) part.Transform.LocalScale = Vector3.Lerp(part.Transform.LocalScale, Vector3.One, share);
    }
}
