using Calmly.Activities.Glass.GlassShapes;
using Calmly.App;
using Calmly.Art;
using Calmly.Scenes;
using Calmly.Scenes.Activities.Coins;
using Calmly.Scenes.Front;
using Calmly.Platform;

namespace Calmly;

/// <summary>The game itself, as hosts install it: the build list, the development scenes and the templates.</summary>
public sealed class CalmlyContent : IGameContent
{
    public IReadOnlyDictionary<string, string> DefaultPages => WebPages.Defaults;

    public void Install(Game game)
    {
        ClassWideValues.Reset(game);
        foreach (var scene in BuildList.Scenes) game.Scenes.Register(scene);
        foreach (var scene in BuildList.DevelopmentScenes) game.Scenes.Register(scene, inBuildList: false);
        game.Templates.Register(LoadingCanvasTemplate.Name, LoadingCanvasTemplate.Build);
        CoinTemplates.Register(game.Templates);
        BeadTemplates.Register(game.Templates);
        // The stand-in adverts show the game's own activities.
        for (int i = 0; i < ActivityScenes.BySelectionIndex.Count; i++)
            game.Ads.AddShowcase(ActivityScenes.BySelectionIndex[i], ActivityScenes.Titles[i], ActivityPictures.For(i + 1));
    }
}
