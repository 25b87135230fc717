namespace Calmly.Platform;

/// <summary>
/// What random play does with the screen and keys. A new kind is a value here, a weight in
/// <see cref="MonkeyPlanner"/> and the input it makes there.
/// </summary>
public enum MonkeyGesture { Tap, Drag, Press, Release, LongHold, BackKey, ArrowKey, TwoFingers }
