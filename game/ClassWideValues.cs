using Calmly.App;

namespace Calmly;

/// <summary>
/// The game's class-wide values live for one game run: a host starting a new game resets them all here,
/// so one test's game never sees another's. Games that share them can't run at the same time in one process.
/// </summary>
public static class ClassWideValues
{
    public static void Reset()
    {
        GameManager.ResetForNewRun();
    }
}
