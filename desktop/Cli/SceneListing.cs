/*
 * Makes a game only to ask it for its scenes: the content is installed, the names are printed, and
 * the game is disposed without a scene being started.
 */
using Calmly.Platform;

namespace Calmly.Desktop;

/// <summary>Prints the build list (index and name), then the development scenes that are outside it.</summary>
public static class SceneListing
{
    public static void Write(IGameContent content, TextWriter output)
    {
        using var game = new Game(new GameOptions { Log = new Logger { EchoLevel = null }, DefaultPages = content.DefaultPages });
        content.Install(game);
        var scenes = game.Scenes;
        output.WriteLine("Build list:");
        for (int i = 0; i < scenes.BuildList.Count; i++) output.WriteLine($"  {i,3}  {scenes.BuildList[i]}");
        // A negative build index marks a name outside the build list; with none left, the second
        // heading is skipped.
        var development = scenes.AllNames.Where(n => scenes.BuildIndexOf(n) < 0).ToList();
        if (development.Count == 0) return;
        output.WriteLine("Development scenes (outside the build list):");
        foreach (var name in development) output.WriteLine($"       {name}");
    }
}
