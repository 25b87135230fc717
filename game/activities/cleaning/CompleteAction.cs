using Calmly.App;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>
/// Shows the win screen and adds 1 to "Level" when a painting completes or a cleaning is won. It does so once per
/// scene: further notifications (pieces swept after the win, a second task ending) change nothing.
/// </summary>
public sealed class CompleteAction : Component
{
    public SceneObject? UiWinScreen;

    // The win screen is up and "Level" counted.
    public bool isShown;

    protected override void OnFirstFrame()
    {
        ColorCompletionCheck.myTaskComplete += ShowFinalScreen;
        DustRemover.myWinScreen += ShowFinalScreen;
    }

    protected override void OnDisable()
    {
        ColorCompletionCheck.myTaskComplete -= ShowFinalScreen;
        DustRemover.myWinScreen -= ShowFinalScreen;
    }

    public void ShowFinalScreen()
    {
        if (isShown) return;
        Required(UiWinScreen).SetActive(true);
        isShown = true;
        Prefs.SetInt(PreferenceKeys.Level, Prefs.GetInt(PreferenceKeys.Level) + 1);
    }
}
