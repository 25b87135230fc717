/*
 * Checks envelope shapes against levels worked out by hand. The note envelope is asked for its
 * level at single moments, while decay, fades and swell are applied in place to arrays of ones, so
 * each sample then reads as the envelope's own gain.
 */
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class EnvelopeTests
{
    static readonly Adsr Note = new(0.1f, 0.2f, 0.5f, 0.4f);

    /// <summary>
    /// Attack and decay are straight lines, but the release falls as a square: at 1.2 s half of its
    /// 0.4 s is left, giving 0.5 x 0.5² = 0.125.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 0.75f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.9f, 0.5f)]
    [InlineData(1.2f, 0.125f)]
    [InlineData(1.4f, 0f)]
    [InlineData(5f, 0f)]
    public void Adsr_rises_falls_to_sustain_holds_and_releases(float t, float level)
    {
        Assert.Equal(level, Note.Level(t, held: 1f), 1e-3f);
    }

    [Fact]
    public void Letting_go_during_the_attack_releases_from_where_it_got_to()
    {
        // Held for 0.05 s, the attack reaches 0.5; half the release later, 0.5² = 0.25 of that
        // remains.
        Assert.Equal(0.5f * 0.25f, Note.Level(0.25f, held: 0.05f), 1e-3f);
    }

    [Fact]
    public void Decay_falls_by_e_every_time_constant()
    {
        var samples = Enumerable.Repeat(1f, Signals.Rate).ToArray();
        Envelopes.Decay(samples, Signals.Rate, 0.25f);
        float[] expected = [1f, 0.3679f, 0.1353f, 0.0498f];
        // Multiples of the 0.25 s time constant, in samples: 0.25 x 44100 = 11025.
        int[] at = [0, 11025, 22050, 33075];
        for (int i = 0; i < at.Length; i++) Assert.Equal(expected[i], samples[at[i]], 1e-3f);
    }

    [Fact]
    public void Fades_and_swells_start_and_end_in_silence_without_a_step()
    {
        float[] Ones() => Enumerable.Repeat(1f, 1000).ToArray();
        var fadeIn = Ones();
        Envelopes.FadeIn(fadeIn, 100);
        var fadeOut = Ones();
        Envelopes.FadeOut(fadeOut, 100);
        var swell = Ones();
        Envelopes.Swell(swell, 0.3f);

        Assert.Equal((0f, 1f, 0f), (fadeIn[0], fadeIn[500], fadeOut[^1]));
        Assert.Equal(1f, fadeOut[500]);
        Assert.Equal((0f, 0f), (swell[0], swell[^1]));
        // The swell peaks at 0.3 of its length, sample 300 of 1000.
        Assert.Equal(1f, swell[300], 1e-4f);
        foreach (var shaped in new[] { fadeIn, fadeOut, swell }) Assert.InRange(Signals.LargestStep(shaped), 0f, 0.04f);
    }
}
