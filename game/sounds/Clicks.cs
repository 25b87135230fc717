namespace Calmly.Sounds;

/// <summary>
/// Button sounds. The button click is a soft wooden "tock": a low tone dropping in pitch over a breath of
/// mid noise. The tick is its lighter, higher cousin, for small touches.
/// </summary>
public static class Clicks
{
    public const float ButtonSeconds = 0.09f;
    public const float TickSeconds = 0.05f;

    public static void RenderButton(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(540, 380, 0.03), 1f, 0.018f);
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(1580, 1210, 0.02), 0.3f, 0.008f);
        Layers.AddNoise(into, 11, NoiseColour.White, 2200f, 1.2f, 0.9f, 0.003f);
        OnePole.LowPass(5000f, SoundLibrary.SampleRate).Process(into);
    }

    public static void RenderTick(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, 1850, 1f, 0.006f);
        Layers.AddTone(into, Waveform.Sine, 3790, 0.25f, 0.003f);
        Layers.AddNoise(into, 23, NoiseColour.White, 4600f, 2f, 0.8f, 0.002f);
        OnePole.LowPass(7000f, SoundLibrary.SampleRate).Process(into);
    }
}
