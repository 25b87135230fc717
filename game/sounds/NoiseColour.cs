namespace Calmly.Sounds;

/// <summary>
/// How noise spreads over pitch: white evenly (hiss), pink falling 3 dB an octave (soft, like rain or wind),
/// brown falling 6 dB an octave (a rumble, like a far river).
/// </summary>
public enum NoiseColour { White, Pink, Brown }
