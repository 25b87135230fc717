namespace Calmly.Platform;

/// <summary>
/// How big the banner is: <see cref="Smart"/> spans the screen's width with a height chosen for the screen;
/// <see cref="Standard"/> is a fixed 320 × 50 strip (scaled with the screen) centred on its edge.
/// </summary>
public enum BannerSize { Smart, Standard }
