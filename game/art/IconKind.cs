namespace Calmly.Art;

/// <summary>The pictograms the round buttons carry.</summary>
public enum IconKind { Home, Replay, Next, Sound, Lock, Gear }
