namespace Calmly.Sounds;

/// <summary>
/// The last step of every clip: no offset from zero, a tiny fade at each end so that nothing clicks
/// when it starts or stops, and the peak levelled to -3 dB below full scale, so every clip sits at the same height.
/// </summary>
public static class Mastering
{
    public const float PeakDecibels = -3f;
    // The fade out is long enough that a clip cut off while it still rings ends in silence, not a tick.
    const float FadeInSeconds = 0.001f, FadeOutSeconds = 0.03f;

    public static void Finish(Span<float> samples, int sampleRate)
    {
        Mixing.RemoveDc(samples, sampleRate);
        Envelopes.FadeIn(samples, (int)(FadeInSeconds * sampleRate));
        Envelopes.FadeOut(samples, (int)(FadeOutSeconds * sampleRate));
        Mixing.NormalizePeak(samples, PeakDecibels);
    }

    /// <summary>
    /// The same for a loop: its ends run into each other, so it is neither faded nor filtered (a filter's settling
    /// would sit at the seam); the offset is taken out as the mean instead.
    /// </summary>
    public static void FinishLoop(Span<float> samples)
    {
        float mean = 0f;
        foreach (float s in samples) mean += s;
        mean /= Math.Max(1, samples.Length);
        for (int i = 0; i < samples.Length; i++) samples[i] -= mean;
        Mixing.NormalizePeak(samples, PeakDecibels);
    }
}
