/*
 * Layers three squelches, each brown noise with a falling sine tone, then softens and fades the
 * mix.
 */
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>A wooden spoon folding batter: slow, soft squelches.</summary>
static class SpoonStir
{
    public const float Seconds = 1.4f;

    public static void Render(float[] into)
    {
        for (int i = 0; i < 3; i++)
        {
            uint seed = (uint)(60 + i);
            // Strokes start at 0.05, 0.47 and 0.89 s; the last ends by 1.29 s, inside the 1.4 s
            // clip.
            Layers.AddStrike(into, 0.05f + i * 0.42f, s =>
            {
                Layers.AddNoise(s, seed, NoiseColour.Brown, 500f, 1.5f, 1f, 0.12f);
                Layers.AddTone(s, Waveform.Sine, Oscillator.Glide(240, 160, 0.2), 0.25f, 0.08f);
            }, lasting: 0.4f);
        }
        OnePole.LowPass(2000f, SoundLibrary.SampleRate).Process(into);
        Envelopes.FadeOut(into, Layers.Samples(0.1f));
    }
}
