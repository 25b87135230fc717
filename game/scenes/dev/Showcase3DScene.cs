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
        ShowcaseParts.Stage(scene, "Showcase 3D", "meshes, lines, particles and masks", 8.55f, hiddenLayer: ShowcaseStage3D.Layer);

        ShowcaseStage3D.Build(scene);
        ShowcaseStrokes.Build(scene);
        ShowcaseMasks.Build(scene);
    }
}
