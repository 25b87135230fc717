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
        scene.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10)
            .With<Camera>(c =>
            {
                c.Orthographic = true;
                c.OrthographicSize = 9.6f;
                c.Background = Palette.Mist;
            });
        scene.Create("Background").At(0, 0, 20)
            .With<SpriteRenderer>(r => { r.Sprite = Backgrounds.Dawn; r.SortingOrder = -100; });
        ShowcaseParts.Label(scene, "Heading", "Motion", 0, 8.8f, 0.75f, Palette.Ink);
        ShowcaseParts.Label(scene, "Subheading", "bodies, triggers, tweens, states, particles", 0, 8.1f, 0.3f, Palette.InkSoft);

        ShowcaseMotionFalling.Build(scene);
        ShowcaseMotionTrigger.Build(scene);
        ShowcaseMotionStates.Build(scene);
        ShowcaseMotionEases.Build(scene);
        ShowcaseMotionEmitters.Build(scene);
    }
}
