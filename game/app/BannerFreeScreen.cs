using Calmly.Platform;

namespace Calmly.App;

/// <summary>Hides the banner while it is enabled.</summary>
public sealed class BannerFreeScreen : Component
{
    protected override void OnEnable() => AdsHandler.Instance.RemoveBanner();
    protected override void OnDisable() => AdsHandler.Instance.ShowBanner();
}
