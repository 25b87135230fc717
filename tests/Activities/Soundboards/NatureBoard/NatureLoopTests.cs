/*
 * Measures the nature loops as sample data, without a host: each one alone, all of them mixed, and
 * their brightness against one another. Clips are looked up by name with Single, so a missing or
 * doubled name fails the test. The measured levels go to the test output, which helps when a loop
 * has to be retuned.
 */
using Calmly.Activities.Soundboards.NatureBoard;
using Calmly.Sounds;
using Calmly.Tests.Sounds;
using Xunit.Abstractions;

namespace Calmly.Tests.Activities.Soundboards.NatureBoard;

public class NatureLoopTests(ITestOutputHelper output)
{
    /// <summary>
    /// Names stand in for the clips as test data, so a failure is reported under the loop's name.
    /// </summary>
    public static TheoryData<string> Loops => new(NatureSounds.All.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Loops))]
    public void Every_loop_passes_the_clip_checks_and_is_marked_as_a_loop(string name)
    {
        var clip = NatureSounds.All.Single(c => c.Name == name);
        var samples = clip.Samples;
        output.WriteLine($"{name}: {clip.Length:0.0} s, peak {ClipChecks.Decibels(Mixing.Peak(samples)):0.0} dBFS, loudness {Mixing.Loudness(samples, clip.SampleRate):0.0} dBFS");
        Assert.True(clip.Loops);
        Assert.InRange(clip.Length, 6f, 20f);
        Assert.Empty(ClipChecks.Failures(clip));
    }

    [Fact]
    public void All_ten_together_at_the_boards_volume_never_clip_as_they_drift_against_each_other()
    {
        // Each loop wraps at its own length, so a minute of the mix meets them at ever new offsets.
        float volume = NatureBoardScene.StartVolume;
        var mix = new float[60 * Signals.Rate];
        foreach (var clip in NatureSounds.All)
        {
            var loop = clip.Samples;
            // The remainder wraps each loop at its own end. Samples are added index by index with
            // no resampling, so this holds for loops recorded at Signals.Rate.
            for (int i = 0; i < mix.Length; i++) mix[i] += volume * loop[i % loop.Length];
        }
        float peak = Mixing.Peak(mix);
        output.WriteLine($"mix peak {ClipChecks.Decibels(peak):0.0} dBFS, loudness {Mixing.Loudness(mix, Signals.Rate):0.0} dBFS");
        // The mix has the same ceiling as a single clip, so raising the board's start volume or
        // any loop's level can break this test.
        Assert.True(peak <= Mixing.Gain(ClipChecks.MaxPeakDecibels), $"the mix peaks at {ClipChecks.Decibels(peak):0.0} dBFS");
    }

    [Fact]
    public void Each_loop_keeps_its_character_the_rumbles_deep_and_the_birds_and_rain_bright()
    {
        // Thunder, the sea floor and the piano live low; birdsong, rain and a storm's hiss live high.
        string[] deep = ["thunder", "underwater", "piano"], bright = ["bird", "rain", "storm"];
        double Brightness(string name) => Signals.Brightness(NatureSounds.All.Single(c => c.Name == name).Samples);
        // Nine pairs are compared, and each bright loop must measure more than twice the deep one;
        // a brightness of 0.10 against 0.05 would fail.
        foreach (var low in deep)
            foreach (var high in bright)
                Assert.True(Brightness(high) > 2 * Brightness(low), $"{high} {Brightness(high):0.000} against {low} {Brightness(low):0.000}");
    }
}
