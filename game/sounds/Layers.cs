namespace Calmly.Sounds;

/// <summary>The layers that struck and plucked clips are built of: decaying tones and partials, decaying bursts of filtered noise, strikes laid in part way.</summary>
public static class Layers
{
    const float StrikeAttack = 0.001f;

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

    /// <summary>
    /// Adds a struck body: a sine at <paramref name="fundamental"/> times each ratio, at its amplitude times
    /// <paramref name="gain"/>, falling away by e every decay times <paramref name="ring"/> seconds. The
    /// partials start at staggered phases, so they don't all peak together at the strike.
    /// </summary>
    public static void AddPartials(Span<float> into, double fundamental, ReadOnlySpan<(double ratio, float amplitude, float decay)> partials, float gain = 1f, float ring = 1f)
    {
        for (int i = 0; i < partials.Length; i++)
        {
            var (ratio, amplitude, decay) = partials[i];
            AddTone(into, Waveform.Sine, fundamental * ratio, gain * amplitude, decay * ring, phase: i * 0.13);
        }
    }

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

    /// <summary>
    /// Lays in a struck sound <paramref name="at"/> seconds into the clip: <paramref name="strike"/> renders it
    /// on its own from its start, and its first millisecond rises from silence, so that a strike over sound
    /// already ringing starts soft instead of with a click. A strike that has died away within
    /// <paramref name="lasting"/> seconds is made only that long; otherwise it runs to the end of the clip.
    /// </summary>
    public static void AddStrike(Span<float> into, float at, Action<Span<float>> strike, float? lasting = null)
    {
        int start = Samples(at);
        if (start >= into.Length) return;
        int length = into.Length - start;
        if (lasting is { } seconds) length = Math.Min(length, Samples(seconds));
        var struck = new float[length];
        strike(struck);
        Envelopes.FadeIn(struck, Samples(StrikeAttack));
        Mixing.Add(into, struck, 1f, start);
    }

    /// <summary>How many samples <paramref name="seconds"/> take.</summary>
    public static int Samples(float seconds) => (int)MathF.Round(seconds * SoundLibrary.SampleRate);
}
