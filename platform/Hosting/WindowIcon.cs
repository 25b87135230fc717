namespace Calmly.Platform;

/// <summary>The picture a window shows as its icon: the game installs one in its services, and a window host paints it once.</summary>
public sealed record WindowIcon(Sprite Picture);
