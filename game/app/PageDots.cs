using System.Numerics;
using Calmly.Platform;

namespace Calmly.App;

/// <summary>A dot per carousel page, its children in page order: the player's page is full and larger, the others faint.</summary>
public sealed class PageDots : Component
{
    public SceneObject? carousel;

    ODD3Screen2? pages;

    protected override void OnFirstFrame() => pages = carousel?.GetComponent<ODD3Screen2>();

    protected override void OnFrame()
    {
        if (pages == null) return;
        // By index: a foreach over the children's read-only list would box its enumerator every frame.
        var dots = Owner.Children;
        for (int i = 0; i < dots.Count; i++)
        {
            var dot = dots[i];
            bool here = i == pages.num;
            dot.GetComponent<UiImage>()!.Colour = dot.GetComponent<UiImage>()!.Colour.WithAlpha(here ? 1f : 0.35f);
            dot.Transform.LocalScale = new Vector3(here ? 1.3f : 1f);
        }
    }
}
