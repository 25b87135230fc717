using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.FishScales;

/// <summary>The fish board's own clips: the brush scrubbing (a loop without a click) and the tiny tick of a scale coming off.</summary>
public static class FishSounds
{
    const float Crossfade = 0.2f;

    public static AudioClip Scrub { get; } = SoundLibrary.Loop("brushScrub", 1.6f, Crossfade, RenderScrub);
    public static AudioClip ScaleTick { get; } = SoundLibrary.Clip("scaleTick", 0.07f, RenderTick);

    public static IReadOnlyList<AudioClip> All { get; } = [Scrub, ScaleTick];

    // Bristles over a wet fish: a soft band of noise that swells with each stroke, five strokes a second.
    static void RenderScrub(float[] into)
    {
        var noise = new Noise(23);
        var band = new StateVariableFilter(2400f, 0.7f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)SoundLibrary.SampleRate;
            float stroke = 0.55f + 0.45f * MathF.Sin(t * 2f * MathF.PI * 5f);
            band.SetCutoff(2000f + 900f * stroke, 0.7f);
            into[i] = band.Process(noise.White()) * stroke;
        }
    }

    // A light, bright tick: a scale flicked off with a fingernail.
    static void RenderTick(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(3400, 2600, 0.02), 0.6f, 0.012f);
        Layers.AddNoise(into, 31, NoiseColour.White, 6000f, 0.5f, 0.4f, 0.004f);
    }
}
