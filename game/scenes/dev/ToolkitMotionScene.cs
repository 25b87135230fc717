using Calmly.App;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// "Dev/ToolkitMotion": the toolkit's motion, swipe and feedback components at work. Boxes to spin and tumble, a
/// moon orbiting with the pointer and a needle facing it; a cake taking sprinkles; a hop, a bounce, a fade, a tilt;
/// every swipe drawn, logged and captioned; a soft light following the finger; two generated scrolling rows; and
/// the end-of-activity celebration on a button.
/// </summary>
public sealed class ToolkitMotionScene : ISceneBuilder
{
    public const string SceneName = "Dev/ToolkitMotion";

    public string Name => SceneName;

    public void Build(SceneBuilder scene)
    {
        var camera = ShowcaseParts.Stage(scene, "Toolkit in motion", "spin, orbit, hop, swipe, sprinkle, celebrate", 8.8f);
        ShowcaseParts.SoundPlayer(scene);

        var moon = ToolkitMotionSpinners.Build(scene);
        ToolkitMotionTreats.Build(scene, moon);
        ToolkitMotionHops.Build(scene);
        Swipes(scene);
        scene.Create("Finger Glow").At(0, -12f, 2f).Scaled(1.3f)
            .With<SpriteRenderer>(r => { r.Sprite = Shapes.Blob; r.Colour = Palette.Butter.WithAlpha(0.7f); r.SortingOrder = -5; })
            .With<Rigidbody>(b => { b.UseGravity = false; b.IsKinematic = true; })
            .With<FollowAndPaint>();

        var celebration = Celebration.Place(scene, camera);
        ToolkitMotionScreen.Build(scene, celebration);
    }

    static void Swipes(SceneBuilder scene)
    {
        scene.Create("Swipes").With<SwipeDetector>().With<SwipeLogger>();
        scene.Create("Swipe Line").With<LineRenderer>(l =>
        {
            l.StartWidth = 0.16f;
            l.EndWidth = 0.04f;
            l.StartColour = Palette.Rose;
            l.EndColour = Palette.Lavender.WithAlpha(0.4f);
            l.SortingOrder = 30;
        }).With<SwipeDrawer>();
        ShowcaseParts.Label(scene, "Swipe Readout", "swipe anywhere", 0, 7.35f, ShowcaseParts.CaptionSize, Palette.Ink)
            .With<SwipeReadout>();
    }
}
