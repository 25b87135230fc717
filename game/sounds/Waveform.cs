namespace Calmly.Sounds;

/// <summary>The shapes an <see cref="Oscillator"/> makes, from the purest to the brightest.</summary>
public enum Waveform { Sine, Triangle, Saw, Square }
