using Calmly.Platform;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// "Cleaning": one room and three prepared tasks, of which `CleanManager` shows one a visit, advancing with "Level":
/// spray-painting a vase, brushing the dust off a jewellery box, brushing grime off teeth. Each ends on the win
/// screen, whose Next reloads the scene for the following task.
/// </summary>
public sealed class CleaningScene : ISceneBuilder
{
    public const string SceneName = "Cleaning";

    public string Name => SceneName;

    public void Build(SceneBuilder s)
    {
        var level = s.Create("Cleaning");
        var room = CleaningRoom.Build(s);
        var screen = CleaningScreen.Build(s, level);
        var painting = PaintingTask.Build(s, screen);
        var (dusting, brush) = DustingTask.Build(s, screen);
        var (teeth, _) = TeethTask.Build(s, screen);
        // Every task's Next reloads the scene, which brings the following task.
        var win = CleaningScreen.Win(s, screen, room.Confetti, new Binding(brush.Owner, nameof(DustRemover), nameof(DustRemover.ResetGame)));
        level.With<CompleteAction>(c => c.UiWinScreen = win)
            // Visits go 1, 3, 5 … (each win adds one more), so this order shows painting, dusting, teeth in turn.
            .With<CleanManager>(m => m.AllScenes = [dusting, painting, teeth]);
    }
}
