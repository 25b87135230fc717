namespace Calmly.Platform;

/// <summary>A reading of an animator's current state: its name, normalised time and clip length (0 without a clip).</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float ClipLength);
