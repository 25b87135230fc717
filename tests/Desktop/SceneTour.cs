using Calmly.Desktop;
using Calmly.Platform;

namespace Calmly.Tests.Desktop;

/// <summary>
/// Opens scene after scene in one window (opening a window per scene, many times over, is what the window
/// library copes with worst), saving a screenshot of each after some frames.
/// </summary>
public sealed class SceneTour(IReadOnlyList<string> scenes, string folder, int framesPerScene = 10) : IFrameDriver
{
    int index = -1;
    int framesShown;

    public WindowHost? Window { get; set; }

    public bool Finished { get; private set; }

    public string ShotOf(string scene) => Path.Combine(folder, scene.Replace('/', '_').Replace(' ', '_') + ".png");

    public void BeforeFrame(Game game, ref InputFrame input)
    {
        if (index >= 0) return;
        index = 0;
        game.Scenes.Load(scenes[0]);
    }

    public void AfterFrame(Game game)
    {
        if (++framesShown < framesPerScene) return;
        Assert.Equal(scenes[index], game.Scenes.ActiveName);
        Assert.True(Window!.TrySaveScreenshot(ShotOf(scenes[index]), out var error), error);
        framesShown = 0;
        if (++index == scenes.Count) Finished = true;
        else game.Scenes.Load(scenes[index]);
    }
}
