using Calmly.Platform;

namespace Calmly.Activities.Soundboards;

/// <summary>The pop board: each of ten buttons pops away with its picture; once all ten are gone, Replay shows.</summary>
public sealed class scene_2 : Board
{
    public int count;
    public List<SceneObject> btobj = new();
    public List<SceneObject> UIBT = new();
    public SceneObject? replay;

    protected override void OnFirstFrame() => count = 0;

    protected override void OnFrame()
    {
        if (count == 10) Required(replay).SetActive(true);
    }

    public void ButtonsFun(int num)
    {
        PlaySound("Image");
        Required(btobj[num - 1]).SetActive(false);
        Required(UIBT[num - 1]).SetActive(false);
        count++;
    }

    public void Replay() => Scenes.Load("scene_2");

    public void Home() => Scenes.Load(Carousel);
}
