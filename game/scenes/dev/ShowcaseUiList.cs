using System.Numerics;
using Calmly.Activities;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>
/// A card along the bottom holding a row of activity tiles that scrolls sideways inside a mask (drag it, or fling
/// it), and the scrollbar under the row that follows it and moves it.
/// </summary>
static class ShowcaseUiList
{
    const int Tiles = 10;
    const float TileWidth = 190, TileSpacing = 22;

    public static void Build(SceneBuilder s, SceneObject safe)
    {
        var bottom = new Vector2(0.5f, 0f);
        ShowcaseUiParts.Card(s, "List Card", safe, new Vector2(0, 40 - ShowcaseUiParts.CardMargin), new Vector2(960, 300)).Pinned(bottom);
        var list = s.Rect("List", safe, new Vector2(0, 100), new Vector2(920, 230)).Pinned(bottom)
            // An unseen graphic, so that a press between the tiles still takes hold of the list.
            .With<UiImage>(i => i.Colour = Colour.Clear)
            .With<UiMask>();
        var content = s.Rect("Content", list, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f))
            .With<UiListLayout>(l => { l.Spacing = TileSpacing; l.Padding = 12; });
        for (int i = 1; i <= Tiles; i++) Tile(s, content, i);

        var bar = ShowcaseUiParts.Card(s, "Scrollbar", safe, new Vector2(0, 68), new Vector2(880, 16), Palette.Mist.Darker(0.1f),
            image => image.RaycastTarget = true).Anchored(bottom);
        var area = s.Fill("Sliding Area", bar);
        area.GetComponent<UiRect>()!.SizeDelta = new Vector2(-2f * ShowcaseUiParts.CardMargin);
        var handle = ShowcaseUiParts.Card(s, "Scrollbar Handle", area, Vector2.Zero, new Vector2(360, 16), Palette.Lavender);
        var handleRect = handle.GetComponent<UiRect>()!;
        (handleRect.AnchorMin, handleRect.AnchorMax) = (Vector2.Zero, new Vector2(0.4f, 1f));
        handleRect.SizeDelta = new Vector2(2f * ShowcaseUiParts.CardMargin);
        bar.With<UiScrollbar>(b => b.Handle = handleRect);

        list.With<UiScrollList>(l =>
        {
            l.Content = content.GetComponent<UiRect>();
            l.Vertical = false;
            l.HorizontalScrollbar = bar.GetComponent<UiScrollbar>();
        });
    }

    static void Tile(SceneBuilder s, SceneObject content, int index)
    {
        var entry = ActivityCatalogue.Tiles[index - 1];
        var tile = s.Rect($"Tile {index}", content, Vector2.Zero, new Vector2(TileWidth, 230));
        ShowcaseUiParts.Picture(s, $"Tile {index} Picture", tile, new Vector2(0, 22), new Vector2(180), entry.TilePicture,
            configure: i => i.RaycastTarget = true).With<UiButton>();
        ShowcaseUiParts.Text(s, $"Tile {index} Title", tile, new Vector2(0, -90), new Vector2(TileWidth, 40), entry.Title, 26, Palette.Ink);
    }
}
