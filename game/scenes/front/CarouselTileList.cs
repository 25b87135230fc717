using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>
/// The carousel's tile list: a masked window one page wide over the strip of pages, which the player can drag,
/// its scrollbar under it (reversed, so that its value 1, where the hint ends, shows the first page) and a dot per page.
/// </summary>
public static class CarouselTileList
{
    static readonly Vector2 View = new(CarouselScene.PageWidth, 1300);

    /// <summary>Builds the list; returns the strip the tiles go on and the scrollbar.</summary>
    public static (SceneObject strip, SceneObject scrollbar) Build(SceneBuilder s, SceneObject canvas, SceneObject carousel, int pages)
    {
        var viewport = s.Rect("Tiles", canvas, new Vector2(0, -40), View).With<UiMask>();
        // Pivoted on the first page's middle, so the strip's local positions are those of its pages.
        var strip = s.Rect("Scroll", viewport, Vector2.Zero, new Vector2(pages * CarouselScene.PageWidth, View.Y),
            pivot: new Vector2(0.5f / pages, 0.5f));
        var bar = s.Rect("Scrollbar", canvas, new Vector2(0, -715), new Vector2(600, 18))
            .With<UiImage>(i => i.Colour = Palette.Lavender.WithAlpha(0.3f));
        var handle = s.Fill("Handle", bar).With<UiImage>(i => i.Colour = Palette.Lavender);
        bar.With<UiScrollbar>(b => { b.Direction = UiDirection.RightToLeft; b.Value = 1f; b.Handle = handle.GetComponent<UiRect>(); });
        viewport.With<UiScrollList>(l =>
        {
            l.Viewport = viewport.GetComponent<UiRect>();
            l.Content = strip.GetComponent<UiRect>();
            l.Vertical = false;
            l.HorizontalScrollbar = bar.GetComponent<UiScrollbar>();
        });
        PageDots(s, canvas, carousel, pages);
        return (strip, bar);
    }

    static void PageDots(SceneBuilder s, SceneObject canvas, SceneObject carousel, int pages)
    {
        const float Gap = 44f;
        var row = s.Rect("PageDots", canvas, new Vector2(0, -762), new Vector2(pages * Gap, 30)).With<PageDots>(d => d.carousel = carousel);
        for (int p = 0; p < pages; p++)
            s.Image($"Dot{p + 1}", row, new Vector2((p - (pages - 1) / 2f) * Gap, 0), new Vector2(22, 22), Shapes.Disc, Palette.Lavender);
    }
}
