using Calmly.Activities.CoinsShoppingFish.ShoppingRun;
using Calmly.App;
using Calmly.Platform;
using Calmly.Scenes.Activities;
using Calmly.Scenes.Activities.Coins;
using Calmly.Scenes.Dev;
using Calmly.Scenes.Front;

namespace Calmly.Scenes;

/// <summary>Every scene of the game: the build list in build-index order, and the development scenes outside it.</summary>
public static class BuildList
{
    public static IReadOnlyList<ISceneBuilder> Scenes { get; } =
    [
        new SplashScene(),
        new ConsentScene(),
        new HomeScene(),
        new CarouselScene(),
        .. ActivityScenes.BySelectionIndex.Select(ActivityScene),
        new BeingBuiltScene("HandZoom", "Hand spa", 6),
        new BeingBuiltScene("EggSwipe", "Egg swipe", 3),
        new BeingBuiltScene("BrushMaking", "One brush", 17),
    ];

    // The activities built so far; every other tile opens a card saying it is being built.
    static ISceneBuilder ActivityScene(string name, int index) => name switch
    {
        CoinsActivityScene.SceneName => new CoinsActivityScene(),
        ShoppingScene.SceneName => new ShoppingScene(),
        _ => new BeingBuiltScene(name, ActivityScenes.Titles[index], index + 1),
    };

    public static IReadOnlyList<ISceneBuilder> DevelopmentScenes { get; } =
    [
        new ShowcaseScene(),
        new Showcase3DScene(),
        new ShowcaseUiScene(),
        new ShowcaseMotionScene(),
    ];
}
