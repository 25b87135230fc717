/*
 * Measures filters by ear-level results, not coefficients: Gain feeds a steady sine through one
 * sample at a time and reads the level that comes out, which must fall in a range around the
 * cutoff or centre of 1 kHz. Filters carry state between samples, so each measurement starts with
 * a new one.
 */
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class FilterTests
{
    // The level that comes out of a steady tone at full scale, after the filter has settled.
    static double Gain(Func<float, float> filter, double hz)
    {
        var tone = Signals.Sine(hz, Signals.Rate / 2);
        for (int i = 0; i < tone.Length; i++) tone[i] = filter(tone[i]);
        // Only the second half counts, leaving the filter a quarter of a second to settle. A
        // full-scale sine has an RMS of 1/√2, so multiplying by √2 makes an unchanged tone read as
        // 1.
        return Signals.Rms(tone.AsSpan(tone.Length / 2)) * Math.Sqrt(2);
    }

    /// <summary>
    /// A one-pole filter passes 1/√2 = 0.71 at its cutoff and about 0.1 a decade beyond it.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 0.95, 1.0)]
    [InlineData(false, 1000, 0.6, 0.8)]
    [InlineData(false, 10000, 0.05, 0.15)]
    [InlineData(true, 100, 0.05, 0.15)]
    [InlineData(true, 1000, 0.6, 0.8)]
    [InlineData(true, 10000, 0.9, 1.0)]
    public void One_pole_low_and_high_pass_split_at_the_cutoff(bool highPass, double hz, double least, double most)
    {
        var filter = highPass ? OnePole.HighPass(1000f, Signals.Rate) : OnePole.LowPass(1000f, Signals.Rate);
        Assert.InRange(Gain(filter.Process, hz), least, most);
    }

    [Theory]
    [InlineData(1000, 0.9, 1.1)]
    [InlineData(500, 0.05, 0.2)]
    [InlineData(2000, 0.05, 0.2)]
    [InlineData(100, 0.0, 0.03)]
    public void The_band_pass_keeps_its_centre_and_narrows_with_Q(double hz, double least, double most)
    {
        var filter = new StateVariableFilter(1000f, 5f, Signals.Rate);
        // The band output peaks at Q; scaled by 1/Q it reads as a gain of 1 at the centre.
        Assert.InRange(Gain(x => filter.Process(x) / 5f, hz), least, most);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(5000, false)]
    public void The_state_variable_filter_also_splits_low_from_high(double hz, bool low)
    {
        var filter = new StateVariableFilter(1000f, 0.707f, Signals.Rate);
        // Process is called to advance the filter; its band output is dropped and Low is read
        // afterwards.
        double lowGain = Gain(x => { filter.Process(x); return filter.Low; }, hz);
        filter = new StateVariableFilter(1000f, 0.707f, Signals.Rate);
        double highGain = Gain(x => { filter.Process(x); return filter.High; }, hz);
        Assert.True(low ? lowGain > 0.9 && highGain < 0.1 : highGain > 0.9 && lowGain < 0.1, $"low {lowGain:F3}, high {highGain:F3}");
    }
}
