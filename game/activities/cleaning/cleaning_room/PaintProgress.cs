using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>Fills the painting bar with the share of the vase painted so far.</summary>
sealed class PaintProgress : Component
{
    public ColorCompletionCheck? Check;
    public UiImage? Bar;

    protected override void OnFrame() => Required(Bar).FillAmount = Required(Check).completeValue;
}
