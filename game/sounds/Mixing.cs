namespace Calmly.Sounds;

/// <summary>Putting sounds together and levelling them.</summary>
public static class Mixing
{
    /// <summary>Adds <paramref name="from"/> times <paramref name="gain"/> into <paramref name="into"/> from sample <paramref name="at"/> on (what overhangs is dropped).</summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> from, float gain = 1f, int at = 0)
    {
        if (at >= into.Length) return;
        var target = into[at..];
        int count = Math.Min(target.Length, from.Length);
        for (int i = 0; i < count; i++) target[i] += from[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>The largest magnitude.</summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    /// <summary>Scales so that the peak sits at <paramref name="decibels"/> below full scale (silence stays silent).</summary>
    public static void NormalizePeak(Span<float> samples, float decibels)
    {
        float peak = Peak(samples);
        if (peak > 0f) Scale(samples, Gain(decibels) / peak);
    }

    /// <summary>What <see cref="Loudness"/> gives for silence.</summary>
    public const double SilenceDecibels = -180;

    /// <summary>
    /// How loud a sound is heard, in dB below full scale: the RMS over its 50 ms stretches within 20 dB of its
    /// loudest, so that pauses between its sounds don't count.
    /// </summary>
    public static double Loudness(ReadOnlySpan<float> samples, int sampleRate)
    {
        int window = Math.Max(1, sampleRate / 20);
        double loudest = 0;
        for (int start = 0; start < samples.Length; start += window)
            loudest = Math.Max(loudest, MeanSquare(samples.Slice(start, Math.Min(window, samples.Length - start))));
        double sum = 0;
        int counted = 0;
        for (int start = 0; start < samples.Length; start += window)
        {
            double level = MeanSquare(samples.Slice(start, Math.Min(window, samples.Length - start)));
            if (level < loudest * 0.01) continue;
            sum += level;
            counted++;
        }
        return counted == 0 || sum <= 0 ? SilenceDecibels : 10 * Math.Log10(sum / counted);
    }

    static double MeanSquare(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += s * s;
        return samples.Length == 0 ? 0 : sum / samples.Length;
    }

    /// <summary>The amplitude of a level in decibels relative to full scale (-6 dB is about a half).</summary>
    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    /// <summary>Takes out any offset from zero (and the lowest rumble) with a high pass at <paramref name="cutoff"/> Hz.</summary>
    public static void RemoveDc(Span<float> samples, int sampleRate, float cutoff = 12f) =>
        OnePole.HighPass(cutoff, sampleRate).Process(samples);

    /// <summary>The pitch in Hz of a note <paramref name="semitones"/> above (or below) <paramref name="hz"/>.</summary>
    public static double Transpose(double hz, double semitones) => hz * Math.Pow(2, semitones / 12);
}
