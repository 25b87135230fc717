using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// A pond at dusk: a soft bed of night air, two frogs croaking in turn (a buzzing low note pulsed like a
/// ribbit), and a chorus of tiny peepers far behind.
/// </summary>
static class FrogChorus
{
    public const float Seconds = 9.5f;
    const int Rate = SoundLibrary.SampleRate;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.05f, s => LoopLayers.Noise(s, 21, NoiseColour.Pink, 200f, 1800f));
        var random = new Random(23);
        for (double t = 0.2; t < Seconds - 0.3; t += 0.9 + random.NextDouble() * 0.8)
        {
            bool big = random.Next(3) > 0;
            LoopLayers.AddWrapped(into, Croak(big ? 180 : 260, big ? 3 : 2), LoopLayers.At(t), big ? 0.9f : 0.6f);
        }
        for (double t = 0.05; t < Seconds; t += 0.25 + random.NextDouble() * 0.35)
            LoopLayers.AddWrapped(into, LoopLayers.Glide(2700, 3100, 0.05f, 0.2f), LoopLayers.At(t), 0.08f + (float)random.NextDouble() * 0.06f);
    }

    // A ribbit: a reedy tone through a throaty band, pulsed a few times, each pulse rising from silence.
    static float[] Croak(double pitch, int pulses)
    {
        const float pulse = 0.07f, gap = 0.03f;
        var croak = new float[Layers.Samples(pulses * (pulse + gap))];
        var reed = new Oscillator(Waveform.Saw, Rate);
        var throat = new StateVariableFilter(650f, 1.2f, Rate);
        for (int i = 0; i < croak.Length; i++)
        {
            double t = (double)i / Rate;
            double inPulse = t % (pulse + gap);
            float shape = inPulse < pulse ? MathF.Sin(MathF.PI * (float)(inPulse / pulse)) : 0f;
            // Each pulse buzzes at 40 Hz, like a frog's throat.
            float buzz = 0.75f + 0.25f * MathF.Sin((float)(2 * Math.PI * 40 * t));
            croak[i] = throat.Process(reed.Next(pitch * (1 - 0.1 * inPulse / pulse))) * shape * buzz;
        }
        // A throat is a soft-driven reed: rounding the tops off makes it buzz and keeps it from poking out.
        Mixing.NormalizePeak(croak, 0f);
        for (int i = 0; i < croak.Length; i++) croak[i] = MathF.Tanh(2.5f * croak[i]);
        return croak;
    }
}
