/*
 * Checks that SceneExpected is raised inside the load call itself, before the step that opens the
 * scene.
 */
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Scenes;

public class SceneCatalogueTests
{
    [Fact]
    public void A_load_says_its_scene_is_coming_once_a_request_and_a_load_refused_says_nothing()
    {
        using var host = new TestContent()
            .Scene("A", _ => { })
            .Scene("B", _ => { })
            .Scene("C", _ => { })
            .Start("A");
        var expected = new List<string>();
        host.Game.Scenes.SceneExpected += expected.Add;

        host.Game.Scenes.Load("B");
        host.Game.Scenes.Load(1);
        host.Game.Scenes.Load("Nowhere");
        host.Game.Scenes.Load(7);
        host.Game.Scenes.Load("C");
        host.Game.Scenes.Load("B");
        // Index 1 is B, which is already pending, so it adds nothing. C then replaces B and B
        // replaces C, so both are announced, and the last request is the one that opens.
        Assert.Equal(["B", "C", "B"], expected);

        host.Step();
        Assert.Equal("B", host.SceneName);
        // Opening the open scene again (a replay) is said too: it may hold other pictures this time.
        host.Game.Scenes.ReloadActive();
        Assert.Equal(["B", "C", "B", "B"], expected);
    }
}
