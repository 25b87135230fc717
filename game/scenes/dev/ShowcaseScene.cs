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
        ShowcaseParts.Stage(scene, "Showcase", "what the renderer draws", 8.55f, hiddenLayer: DepthInset.Layer);

        ShowcaseTints.Build(scene);
        ShowcaseArrangement.Build(scene);
        ShowcaseControls.Build(scene);
        ShowcasePictures.Build(scene);
        DepthInset.Build(scene);
    }
}
