using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>A soft slice of cream landing on the board: a muffled, round thump with a little wet smack on top.</summary>
public static class CreamPlop
{
    public const float Seconds = 0.35f;

    public static void Render(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(180, 90, 0.12), 1f, 0.06f);
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(520, 300, 0.05), 0.25f, 0.02f);
        Layers.AddNoise(into, 21, NoiseColour.Pink, 900f, 0.7f, 0.35f, 0.02f);
        Envelopes.FadeOut(into, Layers.Samples(0.1f));
        OnePole.LowPass(4000f, SoundLibrary.SampleRate).Process(into);
    }
}
