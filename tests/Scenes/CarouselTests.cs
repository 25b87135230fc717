/*
 * Plays the tile carousel as a player would: its arrows, scrollbar, scroll hint, promotion cards,
 * tiles and locked tile. Most tests begin with OnCarousel, which walks from the splash through
 * Home, then tap or drag by object name and step frames until the effect is due. Results are read
 * from the ODD3Screen2 component, the scene objects, the preferences and the recorded adverts and
 * opened pages. Frame counts matter, since several tests pin the very frame on which a scene
 * changes.
 */
using System.Numerics;
using Calmly.App;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class CarouselTests
{
    // Through the splash, so that the sound manager and the advert handler exist as in play.
    static HeadlessHost OnCarousel()
    {
        var host = GameRun.Start("Home");
        host.Game.Scenes.Load(0);
        // The run already stands in Home, so the load of the splash gets a frame to take hold
        // before Home is waited for.
        host.Step();
        host.StepUntilScene("Home");
        host.Step();
        host.TapOn("Play");
        host.StepUntilScene("OOD3Screen2");
        host.Step();
        return host;
    }

    static ODD3Screen2 Carousel(HeadlessHost host) => host.Find("Carousel")!.GetComponent<ODD3Screen2>()!;

    [Fact]
    public void The_arrows_page_the_strip_within_its_pages()
    {
        using var host = OnCarousel();
        var carousel = Carousel(host);
        host.TapOn("Backward");
        Assert.Equal(0, carousel.num);
        // Taps beyond the last page must be ignored. Eight are enough for up to nine pages; a
        // longer strip would need more.
        for (int i = 0; i < 8; i++) host.TapOn("Forward");
        Assert.Equal(carousel.MovePos.Count - 1, carousel.num);
        // Gives the slide time to end, because the position is then compared exactly.
        host.StepSeconds(1.1);
        Assert.Equal(carousel.MovePos[^1], host.Find("Scroll")!.Transform.LocalPosition);
        host.TapOn("Backward");
        Assert.Equal(carousel.MovePos.Count - 2, carousel.num);
    }

    [Fact]
    public void The_scroll_hint_steps_down_a_hundredth_a_frame_then_jumps_to_the_end_once()
    {
        // Starts in the scene itself, because OnCarousel has already stepped a frame there and the
        // hint's first step would be missed.
        using var host = GameRun.Start("OOD3Screen2");
        var bar = host.Find("Scrollbar")!.GetComponent<UiScrollbar>()!;
        host.Step();
        Assert.Equal(0.99f, bar.Value, 3);
        host.Step(9);
        Assert.Equal(0.90f, bar.Value, 3);
        // At a hundredth a frame the way from 1 to 0 takes about 100 frames, so 200 leaves room.
        Assert.True(host.StepUntil(() => !Carousel(host).autoScroll, 200));
        Assert.Equal(1f, bar.Value);
        // Ten more frames show that the hint does not start again.
        host.Step(10);
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void The_tile_lists_scrollbar_moves_with_the_hint_and_the_arrows_and_its_handle_pages_the_tiles()
    {
        using var host = OnCarousel();
        var carousel = Carousel(host);
        var bar = host.Find("Scrollbar")!.GetComponent<UiScrollbar>()!;
        var strip = host.Find("Scroll")!.Transform;
        float last = carousel.MovePos[^1].X;
        // Value 1 shows the first page; the hint slides the tiles on towards the last and back to the first.
        host.Step(30);
        // The strip moves left, so last is negative and its half is the lower bound. After some 30
        // frames the bar is near 0.7 and the strip about three tenths of the way along.
        Assert.InRange(strip.LocalPosition.X, last * 0.5f, last * 0.1f);
        Assert.True(host.StepUntil(() => !carousel.autoScroll, 200));
        host.Step();
        Assert.Equal(0f, strip.LocalPosition.X, 1);
        Assert.Equal(0, carousel.num);

        host.TapOn("Forward");
        host.StepSeconds(1.1);
        // The bar's value is 1 - num / (pages - 1): with five pages, the second would stand at
        // 0.75.
        Assert.Equal(1f - 1f / (carousel.MovePos.Count - 1), bar.Value, 3);
        Assert.Equal(1f, Dot(host, 2));
        Assert.True(Dot(host, 1) < 1f);

        // Dragging the handle to the right end shows the last page, and the arrows go on from there.
        var track = host.Find("Scrollbar")!.GetComponent<UiRect>()!.ScreenRect;
        // The drag ends 40 pixels past the track, so the handle is held at the end, where the
        // value is 0 and the last page shows.
        host.Drag(host.ScreenOf("Scrollbar/Handle"), new Vector2(track.X + track.Z + 40, track.Y + track.W / 2), 20);
        host.Step();
        Assert.Equal(0f, bar.Value, 3);
        Assert.Equal(last, strip.LocalPosition.X, 1);
        Assert.Equal(carousel.MovePos.Count - 1, carousel.num);
        Assert.Equal(1f, Dot(host, carousel.MovePos.Count));
        host.TapOn("Backward");
        host.StepSeconds(1.1);
        // Going back lands on the last page but one only if the drag also moved num, from which
        // the arrows count.
        Assert.Equal(carousel.MovePos[^2], strip.LocalPosition);
        Assert.Equal(1f / (carousel.MovePos.Count - 1), bar.Value, 3);
    }

    /// <summary>
    /// Dots are numbered from 1 while num counts from 0, so the dot of the current page is num + 1.
    /// That dot has full alpha.
    /// </summary>
    static float Dot(HeadlessHost host, int page) => host.Find($"PageDots/Dot{page}")!.GetComponent<UiImage>()!.Colour.A;

    [Fact]
    public void Every_promotion_card_can_be_dragged_into_view_and_opened()
    {
        using var host = OnCarousel();
        var view = host.Find("Promotions")!.GetComponent<UiRect>()!.ScreenRect;
        // Looks only along the horizontal, the way the list scrolls, and allows one pixel for
        // rounding.
        bool Inside(string card)
        {
            var r = host.Find(card)!.GetComponent<UiRect>()!.ScreenRect;
            return r.X >= view.X - 1 && r.X + r.Z <= view.X + view.Z + 1;
        }
        Assert.True(Inside("Promo1"));
        Assert.False(Inside("Promo4"));
        var middle = new Vector2(view.X + view.Z / 2, view.Y + view.W / 2);
        // Drags left by the width of the whole view, then waits a second for the list to come to
        // rest.
        host.Drag(middle, middle - new Vector2(view.Z, 0), 20);
        host.StepSeconds(1);
        Assert.True(Inside("Promo4"));
        host.TapOn("Promo4");
        // Exactly one page was opened, so the drag across the cards did not count as a tap on any
        // of them.
        Assert.Equal([host.Game.Settings.Page(WebPages.StoreGlass)], host.Game.Browser.Opened);
    }

    [Fact]
    public void A_tile_fades_the_overlay_counts_the_selection_and_opens_its_scene_three_tenths_later()
    {
        using var host = OnCarousel();
        var expected = new List<string>();
        // Subscribed before the tap, because the scene is announced during it.
        host.Game.Scenes.SceneExpected += expected.Add;
        host.TapOn("Tile1");
        Assert.NotNull(host.Find("LoadingCanvas(Clone)"));
        // Said at once, so that its pictures are ready by the time it opens.
        Assert.Equal(["OOD3Screen3"], expected);
        Assert.Equal(0, host.Prefs.GetInt(PreferenceKeys.adsVal));
        host.Step(6);
        Assert.Equal(2, host.Prefs.GetInt(PreferenceKeys.AdsCount));
        Assert.Equal(1, host.Prefs.GetInt(PreferenceKeys.adsVal));
        // With the 6 frames above this makes 17, one short of the change. The next step is the
        // 18th, three tenths of a second at 60 frames a second.
        host.Step(11);
        Assert.Equal("OOD3Screen2", host.SceneName);
        host.Step();
        Assert.Equal("OOD3Screen3", host.SceneName);
        Assert.DoesNotContain(host.Game.Ads.Requests, r => r.Kind == AdRequestKind.Interstitial);
    }

    [Fact]
    public void Every_second_selection_asks_for_an_interstitial_from_advertisers_four_zero_four()
    {
        using var host = OnCarousel();
        var advertisers = new List<int?>();
        for (int selection = 1; selection <= 6; selection++)
        {
            host.StepSeconds(10.5);
            host.TapOn("Tile1");
            host.StepUntilScene("OOD3Screen3", 30);
            // An interstitial covers the screen and takes the taps until it ends.
            Assert.True(host.StepUntil(() => host.Game.Ads.Overlay == null, 600));
            host.Step();
            host.TapOn("Home");
            host.StepUntilScene("OOD3Screen2", 30);
            host.Step();
        }
        advertisers.AddRange(host.Game.Ads.Requests.Where(r => r.Kind == AdRequestKind.Interstitial).Select(r => r.Advertiser));
        // Six selections give three requests, at the second, fourth and sixth, and the advertiser
        // alternates between them.
        Assert.Equal([4, 0, 4], advertisers);
        Assert.Equal(6, host.Prefs.GetInt(PreferenceKeys.adsVal));
    }

    [Fact]
    public void A_promotion_opens_its_page_from_the_settings()
    {
        using var host = OnCarousel();
        // The hint moves the tile list by itself, so it is left to finish before the tap.
        host.StepUntil(() => !Carousel(host).autoScroll, 200);
        host.Step(30);
        host.TapOn("Promo1");
        Assert.Equal([host.Game.Settings.Page(WebPages.PromoBrush)], host.Game.Browser.Opened);
    }

    [Fact]
    public void A_selection_outside_the_catalogue_stays_on_the_carousel()
    {
        using var host = OnCarousel();
        // The tiles bind the numbers 1 to 25, so 26 has to be sent through a binding made here.
        new Binding(host.Find("Carousel")!, nameof(ODD3Screen2), nameof(ODD3Screen2.Selection), 26).Invoke();
        // Far longer than the 18 frames a valid selection needs, and long enough for the hint to
        // end.
        host.Step(120);
        Assert.Equal("OOD3Screen2", host.SceneName);
        // The hint has slid the tiles back to the first page.
        Assert.False(Carousel(host).autoScroll);
        // A normal tile still works, so the refused selection has not left the carousel blocked.
        host.TapOn("Tile2");
        host.StepUntilScene("OOD3Screen10", 30);
    }

    [Fact]
    public void An_extra_tile_clicks_at_once_and_changes_scene_one_second_later()
    {
        using var host = OnCarousel();
        // The extra tiles are on the fifth page, and the strip must stop there before ScreenOf
        // gives a lasting position.
        for (int i = 0; i < 4; i++) host.TapOn("Forward");
        host.StepSeconds(1.1);
        var expected = new List<string>();
        host.Game.Scenes.SceneExpected += expected.Add;
        // Pressed and released by hand so that the frames are known: 1 + 58 after the release the
        // carousel is still there, and 2 more pass the 60 that make a second.
        host.Press(host.ScreenOf("Extra HandZoom"));
        host.Step();
        host.Release();
        host.Step();
        Assert.Equal(["HandZoom"], expected);
        var effects = host.Game.Objects.FindComponent<SoundManager>()!.sfxAudio!;
        Assert.Same(SoundLibrary.ClickBtn, effects.Clip);
        Assert.True(effects.IsPlaying);
        host.Step(58);
        Assert.Equal("OOD3Screen2", host.SceneName);
        host.Step(2);
        Assert.Equal("HandZoom", host.SceneName);
    }

    [Fact]
    public void The_locked_tile_opens_for_good_after_a_rewarded_video_watched_to_the_end()
    {
        using var host = OnCarousel();
        for (int i = 0; i < 4; i++) host.TapOn("Forward");
        host.StepSeconds(1.1);
        host.TapOn("Lock");
        Assert.Equal(AdRequestKind.RewardedVideo, host.Game.Ads.Requests[^1].Kind);
        // The limit of 600 frames has to cover the whole video as well as the scene change.
        host.StepUntilScene("BrushMaking", 600);
        Assert.Equal(PreferenceKeys.Watched, host.Prefs.GetString("unlock.BrushMaking"));

        host.TapOn("Home");
        host.StepUntilScene("OOD3Screen2", 30);
        host.Step();
        // The carousel has been loaded anew, so the missing lock shows that the unlocking outlasts
        // the scene.
        Assert.Null(host.Find("Lock"));
    }
}
