/*
 * Shapes pink noise into a hush: band-pass and flutter sample by sample, then a low-pass over the
 * whole buffer, with the swell and fade last.
 */
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>Flour sliding out of its bowl: a hushed, powdery shush.</summary>
static class FlourPour
{
    public const float Seconds = 2f;

    public static void Render(float[] into)
    {
        var noise = new Noise(23);
        var band = new StateVariableFilter(2400f, 0.7f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = (float)i / SoundLibrary.SampleRate;
            // Swings between 0.5 and 1 seven times a second, so the flow thins without stopping.
            float flutter = 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * 7f * t);
            into[i] = flutter * band.Process(noise.Pink());
        }
        OnePole.LowPass(5000f, SoundLibrary.SampleRate).Process(into);
        Envelopes.Swell(into, 0.3f);
        Envelopes.FadeOut(into, Layers.Samples(0.2f));
    }
}
