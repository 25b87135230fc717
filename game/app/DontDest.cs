using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The back-key handler. It survives scene loads from its first frame on; each time the back key goes down
/// it quits on build index 0, opens build index 0 from 1, and opens build index 1 from above. It acts on the
/// press, not while the key is held: a desktop key stays down for several frames, and one press is one step back.
/// </summary>
public sealed class DontDest : Component
{
    protected override void OnFirstFrame()
    {
        Game.Objects.KeepAcrossLoads(Owner);
    }

    protected override void OnFrame()
    {
        if (!Input.BackKeyPressed) return;
        if (Scenes.ActiveBuildIndex == 0) Game.Quit();
        // A load takes effect after the frame, so these see the same scene as the check above.
        if (Scenes.ActiveBuildIndex == 1) Scenes.Load(0);
        if (Scenes.ActiveBuildIndex > 1) Scenes.Load(1);
    }
}
