using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Sets one blend shape of its skinned mesh every frame, easing from 0 to 100 and back once a <see cref="Period"/>.</summary>
public sealed class BreathingShape : Component
{
    public int BlendShape;
    public float Period = 3f;

    SkinnedMeshRenderer? skinned;

    protected override void OnCreate() => skinned = GetComponent<SkinnedMeshRenderer>();

    protected override void OnFrame()
    {
        float phase = (float)(Time.Elapsed / Period % 1.0);
        float weight = 50f - 50f * MathF.Cos(phase * 2f * MathF.PI);
        Required(skinned).SetBlendShapeWeight(BlendShape, weight);
    }
}
