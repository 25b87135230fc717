namespace Calmly.Platform;

/// <summary>Which of the player's two volumes an audio source follows.</summary>
public enum SoundChannel { Effects, Music }
