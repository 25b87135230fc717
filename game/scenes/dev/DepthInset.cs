using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// A second, perspective camera drawing into the bottom-right corner. It sees only its own layer:
/// a floor of tiles going back into the distance and a few pictures turned in 3D, set far from the main view.
/// </summary>
static class DepthInset
{
    public const int Layer = 8;

    // The corner of the screen the inset fills, in world units of the main view (which spans ±5.4 by ±9.6).
    const float Left = 0.1f, Right = 4.9f, Bottom = -9.2f, Top = -4.2f;
    const float ViewWidth = 10.8f, ViewHeight = 19.2f;
    const float StageX = 100f;

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Perspective inset", (Left + Right) / 2, Top + 0.45f);
        ShowcaseParts.Picture(scene, "Inset Frame", Panels.Card(Right - Left + 0.2f, Top - Bottom + 0.2f),
            (Left + Right) / 2, (Top + Bottom) / 2, configure: r => r.SortingOrder = -10);

        scene.Create("Inset Camera").OnLayer(Layer).At(StageX, 3.0f, -3.2f).Turned(27, 0, 0)
            .With<Camera>(c =>
            {
                c.Orthographic = false;
                c.FieldOfView = 50;
                c.Depth = 1;
                c.CullingMask = 1 << Layer;
                c.Background = Palette.Ice;
                c.Viewport = new((Left + ViewWidth / 2) / ViewWidth, (Bottom + ViewHeight / 2) / ViewHeight,
                    (Right - Left) / ViewWidth, (Top - Bottom) / ViewHeight);
            });

        Floor(scene);
        Stage(scene, "Inset Star", Stars.Filled, -1.2f, 0.6f, 0.9f, 0, 35);
        Stage(scene, "Inset Button", RoundButtons.For(IconKind.Next), 1.25f, 0.85f, 2.3f, 0, -40);
        Stage(scene, "Inset Ball", Shapes.GlossyBall(Palette.Rose), -0.3f, 0.65f, 3.4f, 0, 0);
    }

    // Tiles lying flat, three across and five deep, alternating two colours like a garden path.
    static void Floor(SceneBuilder scene)
    {
        for (int row = 0; row < 5; row++)
        for (int column = -1; column <= 1; column++)
        {
            var colour = (row + column) % 2 == 0 ? Palette.Lavender : Palette.Mint;
            Stage(scene, $"Inset Tile {row}{column + 1}", Shapes.Tile(colour), column * 1.3f, 0, row * 1.3f, 90, 0);
        }
    }

    static void Stage(SceneBuilder scene, string name, Sprite sprite, float x, float y, float z, float turnX, float turnY) =>
        scene.Create(name).OnLayer(Layer).At(StageX + x, y, z).Turned(turnX, turnY, 0)
            .With<SpriteRenderer>(r => r.Sprite = sprite);
}
