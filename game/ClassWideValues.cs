using Calmly.App;
using Calmly.Platform;
using Calmly.Toolkit;

namespace Calmly;

/// <summary>
/// The game's class-wide values live for one game run: a host starting a new game resets them all here.
/// A game runs on one thread, and the values are kept per thread, so two games on two threads (parallel tests) never share them.
/// </summary>
public static class ClassWideValues
{
    public static void Reset(Game game)
    {
        GameManager.ResetForNewRun();
        SoundManager.ResetForNewRun(game);
        AdsHandler.ResetForNewRun(game);
        SwipeEvent.ResetForNewRun();
    }
}
