namespace Calmly.Platform;

/// <summary>One pulse the game asked for: its kind, its length in milliseconds and the frame it was asked in.</summary>
public readonly record struct HapticPulse(HapticKind Kind, int Milliseconds, int Frame);
