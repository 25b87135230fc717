/*
 * Checks the oscillator's frequency, level, starting phase and smoothed jumps, then the pitch
 * glide that can drive it. Render takes a function giving the frequency over time, constant in
 * these tests, while Next takes the frequency for one sample.
 */
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class OscillatorTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440)]
    [InlineData(Waveform.Triangle, 440)]
    [InlineData(Waveform.Saw, 440)]
    [InlineData(Waveform.Square, 440)]
    [InlineData(Waveform.Saw, 3000)]
    [InlineData(Waveform.Square, 97.5)]
    public void Every_waveform_runs_at_its_frequency_within_full_scale_and_centred(Waveform waveform, double hz)
    {
        var tone = new float[Signals.Rate];
        new Oscillator(waveform, Signals.Rate).Render(tone, _ => hz);

        // One second is rendered, so crossings equal hertz, give or take a cycle cut at the ends:
        // 97.5 Hz may count 96 to 99.
        Assert.InRange(Signals.RisingCrossings(tone), Math.Floor(hz) - 1, Math.Ceiling(hz) + 1);
        Assert.InRange(tone.Max(x => Math.Abs(x)), 0.8f, 1.1f);
        Assert.InRange(Signals.Mean(tone), -0.01, 0.01);
    }

    /// <summary>
    /// Phase is counted in cycles and wraps: 1.75 is the same as 0.75, the triangle's trough.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 0.0, 0f)]
    [InlineData(Waveform.Sine, 0.25, 1f)]
    [InlineData(Waveform.Triangle, 0.0, 0f)]
    [InlineData(Waveform.Triangle, 0.25, 1f)]
    [InlineData(Waveform.Triangle, 1.75, -1f)]
    [InlineData(Waveform.Saw, 0.5, 0f)]
    public void The_phase_sets_where_the_cycle_begins(Waveform waveform, double phase, float first)
    {
        var oscillator = new Oscillator(waveform, Signals.Rate, phase);
        Assert.Equal(first, oscillator.Next(1), 1e-3f);
    }

    [Fact]
    public void Band_limited_saw_and_square_are_smoother_at_their_jumps_than_a_bare_jump()
    {
        // A bare saw jumps by 2 once a cycle; the smoothed one spreads the jump over two samples.
        var saw = new float[Signals.Rate / 10];
        // A cycle lasts about 35.7 samples, not a whole number, so the jumps land at varying
        // points between samples.
        new Oscillator(Waveform.Saw, Signals.Rate).Render(saw, _ => 1234.5);
        var square = new float[Signals.Rate / 10];
        new Oscillator(Waveform.Square, Signals.Rate).Render(square, _ => 1234.5);
        Assert.InRange(Signals.LargestStep(saw), 0.5f, 1.5f);
        Assert.InRange(Signals.LargestStep(square), 0.5f, 1.5f);
    }

    [Fact]
    public void A_glide_moves_in_even_steps_of_pitch_and_then_holds()
    {
        var glide = Oscillator.Glide(200, 800, 1.0);
        // Even steps of pitch are equal ratios: halfway from 200 to 800 is 400, one octave of two,
        // where a straight line would give 500.
        Assert.Equal([200, 400, 800, 800], new[] { 0, 0.5, 1, 3 }.Select(t => Math.Round(glide(t), 6)));
    }
}
