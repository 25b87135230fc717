using Calmly.Platform;

namespace Calmly.Scenes.Dev;

/// <summary>Puts the advert banner up in the UI showcase (readying the ad service if need be) and offers the adverts to its buttons.</summary>
public sealed class ShowcaseUiAdverts : Component
{
    protected override void OnFirstFrame()
    {
        var ads = Game.Ads;
        if (!ads.IsInitialized) ads.Initialize();
        if (!ads.IsBannerShown) ads.ShowBanner(BannerPosition.Bottom);
    }

    public void ShowInterstitial() => Game.Ads.ShowInterstitial();

    public void ShowRewardedVideo() => Game.Ads.ShowRewardedVideo(null);
}
