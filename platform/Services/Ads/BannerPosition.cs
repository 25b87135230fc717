namespace Calmly.Platform;

/// <summary>Where the banner strip sits: along the top or the bottom edge of the screen.</summary>
public enum BannerPosition { Top, Bottom }
