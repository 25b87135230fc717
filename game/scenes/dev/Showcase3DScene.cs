using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// "Dev/Showcase3D": the showcase's second screen, with what the renderer draws beyond sprites and text:
/// lit meshes in two materials, a breathing blend shape and see-through glass; a line drawn point by point;
/// particles; and sprite masks.
/// </summary>
public sealed class Showcase3DScene : ISceneBuilder
{
    public string Name => "Dev/Showcase3D";

    public void Build(SceneBuilder scene)
    {
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c =>
            {
                c.Orthographic = true;
                c.OrthographicSize = 9.6f;
                c.Background = Palette.Mist;
                c.CullingMask = ~(1 << ShowcaseStage3D.Layer);
            });
        scene.Create("Background").At(0, 0, 20)
            .With<SpriteRenderer>(r => { r.Sprite = Backgrounds.Dawn; r.SortingOrder = -100; });
        ShowcaseParts.Label(scene, "Heading", "Showcase 3D", 0, 8.55f, 0.75f, Palette.Ink);
        ShowcaseParts.Label(scene, "Subheading", "meshes, lines, particles and masks", 0, 7.85f, 0.3f, Palette.InkSoft);

        ShowcaseStage3D.Build(scene);
        ShowcaseStrokes.Build(scene);
        ShowcaseMasks.Build(scene);
    }
}
