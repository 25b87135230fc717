using Calmly.Platform;

namespace Calmly.Tests.Support;

/// <summary>The real game in a headless host, with its preference file in a temp folder of its own.</summary>
public static class GameRun
{
    public static HeadlessHost Start(string scene = "0", string? prefsPath = null) => Start(scene, _ => { }, prefsPath);

    /// <summary>Starts on a scene with preferences as a player who played before would have them.</summary>
    public static HeadlessHost Start(string scene, Action<PreferenceStore> storedBefore, string? prefsPath = null, int width = 540, int height = 960,
        int seed = 7)
    {
        var host = new HeadlessHost(new CalmlyContent(), new GameOptions { PrefsPath = prefsPath, Seed = seed, ScreenWidth = width, ScreenHeight = height });
        storedBefore(host.Prefs);
        return host.Start(scene);
    }

    /// <summary>Steps until the scene of this name is active; fails the test if it never is.</summary>
    public static void StepUntilScene(this HeadlessHost host, string name, int maxFrames = 600) =>
        Assert.True(host.StepUntil(() => host.SceneName == name, maxFrames), $"still on \"{host.SceneName}\", expected \"{name}\"");
}
