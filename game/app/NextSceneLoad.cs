using System.Collections;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>A scene-change button: a click sound at once, the scene one second later.</summary>
public sealed class NextSceneLoad : Component
{
    public SceneType myScene;
    public string mySceneName = "";
    public int SceneNumber;

    public void NextScene() => StartRoutine(SceneLoad());

    IEnumerator SceneLoad()
    {
        SoundManager.PlaySfx("ClickBtn");
        yield return Wait.Seconds(1f);
        switch (myScene)
        {
            case SceneType.nextScene: Scenes.Load(Scenes.ActiveBuildIndex + 1); break;
            case SceneType.BySceneNumber: Scenes.Load(SceneNumber); break;
            case SceneType.ByName when mySceneName.Length > 0: Scenes.Load(mySceneName); break;
        }
    }
}
