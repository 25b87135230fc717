namespace Calmly.Sounds;

/// <summary>The layers that struck and plucked clips are built of: a decaying tone, a decaying burst of filtered noise.</summary>
public static class Layers
{
    /// <summary>Adds a tone that falls away by e every <paramref name="timeConstant"/> seconds.</summary>
    public static void AddTone(Span<float> into, Waveform waveform, Func<double, double> frequencyAt, float amplitude, float timeConstant, double phase = 0)
    {
        var tone = new float[into.Length];
        new Oscillator(waveform, SoundLibrary.SampleRate, phase).Render(tone, frequencyAt);
        Envelopes.Decay(tone, SoundLibrary.SampleRate, timeConstant);
        Mixing.Add(into, tone, amplitude);
    }

    public static void AddTone(Span<float> into, Waveform waveform, double hz, float amplitude, float timeConstant, double phase = 0) =>
        AddTone(into, waveform, _ => hz, amplitude, timeConstant, phase);

    /// <summary>Adds a burst of noise, band-passed around <paramref name="centre"/> Hz, that falls away by e every <paramref name="timeConstant"/> seconds.</summary>
    public static void AddNoise(Span<float> into, uint seed, NoiseColour colour, float centre, float q, float amplitude, float timeConstant)
    {
        var burst = new float[into.Length];
        var noise = new Noise(seed);
        var filter = new StateVariableFilter(centre, q, SoundLibrary.SampleRate);
        for (int i = 0; i < burst.Length; i++) burst[i] = filter.Process(noise.Next(colour));
        Envelopes.Decay(burst, SoundLibrary.SampleRate, timeConstant);
        Mixing.Add(into, burst, amplitude);
    }

    /// <summary>How many samples <paramref name="seconds"/> take.</summary>
    public static int Samples(float seconds) => (int)MathF.Round(seconds * SoundLibrary.SampleRate);
}
