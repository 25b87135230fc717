namespace Calmly.Sounds;

/// <summary>
/// A soft fanfare: three rising notes (G, C, E) and then a held C major chord, each note a mellow brass-like
/// tone whose brightness opens as it swells (a low pass following the loudness), with a late, gentle vibrato.
/// </summary>
public static class Fanfare
{
    public const float Seconds = 2.3f;
    static readonly Adsr Swell = new(0.035f, 0.15f, 0.7f, 0.5f);

    static readonly (double hz, float start, float held, float gain)[] Notes =
    [
        (392.00, 0.00f, 0.14f, 1f),
        (523.25, 0.16f, 0.14f, 1f),
        (659.25, 0.32f, 0.14f, 1f),
        (261.63, 0.50f, 1.10f, 0.5f),
        (392.00, 0.50f, 1.10f, 0.55f),
        (523.25, 0.50f, 1.10f, 0.55f),
        (659.25, 0.50f, 1.10f, 0.5f),
        (783.99, 0.50f, 1.10f, 0.45f),
    ];

    public static void Render(float[] into)
    {
        var note = new float[into.Length];
        for (int i = 0; i < Notes.Length; i++)
        {
            var (hz, start, held, gain) = Notes[i];
            Array.Clear(note);
            Blow(note, hz, held, phase: 0.23 * i);
            Mixing.Add(into, note, gain, Layers.Samples(start));
        }
    }

    static void Blow(Span<float> into, double hz, float held, double phase)
    {
        int rate = SoundLibrary.SampleRate;
        var reed = new Oscillator(Waveform.Saw, rate, phase);
        var body = new Oscillator(Waveform.Sine, rate, phase);
        var tone = new StateVariableFilter(300f, 0.9f, rate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = (float)i / rate;
            float level = Swell.Level(t, held);
            if (level <= 0f && t > held) break;
            double vibrato = t < 0.25f ? 0 : 0.15 * Math.Sin(2 * Math.PI * 5 * t) * Math.Min((t - 0.25) / 0.3, 1);
            double f = Mixing.Transpose(hz, vibrato);
            tone.SetCutoff(300f + 2200f * level, 0.9f);
            tone.Process(reed.Next(f));
            into[i] = (tone.Low + 0.5f * body.Next(f)) * level;
        }
    }
}
