using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.FoamBottle;

/// <summary>
/// Thick cream pouring: a smooth, low rush of filtered noise that breathes slowly, with soft round glugs here and
/// there. The slices' source loops it while the finger is held; it swells in and out softly at its ends, so each
/// round reads as one more slow glug of the pour.
/// </summary>
public static class CreamFlow
{
    public const float Seconds = 2.8f;
    const int Glugs = 9;

    public static void Render(float[] into)
    {
        var noise = new Noise(404);
        var body = new StateVariableFilter(420f, 0.7f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)SoundLibrary.SampleRate;
            body.SetCutoff(420f + 160f * MathF.Sin(t * 2.3f) + 90f * MathF.Sin(t * 5.1f), 0.7f);
            body.Process(noise.Brown() * 0.6f + noise.Pink() * 0.4f);
            into[i] = body.Low * 0.8f + body.Band * 0.5f;
        }
        var dice = new Noise(12);
        for (int g = 0; g < Glugs; g++)
        {
            float at = 0.3f + (Seconds - 0.9f) * (g / (float)Glugs) + 0.08f * dice.White();
            double pitch = 240 * Math.Pow(2, 0.4 * dice.White());
            Layers.AddStrike(into, at, glug => Layers.AddTone(glug, Waveform.Sine, Oscillator.Glide(pitch, pitch * 1.5, 0.07), 0.25f, 0.035f), 0.15f);
        }
        Envelopes.FadeIn(into, Layers.Samples(0.3f));
        Envelopes.FadeOut(into, Layers.Samples(0.3f));
        OnePole.LowPass(3500f, SoundLibrary.SampleRate).Process(into);
    }
}
