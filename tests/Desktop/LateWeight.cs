using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>Sets a blend shape of its skinned mesh once the game has run some frames, so the change reaches a mesh already uploaded.</summary>
public sealed class LateWeight : Component
{
    public int AfterFrames = 3;
    public float Weight = 100f;

    protected override void OnFrame()
    {
        if (Time.FrameCount >= AfterFrames) GetComponent<SkinnedMeshRenderer>()?.SetBlendShapeWeight(0, Weight);
    }
}
