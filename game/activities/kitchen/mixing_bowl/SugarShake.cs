/*
 * Scatters short bursts of white noise in four groups, then lays a quiet hiss under the whole
 * clip.
 */
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The sugar shaker: four soft rattles, grains pattering against the glass.</summary>
static class SugarShake
{
    public const float Seconds = 2.9f;
    const float Stroke = 0.7f;

    public static void Render(float[] into)
    {
        var random = new Random(8);
        for (int shake = 0; shake < 4; shake++)
            for (int grain = 0; grain < 22; grain++)
            {
                // Grains fall in the first 0.02 to 0.32 s of each 0.7 s stroke, which leaves a gap
                // between rattles; the latest starts before 2.42 s.
                float at = shake * Stroke + 0.02f + 0.3f * random.NextSingle();
                // With 22 grains to a step of 40, no seed repeats: they run from 1 to 142.
                uint seed = (uint)(shake * 40 + grain + 1);
                float centre = 3500f + 2500f * random.NextSingle();
                Layers.AddStrike(into, at, s => Layers.AddNoise(s, seed, NoiseColour.White, centre, 3f, 0.5f, 0.006f), lasting: 0.04f);
            }
        var hiss = new Noise(3);
        var band = new StateVariableFilter(4500f, 0.8f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++) into[i] += 0.15f * band.Process(hiss.Pink());
        Envelopes.FadeOut(into, Layers.Samples(0.15f));
    }
}
