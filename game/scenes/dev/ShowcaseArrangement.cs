using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Sorting order on the left; flips, a turn and a stretch on the right.</summary>
static class ShowcaseArrangement
{
    const float CaptionY = 3.8f, RowY = 2.85f;

    public static void Build(SceneBuilder scene)
    {
        Sorting(scene);
        Transforms(scene);
    }

    // The sky ball is farther away than the peach one yet draws over it: a higher order wins. The mint ball has
    // the sky ball's order and is nearer, so among equals the nearer one draws on top.
    static void Sorting(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Sorting order", -2.7f, CaptionY);
        Ball(scene, "Order 0", Palette.Peach, -3.7f, z: 0, order: 0);
        Ball(scene, "Order 1 Far", Palette.Sky, -2.8f, z: 3, order: 1);
        Ball(scene, "Order 1 Near", Palette.Mint, -1.9f, z: 1, order: 1);
    }

    static void Ball(SceneBuilder scene, string name, Colour colour, float x, float z, int order) =>
        scene.Create(name).At(x, RowY, z).Scaled(0.85f).With<SpriteRenderer>(r =>
        {
            r.Sprite = Shapes.GlossyBall(colour);
            r.SortingOrder = order;
        });

    static void Transforms(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Flip, turn, stretch", 2.7f, CaptionY);
        var arrow = Icons.Get(IconKind.Next, Palette.Ink);
        ShowcaseParts.Picture(scene, "Arrow", arrow, 0.75f, RowY, 0.65f);
        ShowcaseParts.Picture(scene, "Arrow FlipX", arrow, 1.75f, RowY, 0.65f, r => r.FlipX = true);
        ShowcaseParts.Picture(scene, "Star FlipY", Stars.Filled, 2.75f, RowY, 0.65f, r => r.FlipY = true);
        ShowcaseParts.Picture(scene, "Tile Turned", Shapes.Tile(Palette.Sky), 3.75f, RowY, 0.65f).Turned(0, 0, 30);
        ShowcaseParts.Picture(scene, "Disc Stretched", Shapes.Disc, 4.75f, RowY, configure: r => r.Colour = Palette.Rose).Scaled(0.45f, 0.8f);
    }
}
