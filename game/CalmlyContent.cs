using Calmly.App;
using Calmly.Activities;
using Calmly.Art;
using Calmly.Scenes;
using Calmly.Scenes.Dev;
using Calmly.Scenes.Front;
using Calmly.Platform;

namespace Calmly;

/// <summary>The game itself, as hosts install it: the build list, the development scenes and the templates.</summary>
public sealed class CalmlyContent : IGameContent
{
    public IReadOnlyDictionary<string, string> DefaultPages => WebPages.Defaults;

    public void Install(Game game)
    {
        foreach (var scene in BuildList.Scenes) game.Scenes.Register(scene);
        foreach (var scene in BuildList.DevelopmentScenes) game.Scenes.Register(scene, inBuildList: false);
        game.Templates.Register(LoadingCanvasTemplate.Name, LoadingCanvasTemplate.Build);
        game.Templates.Register(WebAddressNote.Template, WebAddressNoteTemplate.Build);
        game.Browser.CouldNotOpen += address => WebAddressNote.Show(game, address);
        // Each activity's templates come from its catalogue line.
        ActivityCatalogue.RegisterTemplates(game.Templates);
        ToolkitMotionTemplates.Register(game.Templates);
        // The stand-in adverts show the game's own activities, only those built, since their "Play" opens them.
        foreach (var tile in ActivityCatalogue.Tiles.Where(t => t.Builder != null)) game.Ads.AddShowcase(tile.Scene, tile.Title, tile.TilePicture);
        // The jar of coloured balls the home screen shows.
        game.Services.Add(new WindowIcon(ActivityPictures.JarOfBalls));
    }
}
