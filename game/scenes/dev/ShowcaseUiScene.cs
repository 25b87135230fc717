using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// "Dev/ShowcaseUI": one canvas with everything the UI layer draws: round buttons (one disabled), fills of
/// three kinds driven by a slider, texts in sizes and alignments, and a scrolling row of cards inside a mask with
/// its scrollbar, plus the advert banner below. The canvas fits the screen's height, and the layout keeps clear
/// of the banner, so it holds in portrait and in landscape.
/// </summary>
public sealed class ShowcaseUiScene : ISceneBuilder
{
    public string Name => "Dev/ShowcaseUI";

    public void Build(SceneBuilder scene)
    {
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.Background = Palette.Mist).With<ShowcaseBackKey>();
        var adverts = scene.Create("Adverts").With<ShowcaseUiAdverts>();
        var canvas = scene.Canvas("Canvas", match: 1f);
        scene.Fill("Backdrop", canvas).With<UiImage>(i =>
        {
            i.Sprite = Backgrounds.Dawn;
            i.RaycastTarget = false;
        });
        var safe = scene.Fill("Safe Area", canvas).With<ShowcaseUiSafeArea>();

        ShowcaseUiHeader.Build(scene, safe, adverts);
        ShowcaseUiFills.Build(scene, safe);
        ShowcaseUiTexts.Build(scene, safe);
        ShowcaseUiList.Build(scene, safe);
    }
}
