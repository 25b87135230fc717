namespace Calmly.App;

/// <summary>Where a <see cref="NextSceneLoad"/> button leads.</summary>
public enum SceneType
{
    ByName = 0,
    BySceneNumber = 1,
    nextScene = 2,
}
