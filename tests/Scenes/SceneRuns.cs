using Calmly.Platform;

namespace Calmly.Tests.Scenes;

/// <summary>Runs of the game's own scenes, side by side, each in its own game, that report what they found wrong.</summary>
static class SceneRuns
{
    public static IReadOnlyList<string> BuiltScenes()
    {
        using var host = new HeadlessHost(new CalmlyContent());
        return host.Game.Scenes.BuildList.ToList();
    }

    /// <summary>Runs every check, as many at once as there are cores, and fails with all they found, named by <paramref name="what"/>.</summary>
    public static async Task AssertNone(IEnumerable<Func<List<string>>> runs, string what)
    {
        using var slots = new SemaphoreSlim(Environment.ProcessorCount);
        var found = await Task.WhenAll(runs.Select(run => Task.Run(async () =>
        {
            await slots.WaitAsync();
            try { return run(); }
            finally { slots.Release(); }
        })));
        var all = found.SelectMany(f => f).ToList();
        Assert.True(all.Count == 0, $"{all.Count} {what}:\n" + string.Join("\n", all));
    }
}
