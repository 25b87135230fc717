using Calmly.Sounds;

namespace Calmly.Activities.Brush.BrushParts;

/// <summary>
/// A tuft pressed into its hole: a soft, airy brush of bristles (pink noise in a high band, quickly gone) over the
/// low, muffled tock of the tuft seating in the plastic.
/// </summary>
public static class Bristle
{
    public const float Seconds = 0.16f;

    public static void Render(float[] into)
    {
        Layers.AddNoise(into, 23, NoiseColour.Pink, 4200f, 0.9f, 0.8f, 0.035f);
        Layers.AddNoise(into, 29, NoiseColour.White, 7000f, 1.2f, 0.25f, 0.015f);
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(620, 420, 0.03), 0.55f, 0.018f);
        Envelopes.FadeOut(into, Layers.Samples(0.04f));
        OnePole.LowPass(9000f, SoundLibrary.SampleRate).Process(into);
    }
}
