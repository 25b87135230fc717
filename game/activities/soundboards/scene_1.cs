using Calmly.Platform;

namespace Calmly.Activities.Soundboards;

/// <summary>
/// The light board: the main button switches its light off and on, the centre button swaps its light for the
/// coloured one and back (each acting on the press, by the state that the release flips), the line buttons hide
/// their picture while held, and each colour button stretches while held.
/// </summary>
public sealed class scene_1 : Board
{
    public SceneObject? mainbutton;
    public SceneObject? centerbutton;
    public List<SceneObject> ButtonArray = new();
    public SceneObject? b, b1, r, r1, g, g1;
    public SceneObject? colourlight;

    public int MB, CB;
    public int btNum;

    protected override void OnFirstFrame()
    {
        MB = 1;
        CB = 1;
    }

    public void MainButtonFun()
    {
        if (MB != 1 && MB != 2) return;
        Required(mainbutton).SetActive(MB == 2);
        PlaySound("mainsounds");
    }

    public void MainButUp() => MB = MB == 1 ? 2 : 1;

    public void CenterButtonFun()
    {
        if (CB != 1 && CB != 2) return;
        Required(centerbutton).SetActive(CB == 2);
        Required(colourlight).SetActive(CB == 1);
        PlaySound("centersounds");
    }

    public void CenterButUp() => CB = CB == 1 ? 2 : 1;

    public void LineButton(int num)
    {
        PlaySound("Line");
        Required(ButtonArray[num - 1]).SetActive(false);
    }

    public void LineButtonUp(int num) => Required(ButtonArray[num - 1]).SetActive(true);

    public void strechButtons(int btnum)
    {
        btNum = btnum;
        if (!Swap(btnum, stretched: true)) return;
        PlaySound("colourbuttons");
    }

    public void StrechButtonUp() => Swap(btNum, stretched: false);

    public void Home() => Scenes.Load(Carousel);

    // Shows the stretched or the resting picture of colour button 1, 2 or 3; false for any other number.
    bool Swap(int button, bool stretched)
    {
        var (resting, stretch) = button switch
        {
            1 => (b, b1),
            2 => (r, r1),
            3 => (g, g1),
            _ => (null, null),
        };
        if (button is < 1 or > 3) return false;
        Required(resting, "resting colour picture " + button).SetActive(!stretched);
        Required(stretch, "stretched colour picture " + button).SetActive(stretched);
        return true;
    }
}
