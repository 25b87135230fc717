using System.Collections;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>The splash screen's start-up: after 2 seconds, the first-run scene until consent is recorded, the returning scene after.</summary>
public sealed class LoadNextScene : Component
{
    public void LoadNewLevel() => StartRoutine(NextLevel());

    IEnumerator NextLevel()
    {
        yield return Wait.Seconds(2f);
        Scenes.Load(Prefs.GetInt(PreferenceKeys.GDPR) == 1 ? 2 : 1);
    }
}
