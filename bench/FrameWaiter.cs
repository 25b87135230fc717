using System.Collections;
using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>The routine benchmark's component: one routine that waits a frame, over and over.</summary>
public sealed class FrameWaiter : Component
{
    /// <summary>Steps the routine has taken.</summary>
    public int Steps;

    protected override void OnCreate() => StartRoutine(WaitFrames());

    IEnumerator WaitFrames()
    {
        while (true)
        {
            Steps++;
            yield return null;
        }
    }
}
