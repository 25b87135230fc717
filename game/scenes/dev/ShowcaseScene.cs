using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// "Dev/Showcase": one screen with everything the renderer draws, each group under a caption:
/// tints, alpha, sorting, flips and turns, the round buttons, stars and shapes, a panel of text,
/// and a perspective inset seen through a second camera.
/// </summary>
public sealed class ShowcaseScene : ISceneBuilder
{
    public string Name => "Dev/Showcase";

    public void Build(SceneBuilder scene)
    {
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c =>
            {
                c.Orthographic = true;
                c.OrthographicSize = 9.6f;
                c.Background = Palette.Mist;
                c.CullingMask = ~(1 << PerspectiveInset.Layer);
            });
        scene.Create("Background").At(0, 0, 20)
            .With<SpriteRenderer>(r => { r.Sprite = Backgrounds.Dawn; r.SortingOrder = -100; });
        ShowcaseParts.Label(scene, "Heading", "Showcase", 0, 8.55f, 0.75f, Palette.Ink);
        ShowcaseParts.Label(scene, "Subheading", "what the renderer draws", 0, 7.85f, 0.3f, Palette.InkSoft);

        ShowcaseTints.Build(scene);
        ShowcaseArrangement.Build(scene);
        ShowcaseControls.Build(scene);
        ShowcasePictures.Build(scene);
        PerspectiveInset.Build(scene);
    }
}
