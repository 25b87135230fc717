using Calmly.Platform;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// Makes the board's loops on a thread of their own as it opens, so that neither the opening frames nor the first
/// press of a button wait for a loop to be made (some take a tenth of a second). A press that comes before its loop
/// is ready waits only for the rest of that one.
/// </summary>
public sealed class LoopWarmUp : Component
{
    public List<AudioClip> Loops = new();

    protected override void OnEnable()
    {
        var unmade = Loops.Where(clip => !clip.IsMade).ToArray();
        if (unmade.Length == 0) return;
        new Thread(() => Make(unmade)) { IsBackground = true, Name = "loop warm-up" }.Start();
    }

    static void Make(AudioClip[] loops)
    {
        foreach (var clip in loops)
        {
            // A loop that can't be made says so when it is played.
            try { _ = clip.Samples.Length; }
            catch (Exception) { }
        }
    }
}
