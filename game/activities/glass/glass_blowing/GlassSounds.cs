using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Glass.GlassBlowing;

/// <summary>
/// The workshop's own clips: a soft breath down the pipe and the air machine's hiss (both loop without a click),
/// the glass bursting into tinkling pieces, and the bright ring of the finished piece.
/// </summary>
public static class GlassSounds
{
    public static AudioClip Breath { get; } = SoundLibrary.Loop("glassBreath", 2f, Crossfade, RenderBreath);
    public static AudioClip Spray { get; } = SoundLibrary.Loop("airSpray", 2f, Crossfade, RenderSpray);
    public static AudioClip Burst { get; } = SoundLibrary.Clip("glassBurst", 1.2f, RenderBurst);
    public static AudioClip Ring { get; } = SoundLibrary.Clip("glassRing", 2f, RenderRing);

    const float Crossfade = 0.25f;

    public static IReadOnlyList<AudioClip> All { get; } = [Breath, Spray, Burst, Ring];

    // Pink noise through a low, breathy band that sways a little, like a long steady breath.
    static void RenderBreath(float[] into)
    {
        var noise = new Noise(41);
        var band = new StateVariableFilter(600f, 0.9f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)SoundLibrary.SampleRate;
            band.SetCutoff(600f + 180f * MathF.Sin(t * 2f * MathF.PI * 1.5f), 0.9f);
            band.Process(noise.Pink());
            into[i] = 0.6f * (band.Band + 0.4f * band.Low);
        }
    }

    // A fine, even hiss, high and gentle.
    static void RenderSpray(float[] into)
    {
        var noise = new Noise(43);
        var band = new StateVariableFilter(3200f, 0.7f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            band.Process(noise.White());
            into[i] = 0.35f * band.Band;
        }
        OnePole.LowPass(7000f, SoundLibrary.SampleRate).Process(into);
    }

    // A soft pop, then little glassy strikes scattered as the pieces fall.
    static void RenderBurst(float[] into)
    {
        Layers.AddNoise(into, 5, NoiseColour.Pink, 700f, 0.8f, 0.9f, 0.06f);
        Layers.AddTone(into, Waveform.Sine, t => 180 - 400 * t, 0.5f, 0.05f);
        var random = new Random(12);
        for (int i = 0; i < 9; i++)
        {
            float at = 0.05f + i * 0.08f + (float)random.NextDouble() * 0.05f;
            double pitch = 2600 + random.Next(0, 1800);
            float loud = 0.35f - i * 0.025f;
            Layers.AddStrike(into, at, s => Layers.AddPartials(s, pitch, [(1.0, 1f, 0.05f), (2.7, 0.4f, 0.03f)], loud), 0.3f);
        }
        Envelopes.FadeOut(into, Layers.Samples(0.2f));
    }

    // Glass struck with a fingernail: a high, clean ring with a shimmering partial.
    static void RenderRing(float[] into)
    {
        Layers.AddPartials(into, 1568, [(1.0, 1f, 0.8f), (1.003, 0.45f, 0.7f), (2.32, 0.3f, 0.3f), (4.1, 0.12f, 0.12f)]);
        Layers.AddStrike(into, 0.18f, s => Layers.AddPartials(s, 2093, [(1.0, 0.7f, 0.7f), (2.32, 0.2f, 0.25f)]));
        Envelopes.FadeOut(into, Layers.Samples(0.5f));
    }
}
