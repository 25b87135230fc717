using Calmly.Platform;

namespace Calmly.App;

/// <summary>The Replay and Home buttons of the activities.</summary>
public sealed class BtnNavigation : Component
{
    /// <summary>Reloads the active scene by its name.</summary>
    public void RestartLevel() => Scenes.Load(Scenes.ActiveName);

    /// <summary>Back to the activity selection carousel.</summary>
    public void SelectionScreen() => Scenes.Load("OOD3Screen2");
}
