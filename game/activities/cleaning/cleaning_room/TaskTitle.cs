using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>On a task's root: as the task is shown, the title says what to do in it.</summary>
sealed class TaskTitle : Component
{
    public UiText? Label;
    public string Text = "";

    protected override void OnEnable() => Required(Label).Text = Text;
}
