using Calmly.Activities;
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class SoundLibraryTests
{
    // Loops are held to their own checks: they run on, with no fade at either end.
    public static TheoryData<string> Names => new(ActivityCatalogue.EveryClip.Where(c => !c.Loops).Select(c => c.Name));
    public static TheoryData<string> ClipsAndTracks => new(SynthesisedClips.All.Where(c => !c.Loops).Select(c => c.Name));

    [Theory]
    [InlineData("ClickBtn")]
    [InlineData("Click1")]
    [InlineData("chime")]
    [InlineData("YeahKids")]
    [InlineData("coinClink")]
    [InlineData("coinShower")]
    [InlineData("coinTap")]
    [InlineData("timeUp")]
    [InlineData("calmTune")]
    public void The_names_the_game_plays_are_in_the_library_exactly(string name)
    {
        Assert.Equal(name, SoundLibrary.Find(name)?.Name);
        Assert.Null(SoundLibrary.Find(name.ToUpperInvariant()));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_is_short_mono_44k_and_as_long_as_its_samples(string name)
    {
        var clip = SynthesisedClips.All.Single(c => c.Name == name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.Equal(clip.SampleCount, clip.Samples.Length);
        Assert.Equal(clip.Length, clip.Samples.Length / 44100f, 1e-6f);
        Assert.InRange(clip.Length, 0.03f, 3f);
    }

    [Theory]
    [MemberData(nameof(ClipsAndTracks))]
    public void Every_clip_peaks_at_minus_3_dB_with_no_offset_and_fades_in_and_out_from_silence(string name)
    {
        var samples = SynthesisedClips.All.Single(c => c.Name == name).Samples;
        Assert.All(samples.ToArray(), s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1f));
        Assert.Equal(Mixing.Gain(-3f), Mixing.Peak(samples), 1e-4f);

        Assert.InRange(Signals.Mean(samples), -0.005, 0.005);

        // Silence at both ends, reached smoothly (a step into or out of silence is a click): the first
        // tenth of a millisecond and the last half millisecond stay far below the peak.
        Assert.Equal(0f, samples[0], 1e-3f);
        Assert.Equal(0f, samples[^1], 1e-3f);
        Assert.InRange(Mixing.Peak(samples[..4]), 0f, 0.02f);
        Assert.InRange(Mixing.Peak(samples[^22..]), 0f, 0.02f);
    }

    [Fact]
    public void The_calm_tracks_last_the_whole_celebration()
    {
        Assert.NotEmpty(SoundLibrary.Music);
        Assert.All(SoundLibrary.Music, track => Assert.InRange(track.Length, 13f, 60f));
    }
}
