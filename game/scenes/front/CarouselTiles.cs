using System.Numerics;
using Calmly.Activities;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The carousel's tiles, six to a page in selection-index order, and the extra tiles of the last page.</summary>
public static class CarouselTiles
{
    const int Columns = 2, Rows = 3;
    static readonly Vector2 TileSize = new(320, 320);

    /// <summary>The number of pages the tiles fill.</summary>
    public static int Pages => (ActivityCatalogue.Tiles.Count + ActivityCatalogue.Extras.Count + Columns * Rows - 1) / (Columns * Rows);

    /// <summary>Builds the tiles under the strip, whose middle is the middle of its pages.</summary>
    public static void Build(SceneBuilder s, SceneObject strip, SceneObject carousel)
    {
        var tiles = ActivityCatalogue.Tiles;
        foreach (var entry in tiles)
        {
            var tile = s.Button($"Tile{entry.Selection}", strip, Slot(entry.Selection - 1), TileSize, entry.TilePicture,
                new Binding(carousel, nameof(ODD3Screen2), nameof(ODD3Screen2.Selection), entry.Selection));
            Caption(s, tile, entry.Title);
        }
        var extras = ActivityCatalogue.Extras;
        for (int e = 0; e < extras.Count; e++)
        {
            var entry = extras[e];
            var loader = s.Create($"Open {entry.Scene}").With<NextSceneLoad>(n => { n.myScene = SceneType.ByName; n.mySceneName = entry.Scene; });
            var tile = s.Button($"Extra {entry.Scene}", strip, Slot(tiles.Count + e), TileSize, entry.TilePicture,
                new Binding(loader, nameof(NextSceneLoad), nameof(NextSceneLoad.NextScene)));
            Caption(s, tile, entry.Title);
            if (e == extras.Count - 1) RewardedLock(s, tile, entry.Scene);
        }
    }

    static Vector2 Slot(int i)
    {
        int page = i / (Columns * Rows), cell = i % (Columns * Rows);
        float firstPage = -(Pages - 1) * CarouselScene.PageWidth / 2f;
        return new Vector2(firstPage + page * CarouselScene.PageWidth + (cell % Columns - 0.5f) * 490f, 420f - cell / Columns * 420f);
    }

    static void Caption(SceneBuilder s, SceneObject tile, string title) =>
        s.Label("Caption", tile, new Vector2(0, -192), new Vector2(420, 60), title, 40, Palette.Ink, bold: true);

    /// <summary>A lock over the tile that goes for good once its rewarded video was watched; then it opens the scene.</summary>
    static void RewardedLock(SceneBuilder s, SceneObject tile, string scene)
    {
        var cover = s.Rect("Lock", tile, Vector2.Zero, TileSize)
            .With<UiImage>(i => { i.Sprite = ActivityPictures.TileShape; i.Colour = Palette.Shadow.WithAlpha(0.45f); });
        cover.With<RewardedVideoAdsSingle>(l => { l.rewardUniqID = "unlock." + scene; l.IsNavigateToNextscene = true; l.sceneName = scene; });
        cover.With<UiButton>(b => b.OnClick.Add(new Binding(cover, nameof(RewardedVideoAdsSingle), nameof(RewardedVideoAdsSingle.ShowRewardeVideo))));
        s.Image("Padlock", cover, new Vector2(0, 20), new Vector2(150, 150), RoundButtons.For(IconKind.Lock));
        s.Label("Watch", cover, new Vector2(0, -105), new Vector2(300, 50), "Watch to unlock", 30, Colour.White, bold: true);
    }
}
