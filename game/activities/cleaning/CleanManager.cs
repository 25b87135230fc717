using Calmly.App;
using Calmly.Platform;

namespace Calmly.Activities.Cleaning;

/// <summary>Shows one of the prepared sub-scenes: every visit advances "Level" and shows the next one.</summary>
public sealed class CleanManager : Component
{
    public SceneObject[] AllScenes = [];

    protected override void OnFirstFrame()
    {
        foreach (var scene in AllScenes) Required(scene).SetActive(false);
        ActivateScene();
    }

    public void ActivateScene()
    {
        if (AllScenes.Length == 0) throw new MissingObjectException("AllScenes holds no sub-scene");
        Prefs.SetInt(PreferenceKeys.Level, Prefs.GetInt(PreferenceKeys.Level) + 1);
        int v = Prefs.GetInt(PreferenceKeys.Level);
        Required(AllScenes[((v % AllScenes.Length) + AllScenes.Length) % AllScenes.Length]).SetActive(true);
    }
}
