using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The back key on a development scene: outside the build list, the back-key handler's rules don't reach it,
/// so it goes where they take every scene above the home screen, build index 1.
/// </summary>
public sealed class ShowcaseBackKey : Component
{
    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape)) Scenes.Load(1);
    }
}
