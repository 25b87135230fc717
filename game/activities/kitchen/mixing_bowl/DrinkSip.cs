/*
 * Fills the given buffer with band-passed pink noise, lays rising bubble tones over it, then
 * softens and fades the whole, so the bubbles have to go in before the closing filter and
 * envelopes.
 */
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>Sipping through a straw: a soft, bubbly slurp, as long as a hold of the glass lasts before it pauses.</summary>
static class DrinkSip
{
    public const float Seconds = 1.6f;

    public static void Render(float[] into)
    {
        int rate = SoundLibrary.SampleRate;
        var noise = new Noise(52);
        var band = new StateVariableFilter(1100f, 2f, rate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = (float)i / rate;
            float pull = 0.7f + 0.3f * MathF.Sin(2f * MathF.PI * 2.5f * t);
            into[i] = pull * 0.7f * band.Process(noise.Pink());
        }
        var random = new Random(6);
        // Stopping 0.15 s short of Seconds leaves the last 0.08 s bubble room to end, and the
        // fixed seed repeats the same spacing at every render.
        for (float at = 0.03f; at < Seconds - 0.15f; at += 0.07f + 0.08f * random.NextSingle())
        {
            double from = 500 + 400 * random.NextDouble();
            Layers.AddStrike(into, at, s => Layers.AddTone(s, Waveform.Sine, Oscillator.Glide(from, from * 1.6, 0.03), 0.25f, 0.02f), lasting: 0.08f);
        }
        OnePole.LowPass(3500f, rate).Process(into);
        Envelopes.Swell(into, 0.15f);
        Envelopes.FadeOut(into, Layers.Samples(0.1f));
    }
}
