using System.Numerics;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The top card: a perspective camera over a small table, drawing into the card without clearing it. On the table,
/// lit by one light: a turning rounded box, a cylinder in two materials, a mound whose blend shape breathes, and a
/// see-through glass. The table top wears a picture and takes paint: dragging over it in the card paints a stroke.
/// </summary>
static class ShowcaseStage3D
{
    public const int Layer = 9;

    // The card, in world units of the main view (which spans ±5.4 by ±9.6).
    const float Left = -5.0f, Right = 5.0f, Bottom = 1.9f, Top = 7.3f;
    const float ViewWidth = 10.8f, ViewHeight = 19.2f;
    const float LabelY = Bottom + 0.45f;

    // The table stands far from the main view's things, on a layer only the stage camera sees.
    const float StageX = 200f, RowZ = 1f;
    static readonly float[] Columns = [-3.1f, -1.05f, 1.05f, 3.1f];
    static readonly Vector3 TableSize = new(8.2f, 0.3f, 2.6f);

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Picture(scene, "Stage Card", Panels.Card(Right - Left, Top - Bottom), 0, (Top + Bottom) / 2,
            configure: r => r.SortingOrder = -10);
        ShowcaseParts.Caption(scene, "Lit meshes, a blend shape, glass; drag to paint the table", 0, Top - 0.4f);
        string[] labels = ["lit box", "two materials", "blend shape", "glass"];
        for (int i = 0; i < labels.Length; i++)
            ShowcaseParts.Label(scene, "Stage Label " + labels[i], labels[i], Columns[i], LabelY, 0.28f, Palette.InkSoft);

        var view = Camera(scene).GetComponent<Camera>()!;
        scene.Create("Stage Light").OnLayer(Layer).At(StageX, 5, -5).Turned(40, 35, 0)
            .With<Light>(l => { l.Colour = new Colour(1f, 0.97f, 0.92f); l.Intensity = 0.7f; });

        var table = TableMesh();
        Stage(scene, "Table", table, 0, -0.15f, Surface("Table top", Palette.White, Backgrounds.Meadow))
            .With<MeshCollider>(c => c.Mesh = table)
            .With<PaintableSurface>(p => p.Counted = false)
            .With<PaintBrush>(b => { b.Camera = view; b.Colour = Palette.Rose; b.Radius = 0.012f; });
        Stage(scene, "Lit Box", MeshShapes.RoundedBox(new Vector3(1.4f, 1.4f, 1.4f), 0.3f), Columns[0], 0.7f,
            Surface("Lavender", Palette.Lavender)).Turned(0, 25, 0).With<Turntable>();
        Stage(scene, "Two Materials", MeshShapes.Cylinder(0.65f, 1.4f), Columns[1], 0.7f,
            Surface("Mint", Palette.Mint), Surface("Butter", Palette.Butter));
        scene.Create("Breathing Mound").OnLayer(Layer).At(StageX + Columns[2], 0f, RowZ)
            .With<SkinnedMeshRenderer>(r =>
            {
                r.Mesh = MeshShapes.Mound(0.9f, 0.25f, 1.2f);
                r.Material = Surface("Rose", Palette.Rose);
            })
            .With<BreathingShape>();
        Stage(scene, "Glass", MeshShapes.Cylinder(0.55f, 1.6f), Columns[3], 0.8f, Surface("Glass", Palette.Sky.WithAlpha(0.45f)));
    }

    // Texture coordinates laid on from above, both ways by the table's width: a stamp of paint is round on the top,
    // which shows the picture's middle band, and paint at an edge runs down the side.
    static Mesh TableMesh()
    {
        var mesh = MeshShapes.RoundedBox(TableSize, 0.14f);
        mesh.Uv = Array.ConvertAll(mesh.Vertices, v => new Vector2(v.X / TableSize.X + 0.5f, v.Z / TableSize.X + 0.5f));
        return mesh;
    }

    // Above the labels, below the caption; it keeps the card the main camera drew.
    static SceneObject Camera(SceneBuilder scene) =>
        scene.Create("Stage Camera").OnLayer(Layer).At(StageX, 3.1f, -7.6f).Turned(13, 0, 0)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 24;
                c.Depth = 1;
                c.CullingMask = 1 << Layer;
                c.ClearsBackground = false;
                c.Ambient = new Colour(0.5f, 0.48f, 0.56f);
                float bottom = LabelY + 0.3f, top = Top - 0.75f;
                c.Viewport = new((Left + ViewWidth / 2) / ViewWidth, (bottom + ViewHeight / 2) / ViewHeight,
                    (Right - Left) / ViewWidth, (top - bottom) / ViewHeight);
            });

    static Material Surface(string name, Colour colour, Sprite? texture = null) =>
        new() { Name = name, Colour = colour, Texture = texture };

    static SceneObject Stage(SceneBuilder scene, string name, Mesh mesh, float x, float y, params Material[] materials) =>
        scene.Create(name).OnLayer(Layer).At(StageX + x, y, RowZ).With<MeshRenderer>(r =>
        {
            r.Mesh = mesh;
            r.Materials.AddRange(materials);
        });
}
