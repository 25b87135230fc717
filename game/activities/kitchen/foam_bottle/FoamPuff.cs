using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// The bottle squeezed and a mound of foam piped out: a soft rubbery squelch that bends down, then an airy hiss
/// that swells and settles while tiny bubbles fizz and pop inside it.
/// </summary>
public static class FoamPuff
{
    public const float Seconds = 0.9f;
    const int Bubbles = 18;

    public static void Render(float[] into)
    {
        Layers.AddTone(into.AsSpan(0, Layers.Samples(0.18f)), Waveform.Sine, Oscillator.Glide(210, 120, 0.16), 0.5f, 0.07f);

        // The hiss: pink noise through a band that opens as the foam comes out and closes as it settles.
        var hiss = new float[into.Length];
        var noise = new Noise(77);
        var band = new StateVariableFilter(900f, 0.9f, SoundLibrary.SampleRate);
        for (int i = 0; i < hiss.Length; i++)
        {
            float u = (float)i / hiss.Length;
            band.SetCutoff(900f + 2200f * MathF.Sin(MathF.PI * MathF.Min(1f, u * 1.4f)), 0.9f);
            band.Process(noise.Pink());
            hiss[i] = band.Band;
        }
        Envelopes.Swell(hiss, 0.3f);
        Mixing.Add(into, hiss, 0.55f, 0);

        var dice = new Noise(9);
        for (int b = 0; b < Bubbles; b++)
        {
            float at = 0.12f + 0.65f * (b / (float)Bubbles) + 0.02f * dice.White();
            double pitch = 1800 * Math.Pow(2, 0.5 * dice.White());
            Layers.AddStrike(into, at, pop => Layers.AddTone(pop, Waveform.Sine, Oscillator.Glide(pitch, pitch * 1.6, 0.02), 0.09f, 0.008f), 0.05f);
        }
        Envelopes.FadeOut(into, Layers.Samples(0.2f));
        OnePole.LowPass(7000f, SoundLibrary.SampleRate).Process(into);
    }
}
