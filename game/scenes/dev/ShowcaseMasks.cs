using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// The bottom card: a row of stars and, at the same places, a row of glossy balls. A round mask glides along the
/// row: inside it the balls show (visible inside the mask), everywhere else the stars (visible outside it).
/// </summary>
static class ShowcaseMasks
{
    const float CardY = -6.3f, RowY = -6.6f, Spacing = 1.55f, Reach = 3.3f;
    const int Count = 5;

    public static void Build(SceneBuilder scene)
    {
        ShowcaseParts.Picture(scene, "Mask Card", Panels.Card(10f, 4.8f), 0, CardY, configure: r => r.SortingOrder = -10);
        ShowcaseParts.Caption(scene, "Sprite masks: balls inside, stars outside", 0, CardY + 2.0f);
        for (int i = 0; i < Count; i++)
        {
            float x = (i - (Count - 1) / 2f) * Spacing;
            ShowcaseParts.Picture(scene, $"Outside Star {i + 1}", Stars.Filled, x, RowY, 0.95f,
                r => r.MaskInteraction = SpriteMaskInteraction.VisibleOutsideMask);
            ShowcaseParts.Picture(scene, $"Inside Ball {i + 1}", Shapes.GlossyBall(Palette.Toys[i]), x, RowY, 0.95f, r =>
            {
                r.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
                r.SortingOrder = 1;
            });
        }
        var lens = scene.Create("Mask Lens").At(-Reach, RowY).Scaled(2.1f)
            .With<SpriteMask>(m => m.Sprite = Shapes.Disc)
            .With<TweenAnimation>(t =>
            {
                t.Kind = TweenAnimationKind.LocalMove;
                t.EndValue = new(Reach, RowY, 0f);
                t.Duration = 3f;
                t.Ease = Ease.InOutSine;
                t.Loops = -1;
                t.LoopType = LoopType.Yoyo;
            });
        // A faint glass disc marks where the mask is.
        ShowcaseParts.Picture(scene, "Lens Glass", Shapes.Disc, 0, 0, configure: r =>
        {
            r.Colour = Palette.Sky.WithAlpha(0.22f);
            r.SortingOrder = -1;
        }).SetParent(lens, keepWorldPlacement: false);
    }
}
