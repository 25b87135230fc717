using Calmly.Sounds;

namespace Calmly.Activities.Soundboards.NatureBoard;

/// <summary>
/// What the nature loops are made of: beds of filtered noise that loop through a crossfade, sounds laid in so
/// that one near the end rings on into the start, and slow wanders of loudness or pitch.
/// </summary>
static class LoopLayers
{
    const float CrossfadeSeconds = 1.5f;
    const int Rate = SoundLibrary.SampleRate;

    /// <summary>Adds a bed that loops: <paramref name="render"/> fills a stretch a crossfade longer, and its tail is faded into its head.</summary>
    public static void AddBed(Span<float> into, float gain, Action<float[]> render)
    {
        int fade = Math.Min(Layers.Samples(CrossfadeSeconds), into.Length / 2);
        var stretch = new float[into.Length + fade];
        render(stretch);
        Mixing.Add(into, SeamlessLoop.Make(stretch, fade), gain);
    }

    /// <summary>Fills with noise kept between <paramref name="low"/> and <paramref name="high"/> Hz (two gentle poles at each side).</summary>
    public static void Noise(Span<float> into, uint seed, NoiseColour colour, float low, float high)
    {
        var noise = new Noise(seed);
        OnePole hp1 = OnePole.HighPass(low, Rate), hp2 = OnePole.HighPass(low, Rate);
        OnePole lp1 = OnePole.LowPass(high, Rate), lp2 = OnePole.LowPass(high, Rate);
        for (int i = 0; i < into.Length; i++) into[i] = lp2.Process(lp1.Process(hp2.Process(hp1.Process(noise.Next(colour)))));
    }

    /// <summary>Adds <paramref name="sound"/> from sample <paramref name="at"/> on; what runs past the end comes in again at the start.</summary>
    public static void AddWrapped(Span<float> into, ReadOnlySpan<float> sound, int at, float gain = 1f)
    {
        int n = into.Length;
        for (int i = 0; i < sound.Length; i++) into[(at + i) % n] += sound[i] * gain;
    }

    /// <summary>
    /// A slow, smooth wander between 0 and 1 at about <paramref name="rate"/> Hz, one value a sample: three sines at
    /// unrelated rates, so it never quite repeats within a loop. Worked out every 16th sample and drawn straight
    /// between, which no ear can tell from the curve itself at these rates.
    /// </summary>
    public static float[] Wander(int length, double rate, double seed)
    {
        const int Step = 16;
        var curve = new float[length];
        float previous = WanderAt(0, rate, seed);
        for (int start = 0; start < length; start += Step)
        {
            float next = WanderAt((double)(start + Step) / Rate, rate, seed);
            int end = Math.Min(length, start + Step);
            for (int i = start; i < end; i++) curve[i] = previous + (next - previous) * (i - start) / Step;
            previous = next;
        }
        return curve;
    }

    static float WanderAt(double seconds, double rate, double seed)
    {
        double t = seconds * rate * 2 * Math.PI;
        double v = Math.Sin(t + seed) * 0.5 + Math.Sin(t * 1.618 + seed * 2.3) * 0.3 + Math.Sin(t * 2.71 + seed * 4.1) * 0.2;
        return (float)(0.5 + 0.5 * v);
    }

    /// <summary>A tone gliding from one pitch to another, shaped by a smooth rise and fall (no corner to click on).</summary>
    public static float[] Glide(double from, double to, float seconds, float peakAt = 0.3f, Waveform waveform = Waveform.Sine)
    {
        var tone = new float[Layers.Samples(seconds)];
        new Oscillator(waveform, Rate).Render(tone, t => from + (to - from) * Math.Clamp(t / seconds, 0, 1));
        Envelopes.Swell(tone, peakAt);
        return tone;
    }

    /// <summary>The sample where <paramref name="seconds"/> fall, for laying sounds in.</summary>
    public static int At(double seconds) => (int)(seconds * Rate);
}
