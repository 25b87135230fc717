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
        RemoveMean(samples);
        Mixing.NormalizePeak(samples, PeakDecibels);
    }

    /// <summary>
    /// Ambient loops sound together (a board plays up to ten at once), so they are levelled by how loud they sound
    /// rather than by their peak: to <see cref="AmbientLoudnessDecibels"/> (see <see cref="Mixing.Loudness"/>), with
    /// the rare peaks above <see cref="AmbientKneeDecibels"/> rounded off smoothly below <see cref="AmbientCeilingDecibels"/>.
    /// The offset comes off as a mean, not through a filter, and neither end is faded: the seam stays whole.
    /// </summary>
    public const float AmbientLoudnessDecibels = -23.8f, AmbientKneeDecibels = -16f, AmbientCeilingDecibels = -11f;

    public static void FinishAmbientLoop(Span<float> loop)
    {
        RemoveMean(loop);
        // Rounding off the peaks takes a little loudness away, so the level is set again a few times over.
        for (int pass = 0; pass < 8; pass++)
        {
            double loudness = Mixing.Loudness(loop, SoundLibrary.SampleRate);
            if (loudness <= Mixing.SilenceDecibels || Math.Abs(loudness - AmbientLoudnessDecibels) < 0.02) return;
            Mixing.Scale(loop, Mixing.Gain(AmbientLoudnessDecibels - (float)loudness));
            RoundOffPeaks(loop);
        }
    }

    static void RoundOffPeaks(Span<float> loop)
    {
        float knee = Mixing.Gain(AmbientKneeDecibels), room = Mixing.Gain(AmbientCeilingDecibels) - knee;
        for (int i = 0; i < loop.Length; i++)
        {
            float x = loop[i], size = MathF.Abs(x);
            if (size > knee) loop[i] = MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), x);
        }
    }

    // A loop's offset comes off as its mean: a filter's settling would sit at the seam.
    static void RemoveMean(Span<float> samples)
    {
        double sum = 0;
        foreach (var s in samples) sum += s;
        float mean = samples.Length > 0 ? (float)(sum / samples.Length) : 0f;
        for (int i = 0; i < samples.Length; i++) samples[i] -= mean;
    }
}
