/*
 * Drives the ad service through a headless host and checks what it shows, records and reports
 * back. A request for an advert either puts up an overlay or is refused, and Requests notes it in
 * both cases; nothing shows before Initialize. An overlay ends when its time is up or when it is
 * closed, and the callback follows in a later frame, so the tests count steps exactly. While an
 * overlay is up, the game's own areas get no presses.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services.Ads;

public class AdServiceTests
{
    // 540 x 960 screen, orthographic size 4.8: 100 pixels a world unit, the origin at the screen centre.
    // "under close" is a pressable area right under the overlay's close spot; "middle" one in the middle of the screen.
    static HeadlessHost Start(List<string>? presses = null) => TestContent.WithScene("S", s =>
    {
        s.Create("Main Camera").Tagged("MainCamera").At(0, 0, -10).With<Camera>(c => c.OrthographicSize = 4.8f);
        s.Create("asker").With<Asker>();
        // Without a list from the test, each journal writes into one of its own that nobody reads.
        s.Create("under close").With<HitArea>().With<Journal>(j => j.Entries = presses ?? new());
        s.Create("middle").With<HitArea>().With<Journal>(j => j.Entries = presses ?? new());
    }).Start();

    /// <summary>
    /// The close area comes as a vector with its corner in X and Y and its width and height in Z
    /// and W; this is its middle.
    /// </summary>
    static Vector2 CloseSpot(HeadlessHost host)
    {
        var area = AdOverlay.CloseArea(host.Game.Screen);
        return new Vector2(area.X + area.Z / 2, area.Y + area.W / 2);
    }

    /// <summary>
    /// The depth of 10 counts from the camera at z = -10, so the area lands in the plane z = 0.
    /// Start does not move it there, so a test that needs it under the close spot has to call this.
    /// </summary>
    static void PlaceUnderClose(HeadlessHost host) =>
        host.Find("under close")!.Transform.Position = host.Game.Cameras.Main!.ScreenToWorldPoint(new Vector3(CloseSpot(host), 10f));

    /// <summary>
    /// The report comes in the frame after the one in which the video ends: 301 gives 302, and a
    /// tap or key handled in frame 61 gives 62. Close() acts between frames, after 60, so its
    /// report comes in 61. A tap elsewhere does not close the video, which then runs its full time.
    /// </summary>
    [Theory]
    // Asked for in frame 1, so it runs to its end in frame 301 (5 s); closed between frames 60 and 61, or in frame 61.
    [InlineData("watched", true, 302)]
    [InlineData("Close()", false, 61)]
    [InlineData("tap on the close spot", false, 62)]
    [InlineData("back key", false, 62)]
    [InlineData("tap elsewhere", true, 302)]
    public void A_rewarded_video_reports_in_a_later_frame_whether_it_was_watched_to_its_end(string how, bool expected, int reportedIn)
    {
        using var host = Start();
        host.Game.Ads.Initialize();
        var asker = host.Find("asker")!.GetComponent<Asker>()!;
        asker.Rewarded = 4;
        host.Step();
        Assert.Equal(1, asker.AskedIn);
        Assert.Empty(asker.Results);
        Assert.Equal(4, host.Game.Ads.Overlay?.Advertiser);
        Assert.Equal(AdRequestKind.RewardedVideo, host.Game.Ads.Overlay?.Kind);

        // Frame 1 has already run, so this ends with frame 60 and the switch acts right after it.
        host.Step(59);
        switch (how)
        {
            case "Close()": host.Game.Ads.Close(); break;
            case "tap on the close spot": host.Tap(CloseSpot(host)); break;
            case "back key": host.KeyDown(Key.Escape); host.Step(); host.KeyUp(Key.Escape); break;
            case "tap elsewhere": host.Tap(new Vector2(270, 480)); break;
        }
        Assert.True(host.StepUntil(() => asker.Results.Count > 0, 400));

        var (result, frame) = Assert.Single(asker.Results);
        Assert.Equal(expected, result);
        Assert.Equal(reportedIn, frame);
        Assert.Null(host.Game.Ads.Overlay);
        Assert.True(host.Log.Contains(expected ? "rewarded video watched to the end" : "rewarded video closed early", LogLevel.Info));
    }

    [Fact]
    public void An_interstitial_ends_after_its_time_and_its_closing_callback_follows_in_the_next_frame()
    {
        using var host = Start();
        var ads = host.Game.Ads;
        ads.Initialize();
        int closedIn = 0;
        ads.ShowInterstitial(() => closedIn = host.Game.Time.FrameCount);
        Assert.Equal(0, closedIn);
        // Asked for before the first frame, the interstitial lasts 180 frames, 3 s at 60 a second:
        // still up after 179 steps, gone after 180, reported in frame 181.
        host.Step(179);
        Assert.NotNull(ads.Overlay);
        host.Step();
        Assert.Null(ads.Overlay);
        Assert.Equal(0, closedIn);
        host.Step();
        Assert.Equal(181, closedIn);
    }

    [Fact]
    public void Every_request_is_recorded_with_its_advertiser_its_frame_and_whether_it_showed()
    {
        using var host = Start();
        var ads = host.Game.Ads;
        var results = new List<bool>();
        host.Step();
        // This comes before Initialize, so it is refused, but it is recorded all the same.
        ads.ShowInterstitial(3);
        ads.Initialize();
        host.Step();
        ads.ShowInterstitial(3);
        // The interstitial is still up, so this video is refused. Its callback does not run inside
        // the call; the false arrives in a later step.
        ads.ShowRewardedVideo(0, results.Add);
        Assert.Empty(results);
        host.Step();
        ads.Close();
        ads.ShowInterstitial(7);
        host.Step();
        ads.ShowRewardedVideo(results.Add);

        // Requests made between the same two steps share a frame number. A null advertiser means
        // the request named none; the overlay still gets one, taken from Advertisers.
        Assert.Equal(
            [
                (AdRequestKind.Interstitial, (int?)3, 1, false),
                (AdRequestKind.Initialize, null, 1, true),
                (AdRequestKind.Interstitial, 3, 2, true),
                (AdRequestKind.RewardedVideo, 0, 2, false),
                (AdRequestKind.Interstitial, 7, 3, false),
                (AdRequestKind.RewardedVideo, null, 4, true),
            ],
            ads.Requests.Select(r => (r.Kind, r.Advertiser, r.Frame, r.Shown)));
        Assert.Contains(ads.Overlay!.Advertiser, ads.Advertisers);
        // Only the refused video has reported so far, as the last one is still up.
        Assert.Equal([false], results);
        Assert.True(host.Log.Contains("advertiser 7 is unknown", LogLevel.Warning));
        Assert.True(host.Log.Contains("Ads: interstitial from advertiser 3 shown", LogLevel.Info));
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void An_interstitial_shows_only_once_initialised_and_available(bool initialised, bool available, bool shown)
    {
        using var host = Start();
        var ads = host.Game.Ads;
        if (initialised) ads.Initialize();
        ads.InterstitialAvailable = available;

        Assert.Equal(shown, ads.IsInterstitialAvailable());
        ads.ShowInterstitial(4);
        Assert.Equal(shown, ads.Overlay != null);
        Assert.Equal(shown, ads.Requests[^1].Shown);
    }

    [Fact]
    public void The_banner_shows_on_its_edge_across_the_screen_and_hides()
    {
        using var host = Start();
        var ads = host.Game.Ads;
        ads.ShowBanner(BannerPosition.Bottom);
        Assert.False(ads.IsBannerShown);

        ads.Initialize();
        ads.ShowBanner(BannerPosition.Bottom);
        Assert.True(ads.IsBannerShown);
        // The rectangle holds X, Y, width and height, with Y running upwards: the bottom banner
        // starts at Y = 0, and the top one ends at Y + W = 960, the height of the screen.
        var bottom = ads.Banner!.Rect(host.Game.Screen);
        Assert.Equal((0f, 0f, 540f), (bottom.X, bottom.Y, bottom.Z));
        Assert.InRange(bottom.W, 40f, 140f);

        ads.ShowBanner(BannerPosition.Top);
        var top = ads.Banner!.Rect(host.Game.Screen);
        Assert.Equal(960f, top.Y + top.W);

        ads.HideBanner();
        Assert.False(ads.IsBannerShown);
        // The first false is the request made before Initialize, the last one is the hiding, which
        // is recorded with Shown false.
        Assert.Equal([false, true, true, false], ads.Requests.Where(r => r.Kind is AdRequestKind.Banner or AdRequestKind.HideBanner).Select(r => r.Shown));
    }

    [Fact]
    public void The_consent_is_kept_under_its_own_key_across_a_restart()
    {
        using var dir = new TempFolder();
        var options = new GameOptions { PrefsPath = dir.File("prefs.json") };
        // The block disposes the first host before the second one starts, and the prefs file they
        // share is what carries the answer across.
        using (var first = new HeadlessHost(new TestContent(), options))
        {
            Assert.False(first.Game.Ads.HasConsent);
            first.Game.Ads.RecordConsent(false);
        }
        using var again = new HeadlessHost(new TestContent(), options);
        // HasConsent says that an answer was given and ConsentAccepted which one, so a refusal
        // reads true and false. It is stored as 0; a missing key would give the fallback of -1.
        Assert.True(again.Game.Ads.HasConsent);
        Assert.False(again.Game.Ads.ConsentAccepted);
        Assert.Equal(0, again.Prefs.GetInt(AdService.ConsentKey, -1));

        again.Game.Ads.RecordConsent(true);
        Assert.True(again.Game.Ads.ConsentAccepted);
    }

    [Fact]
    public void While_an_advert_is_up_the_game_gets_no_press_not_even_from_the_finger_that_closed_it()
    {
        var presses = new List<string>();
        using var host = Start(presses);
        PlaceUnderClose(host);
        host.Game.Ads.Initialize();
        host.Game.Ads.ShowInterstitial();
        host.Step();

        host.Press(new Vector2(270, 480));
        host.Step();
        Assert.False(host.Game.Input.PointerHeld);
        host.Release();
        host.Step();
        // This press closes the advert while the finger stays down for three steps. The pointer
        // has to count as not held until it is released, or the area underneath would be pressed
        // by the same touch.
        host.Press(CloseSpot(host));
        host.Step(3);
        Assert.Null(host.Game.Ads.Overlay);
        Assert.False(host.Game.Input.PointerHeld);
        host.Release();
        host.Step();
        Assert.DoesNotContain(presses, p => p.EndsWith("Press"));

        // With no advert up, the same two spots do reach the areas, so the silence before came
        // from the overlay and not from a bad aim.
        host.Tap(CloseSpot(host));
        host.Tap(new Vector2(270, 480));
        Assert.Equal(["under close:Press", "middle:Press"], presses.Where(p => p.EndsWith("Press")));
    }

    [Fact]
    public void Adverts_show_the_registered_activities_in_turn()
    {
        using var host = Start();
        var ads = host.Game.Ads;
        ads.AddShowcase("CoinsActivity", "Sort the coins");
        ads.AddShowcase("Fish Activity", "Brush the scales off");
        ads.Initialize();
        var shown = new List<string?>();
        // Close takes the overlay down at once, so the next request can show without a step in
        // between. With two showcases registered, the third advert starts again at the first.
        for (int i = 0; i < 3; i++)
        {
            ads.ShowRewardedVideo(null);
            shown.Add(ads.Overlay?.Showcase?.SceneName);
            ads.Close();
        }
        Assert.Equal(["CoinsActivity", "Fish Activity", "CoinsActivity"], shown);
    }

    /// <summary>Asks for a rewarded video in its first frame, from <see cref="Rewarded"/>, and notes what comes back when.</summary>
    sealed class Asker : Component
    {
        /// <summary>
        /// While this is null nothing is asked for, so the component stays idle in the tests that
        /// leave it alone. To ask in frame 1 it has to be set before the first step.
        /// </summary>
        public int? Rewarded;
        public int AskedIn;
        public List<(bool result, int frame)> Results = new();

        protected override void OnFrame()
        {
            // AskedIn doubles as the guard against a second request: the first frame is number 1,
            // so a value above 0 means the video was already asked for.
            if (Rewarded is not { } advertiser || AskedIn > 0) return;
            AskedIn = Time.FrameCount;
            Game.Ads.ShowRewardedVideo(advertiser, watched => Results.Add((watched, Time.FrameCount)));
        }
    }
}
