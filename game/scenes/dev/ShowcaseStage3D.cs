using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The top card: a perspective camera over a small table, drawing into the card without clearing it. On the table,
/// lit by one light: a turning rounded box, a cylinder in two materials, a mound whose blend shape breathes, and a
/// see-through glass in front of it. The table top wears a picture.
/// </summary>
static class ShowcaseStage3D
{
    public const int Layer = 9;

    // The card, in world units of the main view (which spans ±5.4 by ±9.6).
    const float Left = -5.0f, Right = 5.0f, Bottom = 1.1f, Top = 7.3f;
    const float ViewWidth = 10.8f, ViewHeight = 19.2f;
    const float StageX = 200f;
    const float LabelY = Bottom + 0.45f;

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Picture(scene, "Stage Card", Panels.Card(Right - Left, Top - Bottom), 0, (Top + Bottom) / 2,
            configure: r => r.SortingOrder = -10);
        ShowcaseParts.Caption(scene, "Lit meshes, a blend shape, see-through glass", 0, Top - 0.4f);
        Label(scene, "lit box", -3.4f);
        Label(scene, "two materials", -1.15f);
        Label(scene, "blend shape", 1.15f);
        Label(scene, "glass", 3.4f);

        scene.Create("Stage Camera").OnLayer(Layer).At(StageX, 2.1f, -6.4f).Turned(14, 0, 0)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 38;
                c.Depth = 1;
                c.CullingMask = 1 << Layer;
                c.ClearsBackground = false;
                c.Ambient = new Colour(0.5f, 0.48f, 0.56f);
                // Above the labels, below the caption.
                c.Viewport = new((Left + ViewWidth / 2) / ViewWidth, (LabelY + 0.3f + ViewHeight / 2) / ViewHeight,
                    (Right - Left) / ViewWidth, (Top - 0.75f - LabelY - 0.3f) / ViewHeight);
            });
        scene.Create("Stage Light").OnLayer(Layer).At(StageX, 5, -5).Turned(40, 35, 0)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.92f); l.Intensity = 0.7f; });

        Stage(scene, "Table", MeshShapes.RoundedBox(new Vector3(9.4f, 0.3f, 3.2f), 0.14f), 0, -0.15f, 1.2f,
            Surface("Table top", Palette.White, Backgrounds.Meadow));
        Stage(scene, "Lit Box", MeshShapes.RoundedBox(new Vector3(1.3f, 1.3f, 1.3f), 0.28f), -3.4f, 0.65f, 1.0f,
            Surface("Lavender", Palette.Lavender)).Turned(0, 25, 0).With<Turntable>();
        Stage(scene, "Two Materials", MeshShapes.Cylinder(0.6f, 1.3f), -1.15f, 0.65f, 1.0f,
            Surface("Mint", Palette.Mint), Surface("Butter", Palette.Butter)).Turned(0, 0, 0);
        scene.Create("Breathing Mound").OnLayer(Layer).At(StageX + 1.15f, 0f, 1.0f)
            .With<SkinnedMeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.Mound(0.85f, 0.25f, 1.1f);
                r.Material = Surface("Rose", Palette.Rose);
            })
            .With<BreathingShape>();
        Stage(scene, "Glass", MeshShapes.Cylinder(0.5f, 1.5f), 3.4f, 0.75f, 1.0f,
            Surface("Glass", Palette.Sky.WithAlpha(0.45f)));
    }

    static Material Surface(string name, Colour colour, Sprite? texture = null) =>
        new() { Name = name, Colour = colour, Texture = texture };

    static SceneObject Stage(SceneBuilder scene, string name, Mesh mesh, float x, float y, float z, params Material[] materials) =>
        scene.Create(name).OnLayer(Layer).At(StageX + x, y, z).With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Materials.AddRange(materials);
        });

    static void Label(SceneBuilder scene, string text, float x) =>
        ShowcaseParts.Label(scene, "Stage Label " + text, text, x, LabelY, 0.28f, Palette.InkSoft);
}
