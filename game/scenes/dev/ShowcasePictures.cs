/*
 * Lays out three captioned rows of four sprites in the main view. Build places each caption and
 * hands Row the sprites, with tints where it wants them; Row spaces the pictures evenly and
 * creates them through ShowcaseParts.
 */
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>The bottom-left corner: stars, the soft shapes and glossy balls.</summary>
static class ShowcasePictures
{
    /// <summary>
    /// Four pictures stand at x = -4.45, -3.2, -1.95 and -0.7, so their middle, -2.575, lies almost
    /// exactly under CaptionX.
    /// </summary>
    const float Left = -4.45f, Spacing = 1.25f, CaptionX = -2.6f;

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Stars", CaptionX, -3.75f);
        Row(scene, "Star", -4.6f, 0.75f, [Stars.Filled, Stars.Filled, Stars.Filled, Stars.Empty]);

        ShowcaseParts.Caption(scene, "Shapes", CaptionX, -5.6f);
        Row(scene, "Shape", -6.45f, 0.75f, [Shapes.Disc, Shapes.Blob, Shapes.Tile(Palette.Mint), Shapes.Tile(Palette.Peach)],
            [Palette.Sky, Palette.Butter, Palette.White, Palette.White]);

        ShowcaseParts.Caption(scene, "Glossy balls", CaptionX, -7.45f);
        Row(scene, "Ball", -8.3f, 0.75f, [Shapes.GlossyBall(Palette.Rose), Shapes.GlossyBall(Palette.Lavender),
            Shapes.GlossyBall(Palette.Butter), Shapes.GlossyBall(Palette.Sky)]);
    }

    static void Row(SceneBuilder scene, string name, float y, float scale, Sprite[] sprites, Colour[]? tints = null)
    {
        for (int i = 0; i < sprites.Length; i++)
        {
            // Without tints each sprite gets white; a given array must be at least as long as
            // sprites, or the index throws.
            var tint = tints?[i] ?? Palette.White;
            ShowcaseParts.Picture(scene, $"{name} {i + 1}", sprites[i], Left + i * Spacing, y, scale, r => r.Colour = tint);
        }
    }
}
