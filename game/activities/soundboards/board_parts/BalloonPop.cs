using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.BoardParts;

/// <summary>A balloon popping: a bright snap of noise, a soft thump under it, and a breath of air rushing out.</summary>
public static class BalloonPop
{
    public const float Seconds = 0.35f;

    public static void Render(float[] into)
    {
        Layers.AddNoise(into, 101, NoiseColour.White, 2500f, 0.7f, 1f, 0.006f);
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(160, 70, 0.08), 0.7f, 0.04f);
        Layers.AddNoise(into, 102, NoiseColour.Pink, 900f, 0.8f, 0.25f, 0.08f);
        OnePole.LowPass(7000f, SoundLibrary.SampleRate).Process(into);
    }
}
