using Calmly.Platform;

namespace Calmly.Activities.Soundboards;

/// <summary>
/// A balloon board: a tap on a balloon's button plays the pop, hides the balloon and its button and shows its
/// burst. Burst balloons stay gone until Replay reloads the board.
/// </summary>
public abstract class PoppingBoard : Board
{
    public List<SceneObject> baloon = new();
    public List<SceneObject> destBla = new();
    public List<SceneObject> Baloonbtn = new();

    /// <summary>The board's own scene, which Replay loads.</summary>
    protected abstract string SceneName { get; }

    public void BaloonButtonFun(int num)
    {
        PlaySound("MainBG");
        Required(baloon[num - 1]).SetActive(false);
        Required(destBla[num - 1]).SetActive(true);
        Required(Baloonbtn[num - 1]).SetActive(false);
    }

    public void Replay() => Scenes.Load(SceneName);

    public void Home() => Scenes.Load(Carousel);
}
