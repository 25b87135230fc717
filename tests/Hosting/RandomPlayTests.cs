using Calmly.Platform;

namespace Calmly.Tests.Hosting;

/// <summary>
/// Random play over every scene the game registers (the build list and the development scenes), so a new scene
/// joins without a change here: thousands of random gestures with a fixed seed, then the back key or Home must
/// leave it. Scenes run side by side, each in its own game.
/// </summary>
public class RandomPlayTests
{
    const int Gestures = 2000, Seed = 1;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    static IReadOnlyList<string> EveryScene()
    {
        using var host = new HeadlessHost(new CalmlyContent());
        return host.Game.Scenes.AllNames.ToList();
    }

    static MonkeyReport Play(string scene)
    {
        using var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = Seed }).Start(scene);
        var monkey = new MonkeyPlay(Gestures, Seed);
        host.Run(monkey);
        return monkey.Report;
    }

    [Fact]
    public async Task Every_scene_survives_random_play_and_can_be_left_by_the_back_key_or_home()
    {
        var scenes = EveryScene();
        using var slots = new SemaphoreSlim(Environment.ProcessorCount);
        var runs = scenes.Select(scene => Task.Run(async () =>
        {
            await slots.WaitAsync();
            try { return Play(scene); }
            finally { slots.Release(); }
        })).ToList();

        var all = Task.WhenAll(runs);
        // A frame that never ends keeps its scene's run from finishing.
        if (await Task.WhenAny(all, Task.Delay(Patience)) != all)
            Assert.Fail("random play never finished on " + string.Join(", ", scenes.Where((_, i) => !runs[i].IsCompleted).Select(s => $"\"{s}\"")));

        var reports = await all;
        var failed = reports.Where(r => r.Caught.Count > 0 || r.LeftBy == null).Select(r => r.Summary()).ToList();
        Assert.True(failed.Count == 0, string.Join("\n", failed));
        Assert.All(reports, r => Assert.Equal(Gestures, r.Events.Count));
    }
}
