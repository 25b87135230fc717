/*
 * Drives a headless game of three scenes to pin how the DontDest object placed in the splash
 * answers Escape and outlives scene loads. Start builds the host and Press sends one press and
 * release. The tests step the host after each load or press before reading the scene index, the
 * quit request or the live components.
 */
using Calmly.App;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.App;

public class DontDestTests
{
    static HeadlessHost Start() => new TestContent()
        .Scene("Splash", s => s.Create("BackKey").With<DontDest>())
        .Scene("First", _ => { })
        .Scene("Second", _ => { })
        .Start();

    static void Press(HeadlessHost host, int frames)
    {
        host.KeyDown(Key.Escape);
        host.Step(frames);
        host.KeyUp(Key.Escape);
        // The extra frame lets the game see the key up, so the next Press counts as a new one.
        host.Step();
    }

    [Fact]
    public void Each_press_of_the_back_key_walks_down_one_build_index_however_long_it_is_held_and_quits_on_the_splash()
    {
        using var host = Start();
        host.Step();
        host.Game.Scenes.Load(2);
        host.Step();
        Assert.Equal(2, host.SceneIndex);

        // A normal 150 ms press is nine frames down.
        Press(host, 9);
        Assert.Equal(1, host.SceneIndex);
        // Thirty idle frames show that no late second step down follows the release.
        host.Step(30);
        Assert.Equal(1, host.SceneIndex);

        Press(host, 9);
        Assert.Equal(0, host.SceneIndex);
        Assert.False(host.Game.QuitRequested);

        Press(host, 1);
        Assert.True(host.Game.QuitRequested);
    }

    [Fact]
    public void The_handler_survives_scene_loads_and_a_second_one_joins_when_the_splash_reloads()
    {
        using var host = Start();
        host.Step();
        host.Game.Scenes.Load(0);
        host.Step(2);
        // One handler was carried over and the reloaded splash created another: 1 + 1 = 2.
        Assert.Equal(2, host.Game.Objects.FindComponents<DontDest>().Count);
    }
}
