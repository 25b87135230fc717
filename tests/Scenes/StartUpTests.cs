/*
 * Follows the way from launch through consent to the home screen, and back again with the back
 * key. Scenes are told apart by index: 0 is the splash, 1 the consent screen and 2 the home
 * screen. Frame counts are exact, at 60 to the second, so a change in any delay shows up here.
 */
using Calmly.App;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class StartUpTests
{
    [Fact]
    public void A_fresh_install_opens_the_consent_screen_after_two_seconds_and_consent_opens_home_on_every_later_launch()
    {
        using var dir = new TempFolder();
        // Both launches share this file, which is how the second one knows of the consent. The
        // first host is disposed before the second starts.
        var prefs = dir.File("prefs.json");
        using (var first = GameRun.Start(prefsPath: prefs))
        {
            // After 120 frames the splash must still be up; the next frame has to bring the
            // change.
            first.Step(120);
            Assert.Equal(0, first.SceneIndex);
            first.Step();
            Assert.Equal(1, first.SceneIndex);

            first.Step();
            first.TapOn("LetsPlay");
            Assert.True(first.Find("LetPlay")!.GetComponent<AudioSource>()!.IsPlaying);
            // Brackets the delay after the tap: still on the consent screen here, and on the home
            // screen two frames later.
            first.Step(58);
            Assert.Equal(1, first.SceneIndex);
            first.Step(2);
            Assert.Equal(2, first.SceneIndex);
            Assert.Equal(1, first.Prefs.GetInt(PreferenceKeys.GDPR));
            Assert.True(first.Game.Ads.ConsentAccepted);
        }
        using var later = GameRun.Start(prefsPath: prefs);
        later.Step(121);
        Assert.Equal(2, later.SceneIndex);
    }

    [Fact]
    public void The_home_screen_records_consent_whatever_the_route_and_play_opens_the_carousel()
    {
        // Starting here bypasses the consent screen, so the home scene itself must record the
        // consent.
        using var host = GameRun.Start("Home");
        Assert.Equal(1, host.Prefs.GetInt(PreferenceKeys.GDPR));
        Assert.True(host.Game.Ads.ConsentAccepted);
        host.Step();
        host.TapOn("Play");
        host.Step();
        Assert.Equal("OOD3Screen2", host.SceneName);
    }

    [Fact]
    public void The_consent_screen_opens_its_pages_and_hides_the_banner()
    {
        using var host = GameRun.Start();
        host.StepUntilScene("Consent");
        host.Step();
        Assert.False(host.Game.Ads.IsBannerShown);
        host.TapOn("Privacy");
        host.TapOn("Terms");
        Assert.Equal([host.Game.Settings.Page(WebPages.Privacy), host.Game.Settings.Page(WebPages.Terms)], host.Game.Browser.Opened);
    }

    [Fact]
    public void A_150_ms_back_key_press_on_the_home_screen_goes_to_the_consent_screen_and_stays_and_a_second_goes_to_the_splash()
    {
        using var game = GameRun.Start();
        game.Step();
        game.Game.Scenes.Load(2);
        game.Step();
        for (int press = 1; press <= 2; press++)
        {
            game.KeyDown(Key.Escape);
            // Nine frames at 60 to the second are the 150 ms. The 30 frames after the release
            // would reveal one press taken for two.
            game.Step(9);
            game.KeyUp(Key.Escape);
            game.Step(30);
            // The first press must lead to scene 1 and the second to scene 0.
            Assert.Equal(2 - press, game.SceneIndex);
        }
        Assert.False(game.Game.QuitRequested);
    }
}
