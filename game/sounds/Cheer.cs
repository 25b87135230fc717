namespace Calmly.Sounds;

/// <summary>
/// A short cheer of children: six bright voices on a major chord, each rising into its note as its vowel
/// opens from "ee" to "ah" (three resonant formant bands over a buzzing tone), holding with a little
/// vibrato and falling away at the end, over a breath of noise. Shout-like, not speech.
/// </summary>
public static class Cheer
{
    public const float Seconds = 1.4f;
    const float Held = 0.75f, Rise = 0.2f, Opening = 0.25f;

    // The vowel moves slowly: its bands are retuned every few samples, not every one.
    const int RetuneEvery = 8;
    static readonly Adsr Shout = new(0.05f, 0.15f, 0.75f, 0.45f);

    // E major, two notes doubled a hair apart so the crowd isn't in perfect unison; each voice starts a little late.
    static readonly (double hz, float start)[] Voices =
    [
        (329.63, 0f), (415.30, 0.03f), (493.88, 0.015f), (659.26, 0.05f), (417.0, 0.04f), (491.5, 0.025f),
    ];

    public static void Render(float[] into)
    {
        var voice = new float[into.Length];
        for (int i = 0; i < Voices.Length; i++)
        {
            Array.Clear(voice);
            Sing(voice, Voices[i].hz, vibratoRate: 5.4 + 0.35 * i, phase: 0.17 * i);
            Mixing.Add(into, voice, 1f, Layers.Samples(Voices[i].start));
        }
        Mixing.NormalizePeak(into, 0f);

        var breath = new float[into.Length];
        var noise = new Noise(99);
        var band = new StateVariableFilter(1800f, 0.7f, SoundLibrary.SampleRate);
        for (int i = 0; i < breath.Length; i++) breath[i] = band.Process(noise.Pink());
        Shout.Apply(breath, SoundLibrary.SampleRate, Held);
        Mixing.NormalizePeak(breath, -18f);
        Mixing.Add(into, breath);
        OnePole.LowPass(7000f, SoundLibrary.SampleRate).Process(into);
    }

    static void Sing(Span<float> into, double note, double vibratoRate, double phase)
    {
        int rate = SoundLibrary.SampleRate;
        var buzz = new Oscillator(Waveform.Saw, rate, phase);
        var f1 = new StateVariableFilter(500f, 6f, rate);
        var f2 = new StateVariableFilter(2500f, 8f, rate);
        var f3 = new StateVariableFilter(3400f, 8f, rate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = (float)i / rate;
            float level = Shout.Level(t, Held);
            if (level <= 0f && t > Held) break;
            double bend = t < Rise ? -5 * (1 - Ease(t / Rise)) : t > Held ? -2.5 * Math.Min((t - Held) / Shout.Release, 1) : 0;
            double vibrato = 0.25 * Math.Sin(2 * Math.PI * vibratoRate * t) * Math.Min(t / 0.3, 1);
            float x = buzz.Next(Mixing.Transpose(note, bend + vibrato));
            if (i % RetuneEvery == 0)
            {
                float open = Ease(Math.Min(t / Opening, 1f));
                f1.SetCutoff(Lerp(500f, 1000f, open), 6f);
                f2.SetCutoff(Lerp(2500f, 1700f, open), 8f);
                f3.SetCutoff(Lerp(3400f, 3200f, open), 8f);
            }
            into[i] = (f1.Process(x) + 0.6f * f2.Process(x) + 0.3f * f3.Process(x)) * level;
        }
    }

    static float Ease(float u) => u * u * (3f - 2f * u);
    static float Lerp(float a, float b, float u) => a + (b - a) * u;
}
