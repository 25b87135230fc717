using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Satisfying.WaterSweep;

/// <summary>The wave's clip: a soft rush of surf swelling as the water rolls in and hissing away as it sweeps on.</summary>
public static class WaterSounds
{
    public static AudioClip Wave { get; } = SoundLibrary.Clip("waveWash", 3f, Render);

    static void Render(float[] into)
    {
        var noise = new Noise(41);
        var band = new StateVariableFilter(700f, 0.6f, SoundLibrary.SampleRate);
        var hiss = new StateVariableFilter(3200f, 0.8f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)SoundLibrary.SampleRate;
            float n = noise.Pink();
            band.Process(n);
            hiss.Process(n);
            // Rising for two seconds, then a quick hiss away with the sweep.
            float swell = t < 1.9f ? t / 1.9f : MathF.Max(0f, 1f - (t - 1.9f) / 1f);
            into[i] = band.Band * swell * swell + hiss.Band * 0.5f * swell * (t > 1.6f ? 1f : 0.3f);
        }
        Envelopes.FadeOut(into, Layers.Samples(0.2f));
    }
}
