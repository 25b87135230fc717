/*
 * Works out the destination twice in one routine: Target names the scene to prepare before the
 * wait, and the switch loads it afterwards. The two must cover the same SceneType cases, or the
 * prepared scene and the loaded one would differ.
 */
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
        // The scene's pictures are made ready during the second.
        if (Target() is { } next) Scenes.Expect(next);
        yield return Wait.Seconds(1f);
        switch (myScene)
        {
            case SceneType.nextScene: Scenes.Load(Scenes.ActiveBuildIndex + 1); break;
            case SceneType.BySceneNumber: Scenes.Load(SceneNumber); break;
            // An empty name matches no case, so the button clicks but the scene stays.
            case SceneType.ByName when mySceneName.Length > 0: Scenes.Load(mySceneName); break;
        }
    }

    string? Target() => myScene switch
    {
        SceneType.nextScene => NameAt(Scenes.ActiveBuildIndex + 1),
        SceneType.BySceneNumber => NameAt(SceneNumber),
        SceneType.ByName when mySceneName.Length > 0 => mySceneName,
        _ => null,
    };

    /// <summary>
    /// An index outside the build list gives null, which skips the preparation: with 5 scenes,
    /// index 4 gives a name and 5 gives null.
    /// </summary>
    string? NameAt(int buildIndex) => buildIndex >= 0 && buildIndex < Scenes.BuildList.Count ? Scenes.BuildList[buildIndex] : null;
}
