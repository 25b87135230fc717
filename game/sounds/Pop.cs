namespace Calmly.Sounds;

/// <summary>A bubble pop: a round tone sliding up in pitch as it dies away fast, with the faintest snap at the start.</summary>
public static class Pop
{
    public const float Seconds = 0.12f;

    public static void Render(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(330, 1250, 0.06), 1f, 0.02f);
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(660, 2500, 0.06), 0.12f, 0.01f);
        Layers.AddNoise(into, 5, NoiseColour.Pink, 1500f, 0.8f, 0.6f, 0.0015f);
        OnePole.LowPass(6000f, SoundLibrary.SampleRate).Process(into);
    }
}
