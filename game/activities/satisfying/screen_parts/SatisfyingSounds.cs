using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Satisfying.ScreenParts;

/// <summary>
/// Clips the satisfying screens share: the soft electric hum of a hair clipper or shaving machine at work (a loop
/// without a click) and the gentle squish of something small tapped away.
/// </summary>
public static class SatisfyingSounds
{
    public static AudioClip MachineBuzz { get; } = SoundLibrary.Loop("machineBuzz", 2f, 0.25f, RenderBuzz);
    public static AudioClip Squish { get; } = SoundLibrary.Clip("squish", 0.3f, RenderSquish);

    public static IReadOnlyList<AudioClip> All { get; } = [MachineBuzz, Squish];

    // A low hum of soft harmonics with a faint breath of noise and a slow waver, like a small motor heard close by.
    static void RenderBuzz(float[] into)
    {
        var noise = new Noise(23);
        var band = new StateVariableFilter(900f, 0.7f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            double t = i / (double)SoundLibrary.SampleRate;
            double hum = 0;
            for (int h = 1; h <= 6; h++) hum += Math.Sin(2 * Math.PI * 118 * h * t) / (h * h);
            band.Process(noise.Pink());
            // The motor's pulse: a soft throb six times a second, so the hum breathes rather than drones.
            float pulse = 0.5f + 0.5f * MathF.Sin((float)(t * 2 * Math.PI * 6));
            float waver = 0.2f + 0.8f * pulse * pulse;
            into[i] = (float)(hum * 0.5 * waver) + band.Band * 0.25f;
        }
    }

    // A short, soft, falling blip with a wet touch of noise.
    static void RenderSquish(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(520, 180, 0.12), 0.8f, 0.05f);
        Layers.AddNoise(into, 31, NoiseColour.Pink, 1400f, 1.2f, 0.25f, 0.03f);
        Envelopes.FadeIn(into, Layers.Samples(0.004f));
        Envelopes.FadeOut(into, Layers.Samples(0.06f));
    }
}
