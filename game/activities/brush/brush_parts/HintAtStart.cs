using System.Collections;
using Calmly.Platform;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>Once the camera has glided in, shows the hint for a few seconds, then hides it again.</summary>
public sealed class HintAtStart : Component
{
    public SceneObject? Hint;
    public float After = 1f, Seconds = 2.5f;

    protected override void OnFirstFrame() => StartRoutine(nameof(ShowHint));

    IEnumerator ShowHint()
    {
        yield return Wait.Seconds(After);
        Required(Hint).SetActive(true);
        yield return Wait.Seconds(Seconds);
        Required(Hint).SetActive(false);
    }
}
