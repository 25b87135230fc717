namespace Calmly.Sounds;

/// <summary>
/// The last step of every clip: no offset from zero, a tiny fade at each end so that nothing clicks
/// when it starts or stops, and the peak levelled to -3 dB below full scale, so every clip sits at the same height.
/// </summary>
public static class Mastering
{
    public const float PeakDecibels = -3f;
    const float FadeInSeconds = 0.001f, FadeOutSeconds = 0.005f;

    public static void Finish(Span<float> samples, int sampleRate)
    {
        Mixing.RemoveDc(samples, sampleRate);
        Envelopes.FadeIn(samples, (int)(FadeInSeconds * sampleRate));
        Envelopes.FadeOut(samples, (int)(FadeOutSeconds * sampleRate));
        Mixing.NormalizePeak(samples, PeakDecibels);
    }
}
