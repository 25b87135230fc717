/*
 * Mixes a steady triangle wave with filtered pink noise, sample by sample, then smooths the result
 * and fades both ends.
 */
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.MixingBowl;

/// <summary>The hand mixer at work: a gentle motor hum with the beaters swishing through batter.</summary>
static class MixerWhirr
{
    public const float Seconds = 1.2f;

    public static void Render(float[] into)
    {
        int rate = SoundLibrary.SampleRate;
        var motor = new Oscillator(Waveform.Triangle, rate);
        var noise = new Noise(29);
        var swish = new StateVariableFilter(1200f, 1.4f, rate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = (float)i / rate;
            // Swings between 0.2 and 1.0 nine times a second, so the swish pulses under the steady
            // hum without dropping to nothing.
            float churn = 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 9f * t);
            into[i] = 0.35f * motor.Next(140) + churn * 0.8f * swish.Process(noise.Pink());
        }
        OnePole.LowPass(2500f, rate).Process(into);
        Envelopes.FadeIn(into, Layers.Samples(0.06f));
        Envelopes.FadeOut(into, Layers.Samples(0.12f));
    }
}
