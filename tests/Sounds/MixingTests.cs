/*
 * Checks the mixing helpers on small arrays and tones with known answers: adding at an offset,
 * peak normalising, offset removal and transposing. The first three change the array they are
 * given, so the tests inspect that same array afterwards.
 */
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class MixingTests
{
    /// <summary>
    /// With a gain of 0.5 the sound [1, 3] adds 0.5 and 1.5 to the ones. At 3 only its first sample
    /// fits; at 4 nothing does.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1.5f, 2.5f, 1f, 1f })]
    [InlineData(2, new[] { 1f, 1f, 1.5f, 2.5f })]
    [InlineData(3, new[] { 1f, 1f, 1f, 1.5f })]
    [InlineData(4, new[] { 1f, 1f, 1f, 1f })]
    public void Add_lays_a_sound_in_at_an_offset_and_drops_what_overhangs(int at, float[] expected)
    {
        var into = new[] { 1f, 1f, 1f, 1f };
        Mixing.Add(into, [1f, 3f], gain: 0.5f, at: at);
        Assert.Equal(expected, into);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3f, 0.7079f)]
    [InlineData(-6f, 0.5012f)]
    [InlineData(-20f, 0.1f)]
    public void Normalising_puts_the_peak_at_the_level_in_decibels(float decibels, float peak)
    {
        // The largest sample is negative, so the peak must be found by magnitude and the sign
        // kept.
        var samples = new[] { 0.1f, -0.4f, 0.2f };
        Mixing.NormalizePeak(samples, decibels);
        Assert.Equal(peak, Mixing.Peak(samples), 1e-4f);
        Assert.Equal(-peak, samples[1], 1e-4f);
    }

    [Fact]
    public void Silence_stays_silent_when_normalised()
    {
        // A zero peak has no gain that could raise it; dividing by it would turn the samples into
        // NaN.
        var silence = new float[10];
        Mixing.NormalizePeak(silence, -3f);
        Assert.All(silence, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Removing_DC_takes_out_an_offset_and_keeps_the_tone()
    {
        var samples = Signals.Sine(440, Signals.Rate);
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * samples[i] + 0.3f;
        Mixing.RemoveDc(samples, Signals.Rate);
        // The first half second is left out, giving the removal time to settle.
        var settled = samples.AsSpan(Signals.Rate / 2);
        Assert.InRange(Signals.Mean(settled), -0.002, 0.002);
        Assert.InRange(Signals.Rms(settled) * Math.Sqrt(2), 0.49, 0.51);
    }

    [Theory]
    [InlineData(440, 12, 880)]
    [InlineData(440, -12, 220)]
    [InlineData(440, 7, 659.255)]
    public void Transposing_moves_by_semitones(double hz, double semitones, double expected)
    {
        Assert.Equal(expected, Mixing.Transpose(hz, semitones), 3);
    }
}
