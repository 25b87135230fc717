using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The back-key handler. It survives scene loads from its first frame on; every frame in which the
/// back key is held it quits on build index 0, opens build index 0 from 1, and opens build index 1 from above.
/// </summary>
public sealed class DontDest : Component
{
    protected override void OnFirstFrame()
    {
        Game.Objects.KeepAcrossLoads(Owner);
    }

    protected override void OnFrame()
    {
        if (!Input.BackKeyHeld) return;
        if (Scenes.ActiveBuildIndex == 0) Game.Quit();
        // A load takes effect after the frame, so these see the same scene as the check above.
        if (Scenes.ActiveBuildIndex == 1) Scenes.Load(0);
        if (Scenes.ActiveBuildIndex > 1) Scenes.Load(1);
    }
}
