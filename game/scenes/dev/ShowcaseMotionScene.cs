using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// "Dev/ShowcaseMotion": everything that moves, each group under a caption: balls falling into a tray,
/// a pad that lights while a pendulum's ball passes through it, a dot for every ease curve, an animated
/// state machine, and two particle emitters (a burst every second and a steady stream).
/// </summary>
public sealed class ShowcaseMotionScene : ISceneBuilder
{
    public string Name => "Dev/ShowcaseMotion";

    public void Build(SceneBuilder scene)
    {
        ShowcaseParts.Stage(scene, "Motion", "bodies, triggers, tweens, states, particles", 8.8f);

        ShowcaseMotionFalling.Build(scene);
        ShowcaseMotionTrigger.Build(scene);
        ShowcaseMotionStates.Build(scene);
        ShowcaseMotionEases.Build(scene);
        ShowcaseMotionEmitters.Build(scene);
    }
}
