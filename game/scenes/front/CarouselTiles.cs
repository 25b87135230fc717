using System.Numerics;
using Calmly.App;
using Calmly.Art;
using Calmly.Platform;

namespace Calmly.Scenes.Front;

/// <summary>The carousel's tiles, six to a page in selection-index order, and the extra tiles of the last page.</summary>
public static class CarouselTiles
{
    const int Columns = 2, Rows = 3;
    static readonly Vector2 TileSize = new(320, 320);

    /// <summary>Extra tiles: scene-change buttons to the scenes no selection index reaches, the last one behind a rewarded lock.</summary>
    static readonly (string scene, string title, int picture)[] Extras =
    [
        ("HandZoom", "Hand spa", 6),
        ("EggSwipe", "Egg swipe", 3),
        ("BrushMaking", "One brush", 17),
    ];

    /// <summary>Builds the tiles under the strip; returns the number of pages.</summary>
    public static int Build(SceneBuilder s, SceneObject strip, SceneObject carousel)
    {
        int count = ActivityScenes.BySelectionIndex.Count;
        for (int i = 0; i < count; i++)
        {
            int index = i + 1;
            var tile = s.Button($"Tile{index}", strip, Slot(i), TileSize, ActivityPictures.For(index),
                new Binding(carousel, nameof(ODD3Screen2), nameof(ODD3Screen2.Selection), index));
            Caption(s, tile, ActivityScenes.Titles[i]);
        }
        for (int e = 0; e < Extras.Length; e++)
        {
            var (scene, title, picture) = Extras[e];
            var loader = s.Create($"Open {scene}").With<NextSceneLoad>(n => { n.myScene = SceneType.ByName; n.mySceneName = scene; });
            var tile = s.Button($"Extra {scene}", strip, Slot(count + e), TileSize, ActivityPictures.For(picture),
                new Binding(loader, nameof(NextSceneLoad), nameof(NextSceneLoad.NextScene)));
            Caption(s, tile, title);
            if (e == Extras.Length - 1) RewardedLock(s, tile, scene);
        }
        return (count + Extras.Length + Columns * Rows - 1) / (Columns * Rows);
    }

    static Vector2 Slot(int i)
    {
        int page = i / (Columns * Rows), cell = i % (Columns * Rows);
        return new Vector2(page * CarouselScene.PageWidth + (cell % Columns - 0.5f) * 490f, 420f - cell / Columns * 420f);
    }

    static void Caption(SceneBuilder s, SceneObject tile, string title) =>
        s.Label("Caption", tile, new Vector2(0, -192), new Vector2(420, 60), title, 40, Palette.Ink, bold: true);

    /// <summary>A lock over the tile that goes for good once its rewarded video was watched; then it opens the scene.</summary>
    static void RewardedLock(SceneBuilder s, SceneObject tile, string scene)
    {
        var cover = s.Rect("Lock", tile, Vector2.Zero, TileSize).With<UiImage>(i => i.Colour = Palette.Shadow.WithAlpha(0.45f));
        cover.With<RewardedVideoAdsSingle>(l => { l.rewardUniqID = "unlock." + scene; l.IsNavigateToNextscene = true; l.sceneName = scene; });
        cover.With<UiButton>(b => b.OnClick.Add(new Binding(cover, nameof(RewardedVideoAdsSingle), nameof(RewardedVideoAdsSingle.ShowRewardeVideo))));
        s.Image("Padlock", cover, new Vector2(0, 20), new Vector2(150, 150), RoundButtons.For(IconKind.Lock));
        s.Label("Watch", cover, new Vector2(0, -105), new Vector2(300, 50), "Watch to unlock", 30, Colour.White, bold: true);
    }
}
