namespace Calmly.Platform;

/// <summary>What the game asked of the ad service.</summary>
public enum AdRequestKind { Consent, Initialize, Banner, HideBanner, Interstitial, RewardedVideo }
