using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>Shows the drag hint as a task starts and takes it away the moment the finger first goes down.</summary>
sealed class HintUntilPress : Component
{
    public SceneObject? Hint;

    protected override void OnFirstFrame() => Required(Hint).SetActive(true);

    protected override void OnFrame()
    {
        if (!Input.PointerWentDown) return;
        Required(Hint).SetActive(false);
        Enabled = false;
    }
}
