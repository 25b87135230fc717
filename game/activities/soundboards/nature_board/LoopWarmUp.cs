using Calmly.Platform;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// Makes the board's loops one a frame after it opens, so that the first press of a button starts its sound at
/// once instead of waiting for it to be made.
/// </summary>
public sealed class LoopWarmUp : Component
{
    public List<AudioClip> Loops = new();

    int next;

    protected override void OnFrame()
    {
        if (next >= Loops.Count) return;
        var clip = Loops[next++];
        if (!clip.IsMade) _ = clip.Samples.Length;
    }
}
