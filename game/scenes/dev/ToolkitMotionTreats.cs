using System.Numerics;
using Calmly.Art;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The middle row: a cake that takes sprinkles where it is tapped (<see cref="SpraySprinkles"/>), on a glow that
/// breathes (<see cref="AlphaUpDown"/>), a needle that keeps its side turned to the moon (<see cref="RotationController"/>)
/// and a wreath turning steadily (<see cref="RotateInCircle"/>).
/// </summary>
static class ToolkitMotionTreats
{
    const float CakeY = 1.6f, CaptionY = -0.25f, SideX = 3.9f;

    public static void Build(SceneBuilder scene, SceneObject moon)
    {
        ShowcaseParts.Picture(scene, "Cake Glow", Shapes.Blob, 0f, CakeY, 4.2f, r => r.SortingOrder = 1)
            .With<AlphaUpDown>(a => { a.min = 0.25f; a.max = 0.9f; });
        ShowcaseParts.Picture(scene, "Cake", TreatArt.Cake, 0f, CakeY, 1f, r => r.SortingOrder = 3)
            // Taller than the picture, so a tap just above the frosting still lands sprinkles.
            .With<BoxCollider2D>(b => { b.Size = new Vector2(3.2f, 3.4f); b.Offset = new Vector2(0f, 0.4f); });
        ShowcaseParts.Picture(scene, "Hands", Hands.Pointer, 1.75f, CakeY - 1.05f, 0.45f, r => r.SortingOrder = 8);
        var sprinkles = scene.Create("Sprinkles");
        scene.Create("Sprayer").With<ToppingsOn>().With<SpraySprinkles>(s =>
        {
            s.templateSprikle = scene.Template(ToolkitMotionTemplates.Sprinkle);
            s.sprinklesParent = sprinkles;
            s.TagName = "Sprinkle";
            s.maxPInsAtOnce = 6;
        });
        ShowcaseParts.Caption(scene, "tap the cake for sprinkles", 0f, CaptionY);

        ShowcaseParts.Picture(scene, "Needle", ScreenArt.ArrowLeft, -SideX, CakeY, 1f)
            .With<RotationController>(c => c.target = moon);
        ShowcaseParts.Caption(scene, "points at the moon", -SideX, CaptionY);
        ShowcaseParts.Picture(scene, "Wreath", ScreenArt.Loading, SideX, CakeY, 0.8f).With<RotateInCircle>();
        ShowcaseParts.Caption(scene, "turns on its own", SideX, CaptionY);
    }
}
