using Calmly.Platform;

namespace Calmly.Tests.Scenes;

/// <summary>
/// Every scene of the build list, opened headless in each window shape the game is played in, with the advert banner
/// up as in a normal session: at a few moments while it settles, nothing of its interface may reach off the screen,
/// be cut by a mask or overlap another element. Scenes run side by side, each in its own game.
/// </summary>
public class WindowShapeTests
{
    static readonly (int Width, int Height)[] Sizes = [(540, 960), (960, 540), (700, 960), (1280, 720), (360, 640)];
    static readonly double[] LookAt = [1.8, 4, 6];

    static IReadOnlyList<string> BuiltScenes()
    {
        using var host = new HeadlessHost(new CalmlyContent());
        return host.Game.Scenes.BuildList.ToList();
    }

    static List<string> Faults(string scene, int width, int height)
    {
        using var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 7, ScreenWidth = width, ScreenHeight = height });
        host.Game.Ads.Initialize();
        host.Game.Ads.ShowBanner(BannerPosition.Bottom);
        host.Start(scene);
        var faults = new List<string>();
        double at = 0;
        foreach (var moment in LookAt)
        {
            host.StepSeconds(moment - at);
            at = moment;
            foreach (var fault in new InterfaceLayout(host.Game).Faults)
            {
                var line = $"\"{host.SceneName}\" at {width} x {height}: {fault}";
                if (!faults.Contains(line)) faults.Add(line);
            }
        }
        return faults;
    }

    [Fact]
    public async Task Every_scene_lays_out_inside_the_screen_without_overlaps_in_every_window_shape()
    {
        var runs = BuiltScenes().SelectMany(scene => Sizes.Select(size => (scene, size))).ToList();
        using var slots = new SemaphoreSlim(Environment.ProcessorCount);
        var faults = await Task.WhenAll(runs.Select(run => Task.Run(async () =>
        {
            await slots.WaitAsync();
            try { return Faults(run.scene, run.size.Width, run.size.Height); }
            finally { slots.Release(); }
        })));
        var all = faults.SelectMany(f => f).ToList();
        Assert.True(all.Count == 0, $"{all.Count} layout faults:\n" + string.Join("\n", all));
    }
}
