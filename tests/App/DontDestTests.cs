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

    [Fact]
    public void A_held_back_key_walks_down_one_build_index_a_frame_and_quits_on_the_splash()
    {
        using var host = Start();
        host.Step();
        host.Game.Scenes.Load(2);
        host.Step();
        Assert.Equal(2, host.SceneIndex);

        host.KeyDown(Key.Escape);
        host.Step();
        Assert.Equal(1, host.SceneIndex);
        host.Step();
        Assert.Equal(0, host.SceneIndex);
        Assert.False(host.Game.QuitRequested);
        host.Step();
        Assert.True(host.Game.QuitRequested);
    }

    [Fact]
    public void The_handler_survives_scene_loads_and_a_second_one_joins_when_the_splash_reloads()
    {
        using var host = Start();
        host.Step();
        host.Game.Scenes.Load(0);
        host.Step(2);
        Assert.Equal(2, host.Game.Objects.FindComponents<DontDest>().Count);
    }
}
