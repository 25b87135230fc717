namespace Calmly.Platform;

/// <summary>The haptic service's pulses: a vibration of some milliseconds, or one of the two impact presets.</summary>
public enum HapticKind { Vibration, LightImpact, MediumImpact }
