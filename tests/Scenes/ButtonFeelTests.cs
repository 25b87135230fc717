/*
 * Checks how the scenes' buttons answer the pointer, by scale and by sound. Start runs a scene
 * with a recording audio output in place before it loads; the tests then move or press the
 * pointer, step frames, and read the button's scale and the recorded plays.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Platform.Audio;

namespace Calmly.Tests.Scenes;

public class ButtonFeelTests
{
    static (HeadlessHost host, RecordingOutput sound) Start(string scene)
    {
        var host = new HeadlessHost(new CalmlyContent(), new GameOptions { Seed = 7 });
        var sound = new RecordingOutput();
        host.Game.Services.Add<IAudioOutput>(sound);
        host.Start(scene);
        host.Step(2);
        return (host, sound);
    }

    static float ScaleOf(HeadlessHost host, string name) => host.Find(name)!.Transform.LocalScale.X;

    /// <summary>
    /// The space after the clip name keeps Click1 from also counting a clip such as Click10.
    /// </summary>
    static int Plays(RecordingOutput sound, string clip) => sound.Calls.Count(c => c.StartsWith($"Play {clip} "));

    [Fact]
    public void A_hover_grows_the_button_with_a_tick_and_it_settles_back_when_the_pointer_leaves()
    {
        var (host, sound) = Start("Home");
        // A deconstructed variable cannot carry using itself, so a second name disposes of the
        // host.
        using var _ = host;
        host.MovePointer(new Vector2(5, 5));
        host.Step();
        host.MovePointer(host.ScreenOf("Play"));
        host.Step(4);
        // Read in mid-growth, where the scale may pass its resting 1.06, hence the wide range.
        float growing = ScaleOf(host, "Play");
        host.Step(30);

        Assert.InRange(growing, 1.01f, 1.2f);
        Assert.Equal(1.06f, ScaleOf(host, "Play"), 3);
        Assert.Equal(1f, ScaleOf(host, "Privacy"), 3);
        Assert.Equal(1, Plays(sound, "Click1"));

        host.MovePointer(new Vector2(5, 5));
        host.Step(30);
        Assert.Equal(1f, ScaleOf(host, "Play"), 3);
        // Still one play: leaving the button makes no second tick.
        Assert.Equal(1, Plays(sound, "Click1"));
    }

    [Fact]
    public void A_press_sinks_the_button_with_a_click_and_the_release_springs_it_back_before_the_click_acts()
    {
        var (host, sound) = Start("OOD3Screen2");
        using var _ = host;
        var forward = host.ScreenOf("Forward");
        host.Press(forward);
        host.Step(10);

        Assert.InRange(ScaleOf(host, "Forward"), 0.9f, 0.95f);
        Assert.Equal(1, Plays(sound, "ClickBtn"));

        host.Release();
        host.Step(30);
        // The pointer is still over the button after the release, so it rests at the hover size
        // and not at 1.
        Assert.Equal(1.06f, ScaleOf(host, "Forward"), 3);
        Assert.Equal(1, host.Find("Carousel")!.GetComponent<Calmly.App.ODD3Screen2>()!.num);
    }

    [Fact]
    public void Buttons_under_the_open_settings_page_stay_still()
    {
        var (host, _) = Start("Home");
        using var __ = host;
        host.TapOn("Gear");
        // The pointer stands where Play is drawn, but the open page lies over it, so no hover may
        // start.
        host.MovePointer(host.ScreenOf("Play"));
        host.Step(30);

        Assert.Equal(1f, ScaleOf(host, "Play"), 3);
    }
}
