using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The top row: a box spun sideways by dragging it (<see cref="rotate_object"/>), one tumbled by dragging it up and
/// down (<see cref="rotateX"/>), and a moon orbiting a planet as the pointer moves (<see cref="RotationFace"/>).
/// </summary>
static class ToolkitMotionSpinners
{
    public const float Y = 5.6f;
    const float CaptionY = 3.85f, PlanetX = 3.3f;

    /// <summary>Builds the row; returns the moon, which the needle below points at.</summary>
    public static SceneObject Build(SceneBuilder scene)
    {
        Box(scene, "Spinner", -3.4f, Palette.Lavender).With<rotate_object>();
        ShowcaseParts.Caption(scene, "drag to spin", -3.4f, CaptionY);
        Box(scene, "Tumbler", 0f, Palette.Peach).With<rotateX>();
        ShowcaseParts.Caption(scene, "drag up or down", 0f, CaptionY);

        var planet = ShowcaseParts.Picture(scene, "Planet", Shapes.GlossyBall(Palette.Sky), PlanetX, Y - 0.3f, 1.1f);
        var moon = scene.Create("Moon").At(PlanetX + 1.2f, Y + 0.9f, 0f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(new Vector3(0.5f), 0.25f);
                r.Materials.Add(new Material { Name = "Moon", Colour = Palette.Butter });
            })
            .With<RotationFace>(f =>
            {
                f.Target = planet.Transform;
                f.CurrentDist = 1.5f;
                f.TranslateSpeed = 4f;
                f.AngleH = 0f;
                f.AngleV = 40f;
            });
        ShowcaseParts.Caption(scene, "the pointer steers it", PlanetX, CaptionY);
        return moon;
    }

    static SceneObject Box(SceneBuilder scene, string name, float x, Colour colour)
    {
        const float side = 1.5f;
        return scene.Create(name).At(x, Y).Turned(-18f, 28f, 0f)
            .With<MeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.RoundedBox(new Vector3(side), 0.3f);
                r.Materials.Add(new Material { Name = name, Colour = colour });
            })
            .With<BoxCollider>(b => b.Size = new Vector3(side));
    }
}
