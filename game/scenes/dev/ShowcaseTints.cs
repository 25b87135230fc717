/*
 * Draws two centred rows of the same disc, the first tinted with each palette toy colour, the
 * second with one colour at falling alpha. Both rows take their horizontal places from X, so a
 * longer colour or alpha list widens the row evenly about the centre.
 */
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>White discs tinted in the palette's colours, then one colour fading from opaque to faint.</summary>
static class ShowcaseTints
{
    const float Spacing = 1.4f, DiscScale = 0.62f;
    static readonly float[] Alphas = [1f, 0.8f, 0.6f, 0.4f, 0.25f, 0.12f];

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Caption(scene, "Colour tints", 0, 7.05f);
        var toys = Palette.Toys;
        for (int i = 0; i < toys.Count; i++)
        {
            var tint = toys[i];
            ShowcaseParts.Picture(scene, $"Tint {i + 1}", Shapes.Disc, X(i, toys.Count), 6.3f, DiscScale, r => r.Colour = tint);
        }

        ShowcaseParts.Caption(scene, "Alpha tints", 0, 5.45f);
        for (int i = 0; i < Alphas.Length; i++)
        {
            var tint = Palette.Lavender.WithAlpha(Alphas[i]);
            ShowcaseParts.Picture(scene, $"Alpha {i + 1}", Shapes.Disc, X(i, Alphas.Length), 4.7f, DiscScale, r => r.Colour = tint);
        }
    }

    /// <summary>
    /// Six discs run from -3.5 to 3.5; dividing by 2f keeps the half step that integer division
    /// would lose.
    /// </summary>
    static float X(int i, int count) => (i - (count - 1) / 2f) * Spacing;
}
