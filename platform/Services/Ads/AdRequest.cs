namespace Calmly.Platform;

/// <summary>
/// One request the game made of the ad service: what, from which advertiser (null: any), in which frame and at
/// which real time (seconds since the start), and whether it put something on screen (never for hiding the banner).
/// </summary>
public readonly record struct AdRequest(AdRequestKind Kind, int? Advertiser, int Frame, double RealTime, bool Shown);
