using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The carousel's row of promotions for the full games, in a scroll list whose scrollbar slides once as a hint.</summary>
public static class CarouselPromotions
{
    static readonly (string page, string title, Sprite picture)[] Promotions =
    [
        (WebPages.PromoBrush, "Brush studio", ActivityPictures.Toothbrush),
        (WebPages.PromoGlass, "Glass studio", ActivityPictures.GlassBlowing),
        (WebPages.StoreBrush, "More brushes", ActivityPictures.Toothbrush),
        (WebPages.StoreGlass, "More glass", ActivityPictures.JarOfBalls),
    ];

    /// <summary>Builds the row under the heading; returns the scrollbar object.</summary>
    public static SceneObject Build(SceneBuilder s, SceneObject canvas, SceneObject carousel)
    {
        var top = new Vector2(0.5f, 1);
        var viewport = s.Rect("Promotions", canvas, new Vector2(0, -250), new Vector2(1000, 170)).Anchored(top).With<UiMask>();
        // The row starts scrolled along (the scrollbar reads 1), so the hint has somewhere to slide from.
        float width = Promotions.Length * 470f;
        var content = s.Rect("Content", viewport, new Vector2(1000 - width, 0), new Vector2(width, 170), pivot: new Vector2(0, 0.5f),
            anchorMin: new Vector2(0, 0.5f));
        for (int i = 0; i < Promotions.Length; i++)
        {
            var (page, title, picture) = Promotions[i];
            var card = s.Button($"Promo{i + 1}", content, new Vector2(235 + i * 470f, 0), new Vector2(450, 160), Panels.Card(4.5f, 1.6f, Palette.Cream),
                new Binding(carousel, nameof(ODD3Screen2), nameof(ODD3Screen2.OnClickOpenAd), s.Game.Settings.Page(page)));
            s.Image("Icon", card, new Vector2(-150, 0), new Vector2(130, 130), picture);
            s.Label("Title", card, new Vector2(60, 0), new Vector2(280, 80), title, 38, Palette.Ink, bold: true);
        }
        var bar = s.Rect("Scrollbar", canvas, new Vector2(0, -350), new Vector2(600, 18)).Anchored(top)
            .With<UiImage>(i => i.Colour = Palette.Lavender.WithAlpha(0.3f));
        var handle = s.Fill("Handle", bar).With<UiImage>(i => i.Colour = Palette.Lavender);
        bar.With<UiScrollbar>(b => { b.Size = 0.45f; b.Value = 1f; b.Handle = handle.GetComponent<UiRect>(); });
        viewport.With<UiScrollList>(l =>
        {
            l.Viewport = viewport.GetComponent<UiRect>();
            l.Content = content.GetComponent<UiRect>();
            l.Vertical = false;
            l.HorizontalScrollbar = bar.GetComponent<UiScrollbar>();
        });
        return bar;
    }
}
