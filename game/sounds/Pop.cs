namespace Calmly.Sounds;

/// <summary>A bubble pop: a round tone sliding quickly up in pitch as it fades, with the faintest snap at the start.</summary>
public static class Pop
{
    public const float Seconds = 0.16f;

    public static void Render(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(330, 1150, 0.035), 1f, 0.03f);
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(660, 2300, 0.035), 0.12f, 0.015f);
        Layers.AddNoise(into, 5, NoiseColour.Pink, 1500f, 0.8f, 0.6f, 0.0015f);
        OnePole.LowPass(6000f, SoundLibrary.SampleRate).Process(into);
    }
}
