using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Scenes.Dev;

/// <summary>
/// "Dev/Toolkit": the interaction toolkit, one page at a time under a row of tabs (sprite buttons themselves):
/// sprite buttons, the tool drawers, free drawing, the finger tool, free drags, multi-touch hands and sliders.
/// Pages that draw wherever the finger goes get a page of their own, so they never draw over another page.
/// </summary>
public sealed class ToolkitScene : ISceneBuilder
{
    public const string SceneName = "Dev/Toolkit";

    const float TabY = 7.05f, TabWidth = 1.42f, TabStep = 1.5f;

    static readonly string[] TabNames = ["Button", "Razor", "Draw", "Pen", "Drags", "Hands", "Sliders"];

    public string Name => SceneName;

    public void Build(SceneBuilder scene)
    {
        ShowcaseParts.Stage(scene, "Toolkit", "buttons, strokes, drags, sliders", 8.8f);
        // The slider that stretches clicks through the sound player.
        ShowcaseParts.SoundPlayer(scene);

        var controller = scene.Create("Pages");
        var pages = new[]
        {
            ToolkitButtonPage.Build(scene, controller),
            ToolkitRazorPage.Build(scene, controller),
            ToolkitDrawPage.Build(scene, controller),
            ToolkitPenPage.Build(scene, controller),
            ToolkitDragsPage.Build(scene, controller),
            ToolkitHandsPage.Build(scene, controller),
            ToolkitSlidersPage.Build(scene, controller),
        };
        var tabs = Tabs(scene, controller);
        controller.With<ToolkitPages>(p =>
        {
            p.pages = pages;
            p.tabs = tabs;
        });
    }

    static SpriteRenderer[] Tabs(SceneBuilder scene, SceneObject controller)
    {
        var strip = scene.Create("Tabs");
        var tabs = new SpriteRenderer[TabNames.Length];
        for (int i = 0; i < TabNames.Length; i++)
        {
            float x = (i - (TabNames.Length - 1) / 2f) * TabStep;
            var tab = ToolkitParts.Push(scene, strip, "Tab " + TabNames[i], new Vector2(x, TabY), new Vector2(TabWidth, 0.7f), Palette.Lavender,
                TabNames[i], controller, nameof(ToolkitPages.ShowPage), item: i + 1, wordsSize: 0.26f);
            // Out of the rays of the drags and hands, which would otherwise pick the tabs up; the tab's own test still sees it.
            tab.OnLayer(PhysicsLayers.IgnoreRaycast).Hit(TabWidth, 0.7f);
            tabs[i] = tab.GetComponent<SpriteRenderer>()!;
        }
        return tabs;
    }
}
