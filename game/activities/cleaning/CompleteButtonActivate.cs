/*
 * Polls the fill of its own object's image each frame until a reading lands in the window, then
 * activates the button and latches, so later fill changes never hide it here.
 */
using System.Globalization;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>On a progress bar's fill image: shows <see cref="CompletButton"/> once the fill reads between 75 % and 99 %.</summary>
public sealed class CompleteButtonActivate : Component
{
    public const float ShowFrom = 0.75f, ShowUpTo = 0.99f;

    public SceneObject? CompletButton;
    public UiImage? FillBar;
    public bool isCompleteButtonShow;

    protected override void OnFirstFrame()
    {
        FillBar = Part<UiImage>(Owner);
        isCompleteButtonShow = false;
        Log.Info("Fill aMount : " + FillBar.FillAmount.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnFrame()
    {
        if (isCompleteButtonShow) return;
        float fill = Required(FillBar).FillAmount;
        // Both bounds are inclusive, and a fill that jumps from 0.7 to 1 between two frames skips
        // the window, leaving the button unshown.
        if (fill < ShowFrom || fill > ShowUpTo) return;
        Required(CompletButton).SetActive(true);
        isCompleteButtonShow = true;
    }
}
