using Calmly.Platform;

namespace Calmly.Activities.Soundboards;

/// <summary>
/// A picture board: first a panel of backgrounds to choose from; the choice becomes the board's background
/// sprite, the panel goes and the play tool comes.
/// </summary>
public abstract class BackdropBoard : Board
{
    public List<Sprite> img = new();
    public SceneObject? canvas;
    public SceneObject? tool;

    /// <summary>The object whose sprite the choice sets.</summary>
    protected abstract string BackgroundName { get; }

    /// <summary>The board's own scene, which replay loads.</summary>
    protected abstract string SceneName { get; }

    protected override void OnFirstFrame()
    {
        Required(canvas).SetActive(true);
        Required(tool).SetActive(false);
    }

    public void UIbutton(int num)
    {
        var background = Required(Find(BackgroundName), BackgroundName);
        Required(background.GetComponent<SpriteRenderer>(), "the sprite of " + BackgroundName).Sprite = img[num - 1];
        Required(canvas).SetActive(false);
        Required(tool).SetActive(true);
    }

    public void replay() => Scenes.Load(SceneName);

    public void home() => Scenes.Load(Carousel);
}
