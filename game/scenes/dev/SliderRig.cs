using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// Keeps the sliders fresh: the sliders take themselves away when they complete, so the page shows a copy of an
/// untouched original, and Again swaps in a new copy.
/// </summary>
public sealed class SliderRig : Component
{
    public SceneObject? original;
    SceneObject? current;

    protected override void OnEnable()
    {
        if (current == null) Again();
    }

    public void Again()
    {
        if (original == null) return;
        Destroy(current);
        current = Instantiate(original, Owner);
        current.SetActive(true);
    }
}
