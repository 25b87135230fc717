using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Shows one page of the toolkit scene at a time; the tab of the page shown is bright, the others faded.</summary>
public sealed class ToolkitPages : Component
{
    const float FadedTab = 0.55f;

    public SceneObject[] pages = [];
    public SpriteRenderer[] tabs = [];

    protected override void OnCreate() => ShowPage(1);

    /// <summary>Page number <paramref name="page"/>, counted from 1 (the tabs' item numbers).</summary>
    public void ShowPage(int page)
    {
        for (int i = 0; i < pages.Length; i++) pages[i].SetActive(i == page - 1);
        for (int i = 0; i < tabs.Length; i++) tabs[i].Colour = tabs[i].Colour.WithAlpha(i == page - 1 ? 1f : FadedTab);
    }
}
