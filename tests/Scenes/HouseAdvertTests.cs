/*
 * Checks the game's own adverts, which show its activities. Returning reaches Home with the banner
 * up; the main test then shows one kind of advert, taps its Play area and expects the activity it
 * named.
 */
using System.Numerics;
using Calmly.Activities;
using Calmly.App;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Scenes;

public class HouseAdvertTests
{
    static Vector2 Middle(Vector4 area) => new(area.X + area.Z / 2f, area.Y + area.W / 2f);

    /// <summary>A returning player: the splash, then the home screen with its banner.</summary>
    static HeadlessHost Returning()
    {
        // The consent preference is set beforehand, so that the splash leads to Home.
        var host = GameRun.Start("0", prefs => prefs.SetInt(PreferenceKeys.GDPR, 1));
        host.Step();
        Assert.False(host.Game.Ads.IsBannerShown);
        host.StepUntilScene("Home");
        host.Step();
        Assert.True(host.Game.Ads.IsBannerShown);
        return host;
    }

    [Theory]
    [InlineData("banner")]
    [InlineData("interstitial")]
    [InlineData("rewarded video")]
    public void A_house_adverts_Play_opens_the_activity_it_shows(string advert)
    {
        using var host = Returning();
        var ads = host.Game.Ads;
        if (advert == "interstitial") ads.ShowInterstitial();
        if (advert == "rewarded video") ads.ShowRewardedVideo(null);
        host.Step();
        // Kept before the tap, which closes the overlay, changes the scene and gives the banner
        // another activity to show.
        var shown = advert == "banner" ? ads.Banner!.Showcase! : ads.Overlay!.Showcase!;
        var play = advert == "banner" ? ads.Banner!.PlayArea(host.Game.Screen) : AdOverlay.PlayArea(host.Game.Screen);

        host.Tap(Middle(play));
        host.Step();
        Assert.Null(ads.Overlay);
        Assert.Equal(shown.SceneName, host.SceneName);
        Assert.NotEqual(shown, ads.Banner!.Showcase);
    }

    [Fact]
    public void Only_built_activities_are_advertised()
    {
        using var host = GameRun.Start("Home");
        var built = ActivityCatalogue.Tiles.Where(t => t.Builder != null).Select(t => t.Scene);
        // Compares the order too: the showcases must follow the catalogue's tiles, leaving out
        // those without a Builder.
        Assert.Equal(built, host.Game.Ads.Showcases.Select(s => s.SceneName));
    }
}
