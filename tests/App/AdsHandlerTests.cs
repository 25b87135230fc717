/*
 * Runs the ad components in small made-up scenes and reads the results from the host's ad service
 * and stored preferences. AdsHandler does its setup when the scene starts and is then reached
 * through its static Instance, so a host must be started and stepped before that is used. The
 * rewarded lock keeps its state as text under its own preference key, and the banner-free object
 * acts when it is switched on or off.
 */
using Calmly.App;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.App;

public class AdsHandlerTests
{
    /// <summary>
    /// Builds a Splash scene with the handler and whatever the caller adds to it, plus an empty
    /// Next scene for a lock to navigate to.
    /// </summary>
    static HeadlessHost Start(Action<SceneBuilder>? more = null) => new TestContent()
        .Scene("Splash", s =>
        {
            s.Create("Ads").With<AdsHandler>(a => a.isBannerShow = true);
            more?.Invoke(s);
        })
        .Scene("Next", _ => { })
        .Start();

    /// <summary>
    /// Filters by kind, so a request for another sort of ad does not disturb the count.
    /// </summary>
    static int Interstitials(HeadlessHost host) => host.Game.Ads.Requests.Count(r => r.Kind == AdRequestKind.Interstitial);

    [Fact]
    public void Creation_records_consent_initialises_and_shows_the_bottom_banner()
    {
        using var host = Start();
        host.Step();
        Assert.True(host.Game.Ads.ConsentAccepted);
        Assert.True(host.Game.Ads.IsInitialized);
        Assert.Equal(BannerPosition.Bottom, host.Game.Ads.Banner!.Position);
        Assert.True(host.Find("Ads")!.SurvivesSceneLoads);
    }

    /// <summary>
    /// Each wait runs from the last ad shown. The call at the start is refused, the one after 10.1
    /// seconds passes with advertiser 0, the one 5 seconds later is refused, and the one 6 seconds
    /// after that passes at 11 with advertiser 4. The stored counter moves only on the two that
    /// pass.
    /// </summary>
    [Fact]
    public void The_shuffled_interstitial_waits_ten_seconds_each_time_and_a_failed_gate_leaves_the_counter()
    {
        using var host = Start();
        host.Step();
        AdsHandler.Instance.ShowShuffledInterstitial();
        Assert.Equal(0, Interstitials(host));
        Assert.Equal(0, host.Prefs.GetInt(PreferenceKeys.AdsCount));

        host.StepSeconds(10.1);
        AdsHandler.Instance.ShowShuffledInterstitial();
        Assert.Equal(1, host.Prefs.GetInt(PreferenceKeys.AdsCount));
        Assert.Equal(0, host.Game.Ads.Requests[^1].Advertiser);

        host.StepSeconds(5);
        AdsHandler.Instance.ShowShuffledInterstitial();
        Assert.Equal(1, Interstitials(host));
        host.StepSeconds(6);
        AdsHandler.Instance.ShowShuffledInterstitial();
        Assert.Equal(2, host.Prefs.GetInt(PreferenceKeys.AdsCount));
        Assert.Equal(4, host.Game.Ads.Requests[^1].Advertiser);
    }

    [Theory]
    [InlineData(true, "Watched", false)]
    [InlineData(false, "", true)]
    public void A_rewarded_lock_opens_for_good_only_when_the_video_is_watched_to_the_end(bool watchToEnd, string stored, bool lockStays)
    {
        using var host = Start(s => s.Create("Lock").With<RewardedVideoAdsSingle>(l => { l.rewardUniqID = "tile26"; l.IsNavigateToNextscene = true; l.sceneName = "Next"; }));
        host.Step();
        host.Find("Lock")!.GetComponent<RewardedVideoAdsSingle>()!.ShowRewardeVideo();
        host.Step();
        // Half a second past the video's length lets it finish; the other branch closes it early,
        // which must store nothing, keep the lock and stay on Splash.
        if (watchToEnd) host.StepSeconds(AdService.RewardedSeconds + 0.5);
        else host.Game.Ads.Close();
        host.Step(2);

        Assert.Equal(stored, host.Prefs.GetString("tile26"));
        Assert.Equal(lockStays, host.Find("Lock") != null);
        Assert.Equal(watchToEnd ? "Next" : "Splash", host.SceneName);
    }

    /// <summary>
    /// The comparison is case-sensitive: only the exact text Watched removes the lock.
    /// </summary>
    [Theory]
    [InlineData("Watched", false)]
    [InlineData("watched", true)]
    public void A_lock_whose_key_already_holds_watched_is_gone_on_the_first_frame(string stored, bool lockStays)
    {
        using var host = new TestContent().Scene("S", s => s.Create("Lock").With<RewardedVideoAdsSingle>(l => l.rewardUniqID = "k")).Start();
        host.Prefs.SetString("k", stored);
        // The key is written after the scene has first loaded, so the scene is loaded again for
        // the lock to meet the stored value at its start.
        host.Game.Scenes.ReloadActive();
        host.Step(2);
        Assert.Equal(lockStays, host.Find("Lock") != null);
    }

    [Fact]
    public void A_banner_free_screen_hides_the_banner_while_it_is_enabled()
    {
        using var host = Start(s => s.Create("Quiet").Inactive().With<BannerFreeScreen>());
        host.Step();
        // The object starts inactive, so it is taken from the full object list by name.
        var quiet = host.Game.Objects.All.Single(o => o.Name == "Quiet");
        quiet.SetActive(true);
        // No frame is stepped after either switch: the banner has to follow within the SetActive
        // call itself.
        Assert.False(host.Game.Ads.IsBannerShown);
        quiet.SetActive(false);
        Assert.True(host.Game.Ads.IsBannerShown);
    }
}
