using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Cleaning.CleaningRoom;

/// <summary>
/// The cleaning room's own clips: the spray can's soft hiss while the finger is down (a loop), the whisk of the brush
/// taking a fleck of dust away, and the bright squeak of a tooth brushed clean.
/// </summary>
public static class CleaningSounds
{
    const float Crossfade = 0.25f;

    public static AudioClip SprayHiss { get; } = SoundLibrary.Loop("sprayHiss", 2f, Crossfade, RenderHiss);
    public static AudioClip DustSwish { get; } = SoundLibrary.Clip("dustSwish", 0.3f, RenderSwish);
    public static AudioClip ToothSqueak { get; } = SoundLibrary.Clip("toothSqueak", 0.35f, RenderSqueak);

    public static IReadOnlyList<AudioClip> All { get; } = [SprayHiss, DustSwish, ToothSqueak];

    // A fine airy hiss that sways a little, like a spray held steady.
    static void RenderHiss(float[] into)
    {
        var noise = new Noise(53);
        var band = new StateVariableFilter(4200f, 0.6f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)SoundLibrary.SampleRate;
            // Whole cycles in the loop, so the sway joins at the seam.
            float sway = 0.85f + 0.15f * MathF.Sin(2f * MathF.PI * 2f * t);
            band.Process(noise.White());
            into[i] = 0.3f * sway * band.Band;
        }
        OnePole.LowPass(8000f, SoundLibrary.SampleRate).Process(into);
    }

    // Bristles brushing once across: soft noise swelling and falling away, with a faint tick of the fleck leaving.
    static void RenderSwish(float[] into)
    {
        Layers.AddNoise(into, 17, NoiseColour.Pink, 2400f, 0.8f, 0.8f, 0.08f);
        Envelopes.Swell(into, 0.3f);
        Layers.AddStrike(into, 0.04f, s => Layers.AddTone(s, Waveform.Sine, t => 900 + 700 * t, 0.18f, 0.02f), 0.1f);
        Envelopes.FadeOut(into, Layers.Samples(0.06f));
    }

    // A short rising chirp with a glassy overtone: squeaky clean.
    static void RenderSqueak(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, t => 1500 + 2600 * t, 0.45f, 0.09f);
        Layers.AddTone(into, Waveform.Sine, t => 3000 + 5200 * t, 0.12f, 0.06f);
        Layers.AddStrike(into, 0.08f, s => Layers.AddPartials(s, 2637.0, [(1.0, 1f, 0.12f), (2.7, 0.3f, 0.05f)], 0.25f), 0.2f);
        Envelopes.FadeOut(into, Layers.Samples(0.07f));
    }
}
