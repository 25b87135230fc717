using Calmly.Platform;

namespace Calmly.Activities.Satisfying;

/// <summary>
/// Shaving a loaf with the machine set (<see cref="items"/>[0]) and then the razor set (<see cref="items"/>[1]);
/// its own buttons go back to build index 1 or play again.
/// </summary>
public sealed class ODD3Screen4 : BreadShaving
{
    public List<SceneObject> items = new();

    public void RazerMechineBreadComplete() => MachineDone(disableDrawer: true, RazerCall);

    public void RazerCall()
    {
        Item(0).SetActive(false);
        Item(1).SetActive(true);
        BringRazor();
    }

    public void RazerBreadComplete() => RazorDone(CleanBudy);

    public void CleanBudy() => Finish();

    public void SelectionScreen() => Scenes.Load(1);

    public void RestartLevel() => Scenes.Load(Scenes.ActiveName);

    SceneObject Item(int i) =>
        i < items.Count ? Required(items[i], $"items[{i}]") : throw new MissingObjectException($"items has no entry {i}");
}
