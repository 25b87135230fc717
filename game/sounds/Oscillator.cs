namespace Calmly.Sounds;

/// <summary>
/// A tone generator. The phase counts cycles (0..1; sine and triangle start at 0 rising); saw and square
/// smooth their jumps (polyBLEP) so that bright tones don't alias into whistles.
/// </summary>
public struct Oscillator(Waveform waveform, int sampleRate, double phase = 0)
{
    double phase = phase - Math.Floor(phase);

    /// <summary>The next sample at this frequency in Hz.</summary>
    public float Next(double frequency)
    {
        double t = phase, dt = frequency / sampleRate;
        double value = waveform switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * t),
            Waveform.Triangle => 4 * Math.Abs((t + 0.75) % 1 - 0.5) - 1,
            Waveform.Saw => 2 * t - 1 - PolyBlep(t, dt),
            _ => (t < 0.5 ? 1 : -1) + PolyBlep(t, dt) - PolyBlep((t + 0.5) % 1, dt),
        };
        phase += dt;
        phase -= Math.Floor(phase);
        return (float)value;
    }

    /// <summary>Writes the tone into <paramref name="into"/>; the frequency may change with the time in seconds.</summary>
    public void Render(Span<float> into, Func<double, double> frequencyAt)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Next(frequencyAt((double)i / sampleRate));
    }

    /// <summary>A glide from one frequency to another over <paramref name="seconds"/> (even steps in pitch), then steady.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Clamp(t / seconds, 0, 1));

    // The correction of a unit jump at phase 0, spread over one sample either side.
    static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
