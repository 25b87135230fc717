using Calmly.Platform;

namespace Calmly.App;

/// <summary>
/// The persistent wrapper around the ad service: records a consent if none is, initialises the service,
/// shows the configured banner, keeps the shared timer that paces interstitials, and offers the advert requests.
/// </summary>
public sealed class AdsHandler : Component
{
    static readonly ClassWide<AdsHandler?> instance = new();
    static readonly ClassWide<float> timeStore = new();

    public bool isBannerOnTop;
    public bool isBannerShow;

    /// <summary>Seconds since the last interstitial reset, shared by every handler.</summary>
    public static float TimeStore => timeStore.Value;

    /// <summary>The live handler; a bare one (no banner) is made if the scene data held none.</summary>
    public static AdsHandler Instance
    {
        get
        {
            if (instance.Value is { IsAlive: true } live) return live;
            var game = ClassWideRun.CurrentGame ?? throw new MissingObjectException("no game is running");
            return game.Objects.Create("AdsHandler").AddComponent<AdsHandler>();
        }
    }

    AdService Ads => Game.Ads;

    protected override void OnCreate()
    {
        if (instance.Value is not { IsAlive: true }) instance.Value = this;
        Game.Objects.KeepAcrossLoads(Owner);
        if (!Ads.HasConsent) Ads.RecordConsent(true);
        Ads.Initialize();
        ShowBanner();
    }

    protected override void OnFrame() => timeStore.Value += Time.FrameTime;

    public void ShowBanner()
    {
        if (!isBannerShow || Ads.IsBannerShown) return;
        Ads.ShowBanner(isBannerOnTop ? BannerPosition.Top : BannerPosition.Bottom, BannerSize.Smart);
    }

    public void RemoveBanner() => Ads.HideBanner();

    public void ShowShuffledInterstitial()
    {
        if (timeStore.Value <= 10f) return;
        timeStore.Value = 0f;
        Prefs.SetInt(PreferenceKeys.AdsCount, Prefs.GetInt(PreferenceKeys.AdsCount) + 1);
        if (Prefs.GetInt(PreferenceKeys.AdsCount) % 2 == 0)
        {
            Log.Info("Shuffled interstitial from advertiser 4");
            Ads.ShowInterstitial(4);
        }
        else
        {
            Log.Info("Shuffled interstitial from advertiser 0");
            Ads.ShowInterstitial(0);
        }
    }

    public void ShowIntestitial()
    {
        timeStore.Value = 0f;
        Ads.ShowInterstitial();
    }

    public void ShowInterstitialAdvertiser0() => Ads.ShowInterstitial(0);
    public void ShowInterstitialAdvertiser4() => Ads.ShowInterstitial(4);

    public void ShowInterstitialAdvertiser3()
    {
        if (Ads.IsInterstitialAvailable()) Ads.ShowInterstitial(3);
    }

    /// <summary>The threshold is always 60 seconds, whatever the argument.</summary>
    public void ShowIntestitialAterTime(float time)
    {
        if (timeStore.Value > 60f) ShowIntestitial();
    }

    public void ShowRewardedVideo() => Ads.ShowRewardedVideo(CloseMethod);
    public void ShowRewardedVideoAdvertiser0() => Ads.ShowRewardedVideo(0, CloseMethod);

    public void CloseMethod(bool completed) { }
}
