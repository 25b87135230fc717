using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

/// <summary>
/// What every synthesised clip must hold to: a peak at most −1 dBFS (headroom, and nothing clipped), a loudness
/// in one band so that clips sit level with each other, no offset from zero, and a clean end: a loop's last sample
/// runs into its first with no bigger jump than anywhere inside it, any other clip ends in silence.
/// </summary>
public static class ClipChecks
{
    public const float MaxPeakDecibels = -1f;

    /// <summary>The band of <see cref="Loudness"/>, in dBFS: soft enough beside each other, loud enough to hear.</summary>
    public const double QuietestDecibels = -24, LoudestDecibels = -10;

    public const double MaxOffset = 0.005;
    const float TailSeconds = 0.005f, SilentTail = 0.01f;

    /// <summary>Every check the clip fails, each with its figures; empty when it passes them all.</summary>
    public static List<string> Failures(AudioClip clip)
    {
        var samples = clip.Samples;
        var failures = new List<string>();
        float peak = Mixing.Peak(samples);
        if (peak > Mixing.Gain(MaxPeakDecibels)) failures.Add($"peak {Decibels(peak):0.0} dBFS is above {MaxPeakDecibels} dBFS");
        double loudness = Loudness(samples, clip.SampleRate);
        if (loudness is < QuietestDecibels or > LoudestDecibels)
            failures.Add($"loudness {loudness:0.0} dBFS is outside {QuietestDecibels} to {LoudestDecibels} dBFS");
        double offset = Signals.Mean(samples);
        if (Math.Abs(offset) > MaxOffset) failures.Add($"offset {offset:0.0000} from zero");
        if (clip.Loops)
        {
            float seam = Math.Abs(samples[0] - samples[^1]), inside = Signals.LargestStep(samples);
            if (seam > inside) failures.Add($"a click at the seam: a jump of {seam:0.000} at the wrap, {inside:0.000} at most inside");
        }
        else
        {
            float tail = Mixing.Peak(samples[^Math.Max(1, (int)(TailSeconds * clip.SampleRate))..]);
            if (tail > SilentTail) failures.Add($"the tail is not silent: its last {TailSeconds * 1000} ms peak at {Decibels(tail):0.0} dBFS");
        }
        return failures;
    }

    /// <summary>How loud a clip sounds, in dBFS, as the game levels its loops (see <see cref="Mixing.Loudness"/>).</summary>
    public static double Loudness(ReadOnlySpan<float> samples, int sampleRate) => Mixing.Loudness(samples, sampleRate);

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));
}
