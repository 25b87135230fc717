using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>Milk pouring: a soft, bubbling trickle that swells in and fades away.</summary>
static class MilkPour
{
    public const float Seconds = 2.2f;

    public static void Render(float[] into)
    {
        var noise = new Noise(17);
        var band = new StateVariableFilter(900f, 1.6f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++) into[i] = 0.6f * band.Process(noise.Pink());
        // Little glugs as the stream breaks up.
        var random = new Random(4);
        for (float at = 0.1f; at < Seconds - 0.3f; at += 0.09f + 0.1f * random.NextSingle())
        {
            double from = 420 + 260 * random.NextDouble();
            Layers.AddStrike(into, at, s => Layers.AddTone(s, Waveform.Sine, Oscillator.Glide(from, from * 1.8, 0.04), 0.3f, 0.03f), lasting: 0.12f);
        }
        Envelopes.Swell(into, 0.35f);
        Envelopes.FadeOut(into, Layers.Samples(0.2f));
    }
}
