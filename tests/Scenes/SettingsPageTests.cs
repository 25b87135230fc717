/*
 * Checks the settings page and its keyboard shortcuts, from the controls through to the settings
 * they change. Start runs a scene with a chosen settings file, audio output and screen size. The
 * tests open the page by its gear, work the controls by name, and read the result from the game's
 * settings, the file or the recorded sound. One test runs a second game on the same file to see
 * what was kept.
 */
using Calmly.Platform;
using Calmly.Tests.Platform.Audio;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class SettingsPageTests
{
    static HeadlessHost Start(string scene, string settingsPath, IAudioOutput? output = null, int width = 540, int height = 960)
    {
        var host = new HeadlessHost(new CalmlyContent(),
            new GameOptions { SettingsPath = settingsPath, Seed = 7, ScreenWidth = width, ScreenHeight = height });
        // Added before the scene starts, so that sounds from the first frame on reach the given
        // output.
        if (output != null) host.Game.Services.Add(output);
        host.Start(scene);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("OOD3Screen2")]
    public void The_gear_opens_the_page_whose_controls_apply_at_once_and_are_kept_for_the_next_launch(string scene)
    {
        using var dir = new TempFolder();
        var path = dir.File("settings.json");
        // The block disposes of the first game before the second one starts on the same file.
        using (var host = Start(scene, path))
        {
            host.TapOn("Gear");
            host.Step();
            var page = host.Find("Settings Page")!;

            // One tap flips each switch: haptics and pausing in the background start on and end
            // off, while the other three end on.
            foreach (var name in new[] { "Mute Switch", "Calm Motion Switch", "Haptics Switch", "Fullscreen Switch", "Background Switch" })
                host.TapOn(name);
            var handle = host.ScreenOf("Music Volume Handle");
            // A thousand pixels is more than the screen's width, so the handle is held at its left
            // end, at volume 0.
            host.Drag(handle, handle - new System.Numerics.Vector2(1000, 0));
            host.Step(40);

            var settings = host.Game.Settings;
            Assert.Equal((true, true, false, true, false), (settings.Mute, settings.CalmMotion, settings.VisualHaptics, settings.Fullscreen, settings.PauseInBackground));
            Assert.Equal(0f, settings.MusicVolume);
            Assert.Equal(1f, settings.EffectsVolume);
            // Written while the game runs, not only at exit.
            Assert.Contains("\"Mute\": true", File.ReadAllText(path));

            host.TapOn("Done");
            host.Step();
            Assert.False(page.ActiveInHierarchy);
            Assert.Equal(scene, host.SceneName);
        }
        // Only the settings path is shared with the first game, so the values must come from the
        // file.
        using var later = Start(scene, path);
        var kept = later.Game.Settings;
        Assert.Equal((true, true, false, true, false, 0f), (kept.Mute, kept.CalmMotion, kept.VisualHaptics, kept.Fullscreen, kept.PauseInBackground, kept.MusicVolume));
    }

    [Fact]
    public void The_keys_mute_and_switch_fullscreen_and_the_open_page_follows_them()
    {
        using var dir = new TempFolder();
        using var host = Start("Home", dir.File("settings.json"), new RecordingOutput());
        host.TapOn("Gear");
        host.Step();
        var knob = host.Find("Mute Switch Knob")!.Transform;
        // Read while the game is not yet muted, as the knob's place for off.
        float offX = knob.LocalPosition.X;

        Press(host, Key.M);
        Press(host, Key.F11);
        // Gives the knob time to slide before its place is compared.
        host.Step(20);
        Assert.True(host.Game.Settings.Mute);
        Assert.True(host.Game.Settings.Fullscreen);
        Assert.True(knob.LocalPosition.X > offX);

        // Alt is held down around the whole Enter press. F11 has turned fullscreen on, so the same
        // toggle now turns it off.
        host.KeyDown(Key.Alt);
        Press(host, Key.Enter);
        host.KeyUp(Key.Alt);
        Assert.False(host.Game.Settings.Fullscreen);

        // A muted game plays nothing: letting go of a volume slider plays its sound, under a master that is off.
        var output = (RecordingOutput)host.Game.Services.Get<IAudioOutput>()!;
        host.TapOn("Effects Volume Handle");
        Assert.Contains(output.Calls, c => c.StartsWith("Play chime", StringComparison.Ordinal));
        Assert.True(output.Master.mute);
        // The second M undoes the first, and the master must follow.
        Press(host, Key.M);
        host.TapOn("Effects Volume Handle");
        Assert.False(output.Master.mute);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(540, 960)]
    public void On_a_wide_or_short_screen_the_whole_card_is_seen_and_Done_closes_it(int width, int height)
    {
        using var dir = new TempFolder();
        using var host = Start("OOD3Screen2", dir.File("settings.json"), width: width, height: height);
        host.TapOn("Gear");
        // Gives the page time to finish opening before its parts are located.
        host.Step(40);
        foreach (var name in new[] { "Settings Title", "Effects Volume Handle", "Background Switch", "Done" })
        {
            // Each part is judged by one point, not its whole rectangle; the names run from the
            // title down to Done to cover the card.
            var at = host.ScreenOf(name);
            Assert.True(at.X > 0 && at.X < width && at.Y > 0 && at.Y < height, $"{name} at {at} is off the {width} × {height} screen");
        }
        var page = host.Find("Settings Page")!;
        host.TapOn("Done");
        host.Step();
        Assert.False(page.ActiveSelf);
    }

    /// <summary>
    /// Steps a frame with the key down and another with it up, so that a later press of the same
    /// key counts as a new one.
    /// </summary>
    static void Press(HeadlessHost host, Key key)
    {
        host.KeyDown(key);
        host.Step();
        host.KeyUp(key);
        host.Step();
    }
}
