using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Tests.Sounds;

namespace Calmly.Tests.Activities.Soundboards.NatureBoard;

/// <summary>
/// The measured checks a loop must pass: a peak at most −1 dBFS, a loudness within −24 to −10 dBFS (as `Mixing.Loudness`
/// measures it), no offset from zero, and no click at the seam: the step from its
/// last sample to its first no bigger than the largest step inside it.
/// </summary>
static class LoopChecks
{
    public const float MaxPeakDecibels = -1f;
    public const double QuietestDecibels = -24, LoudestDecibels = -10, MaxOffset = 0.005;

    public static List<string> Failures(AudioClip clip)
    {
        var samples = clip.Samples;
        var failures = new List<string>();
        float peak = Mixing.Peak(samples);
        if (peak > Mixing.Gain(MaxPeakDecibels)) failures.Add($"peak {Decibels(peak):0.0} dBFS");
        double loudness = Mixing.Loudness(samples, clip.SampleRate);
        if (loudness is < QuietestDecibels or > LoudestDecibels) failures.Add($"loudness {loudness:0.0} dBFS");
        double offset = Signals.Mean(samples);
        if (Math.Abs(offset) > MaxOffset) failures.Add($"offset {offset:0.0000}");
        float seam = Math.Abs(samples[0] - samples[^1]), inside = Signals.LargestStep(samples);
        if (seam > inside) failures.Add($"a click at the seam: {seam:0.000} at the wrap, {inside:0.000} at most inside");
        return failures;
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));
}
