using Calmly.Scenes.Dev;
using Calmly.Platform;

namespace Calmly.Scenes;

/// <summary>Every scene of the game: the build list in build-index order, and the development scenes outside it.</summary>
public static class BuildList
{
    public static IReadOnlyList<ISceneBuilder> Scenes { get; } =
    [
        new SplashScene(),
    ];

    public static IReadOnlyList<ISceneBuilder> DevelopmentScenes { get; } =
    [
        new ShowcaseScene(),
        new Showcase3DScene(),
    ];
}
