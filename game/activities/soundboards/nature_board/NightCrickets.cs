using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// A warm summer night: two crickets chirping at their own pitch and pace, a third far away, and an owl calling
/// twice, over still, dark air.
/// </summary>
static class NightCrickets
{
    public const float Seconds = 9f;
    const int Rate = SoundLibrary.SampleRate;

    public static void Render(float[] into)
    {
        LoopLayers.AddBed(into, 0.04f, s => LoopLayers.Noise(s, 71, NoiseColour.Brown, 60f, 600f));
        Cricket(into, 4400, 0.62, 0.00, 0.22f);
        Cricket(into, 4950, 0.75, 0.31, 0.15f);
        Cricket(into, 3900, 0.9, 0.12, 0.06f);
        LoopLayers.AddWrapped(into, Hoot(0.35f), LoopLayers.At(2.0), 0.5f);
        LoopLayers.AddWrapped(into, Hoot(0.8f), LoopLayers.At(2.55), 0.45f);
    }

    // A chirp of three quick pulses every period, all through the loop (the period is fitted to the loop's length).
    static void Cricket(float[] into, double pitch, double period, double offset, float gain)
    {
        int chirps = Math.Max(1, (int)Math.Round(Seconds / period));
        double fitted = (double)into.Length / Rate / chirps;
        var chirp = Chirp(pitch);
        for (int c = 0; c < chirps; c++) LoopLayers.AddWrapped(into, chirp, LoopLayers.At(offset + c * fitted), gain);
    }

    static float[] Chirp(double pitch)
    {
        var chirp = new float[Layers.Samples(0.1f)];
        var tone = new Oscillator(Waveform.Sine, Rate);
        for (int i = 0; i < chirp.Length; i++)
        {
            double t = (double)i / Rate, inPulse = t % 0.033;
            float shape = inPulse < 0.02 ? MathF.Pow(MathF.Sin(MathF.PI * (float)(inPulse / 0.02)), 2) : 0f;
            chirp[i] = tone.Next(pitch) * shape;
        }
        return chirp;
    }

    // An owl's soft "hoo": a low, breathy tone that swells and sinks a little.
    static float[] Hoot(float length)
    {
        var hoot = LoopLayers.Glide(410, 370, length, 0.25f);
        var breath = new float[hoot.Length];
        LoopLayers.Noise(breath, 72, NoiseColour.Pink, 300f, 900f);
        for (int i = 0; i < hoot.Length; i++) hoot[i] += breath[i] * Math.Abs(hoot[i]) * 0.4f;
        return hoot;
    }
}
