using Calmly.Activities;
using Calmly.Platform;
using Calmly.Scenes.Dev;
using Calmly.Scenes.Front;

namespace Calmly.Scenes;

/// <summary>Every scene of the game: the build list in build-index order, and the development scenes outside it.</summary>
public static class BuildList
{
    /// <summary>
    /// The front end, then every activity of the catalogue (a tile not built yet opens the "being built" card).
    /// An activity joins by naming its builder on its line in <see cref="ActivityCatalogue"/>, not here.
    /// </summary>
    public static IReadOnlyList<ISceneBuilder> Scenes { get; } =
    [
        new SplashScene(),
        new ConsentScene(),
        new HomeScene(),
        new CarouselScene(),
        .. ActivityCatalogue.All.Select(e => e.TileScene),
    ];

    public static IReadOnlyList<ISceneBuilder> DevelopmentScenes { get; } =
    [
        new ShowcaseScene(),
        new Showcase3DScene(),
        new ShowcaseUiScene(),
        new ShowcaseMotionScene(),
        new ToolkitMotionScene(),
        new ToolkitScene(),
    ];
}
