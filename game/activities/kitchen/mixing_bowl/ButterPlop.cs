using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>A pat of butter landing in the bowl: a soft, round plop.</summary>
static class ButterPlop
{
    public const float Seconds = 0.3f;

    public static void Render(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(180, 520, 0.05), 1f, 0.045f);
        Layers.AddNoise(into, 12, NoiseColour.Pink, 700f, 1.2f, 0.5f, 0.02f);
        OnePole.LowPass(3000f, SoundLibrary.SampleRate).Process(into);
        Envelopes.FadeOut(into, Layers.Samples(0.05f));
    }
}
