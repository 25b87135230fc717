/*
 * Lays out a masked window with a wider strip of cards inside it, one per entry in Promotions, and
 * joins the two with a horizontal scroll list. Each card calls OnClickOpenAd on the carousel
 * object with its page. CarouselScene adds the ODD3Screen2 component only after Build returns, so
 * the component can't be fetched here.
 */
using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The carousel's row of promotions for the full games, in a scroll list the player drags.</summary>
public static class CarouselPromotions
{
    static readonly (string page, string title, Sprite picture)[] Promotions =
    [
        (WebPages.PromoBrush, "Brush studio", ActivityPictures.Toothbrush),
        (WebPages.PromoGlass, "Glass studio", ActivityPictures.GlassBlowing),
        (WebPages.StoreBrush, "More brushes", ActivityPictures.Toothbrush),
        (WebPages.StoreGlass, "More glass", ActivityPictures.JarOfBalls),
    ];

    /// <summary>Builds the row under the heading, laid out from its left edge and dragged along.</summary>
    public static void Build(SceneBuilder s, SceneObject canvas, SceneObject carousel)
    {
        var viewport = s.Rect("Promotions", canvas, new Vector2(0, -262), new Vector2(1000, 170)).Anchored(new Vector2(0.5f, 1)).With<UiMask>();
        var left = new Vector2(0, 0.5f);
        // Four cards at 470 each make 1880, wider than the window's 1000, so there is something to
        // drag. The left pivot and anchors make a longer list grow to the right.
        var content = s.Rect("Content", viewport, Vector2.Zero, new Vector2(Promotions.Length * 470f, 170), anchorMin: left, anchorMax: left, pivot: left);
        for (int i = 0; i < Promotions.Length; i++)
        {
            var (page, title, picture) = Promotions[i];
            // Centres fall at 235, 705, 1175 and 1645; cards 450 wide leave gaps of 20.
            var card = s.Button($"Promo{i + 1}", content, new Vector2(235 + i * 470f, 0), new Vector2(450, 160), Panels.Card(4.5f, 1.6f, Palette.Cream),
                new Binding(carousel, nameof(ODD3Screen2), nameof(ODD3Screen2.OnClickOpenAd), s.Game.Settings.Page(page)))
                .Anchored(left);
            s.Image("Icon", card, new Vector2(-150, 0), new Vector2(130, 130), picture);
            s.Label("Title", card, new Vector2(60, 0), new Vector2(280, 80), title, 38, Palette.Ink, bold: true);
        }
        viewport.With<UiScrollList>(l =>
        {
            l.Viewport = viewport.GetComponent<UiRect>();
            l.Content = content.GetComponent<UiRect>();
            l.Vertical = false;
        });
    }
}
