using Calmly.Platform;

namespace Calmly.Bench;

/// <summary>The whole game as a player's run installs it (every scene of the build list), on a 540 × 960 screen, preferences in memory.</summary>
public static class ContentGame
{
    public static Game Create()
    {
        var content = new CalmlyContent();
        var game = new Game(new GameOptions
        {
            Log = new Logger { EchoLevel = null },
            ScreenWidth = BenchWindow.Width,
            ScreenHeight = BenchWindow.Height,
            DefaultPages = content.DefaultPages,
        });
        content.Install(game);
        return game;
    }
}
