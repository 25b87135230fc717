namespace Calmly.Sounds;

/// <summary>Loudness shapes laid over samples in place: struck decays, fades and swells.</summary>
public static class Envelopes
{
    /// <summary>The fall of a struck or plucked sound: down by e (8.7 dB) every <paramref name="timeConstant"/> seconds.</summary>
    public static void Decay(Span<float> samples, int sampleRate, float timeConstant)
    {
        float step = MathF.Exp(-1f / (timeConstant * sampleRate)), level = 1f;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= level;
            level *= step;
        }
    }

    /// <summary>A rise from silence over the first <paramref name="count"/> samples (a half cosine: no corner).</summary>
    public static void FadeIn(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        for (int i = 0; i < count; i++) samples[i] *= Smooth((float)i / count);
    }

    /// <summary>A fall to silence over the last <paramref name="count"/> samples, ending exactly at 0.</summary>
    public static void FadeOut(Span<float> samples, int count)
    {
        count = Math.Min(count, samples.Length);
        int start = samples.Length - count;
        for (int i = 0; i < count; i++) samples[start + i] *= Smooth((float)(count - 1 - i) / count);
    }

    /// <summary>A swell from silence to full at <paramref name="peakAt"/> (0..1 of the length) and back to silence.</summary>
    public static void Swell(Span<float> samples, float peakAt)
    {
        int peak = Math.Clamp((int)(peakAt * samples.Length), 1, samples.Length - 1);
        FadeIn(samples[..peak], peak);
        FadeOut(samples[peak..], samples.Length - peak);
    }

    static float Smooth(float u) => 0.5f - 0.5f * MathF.Cos(MathF.PI * u);
}
