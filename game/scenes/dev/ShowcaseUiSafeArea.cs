using System.Numerics;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// Keeps its UI rectangle over the whole canvas except the advert banner's strip, so nothing of the showcase hides
/// under the banner on any screen shape.
/// </summary>
public sealed class ShowcaseUiSafeArea : Component
{
    protected override void OnEnable() => Fit();
    protected override void OnFrame() => Fit();

    void Fit()
    {
        if (GetComponent<UiRect>() is not { } rect || rect.ParentFrame is not { } parent) return;
        float inset = 0f, direction = 1f;
        if (Game.Ads.Banner is { } banner && parent.Scale.Y > 0f)
        {
            inset = banner.Height(Game.Screen) / parent.Scale.Y;
            direction = banner.Position == BannerPosition.Top ? -1f : 1f;
        }
        rect.SizeDelta = new Vector2(0f, -inset);
        rect.AnchoredPosition = new Vector2(0f, direction * inset / 2f);
    }
}
