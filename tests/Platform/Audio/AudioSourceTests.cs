/*
 * Checks how an audio source starts, times and ends its sounds, and what it tells the output. Each
 * test builds an AudioRig, calls the source, steps the host so that time passes, and then reads
 * the source's state. With a RecordingOutput the tests also read its list of calls and its live
 * voices, which are numbered from 1 in the order they start. Without an output the source must
 * keep the same time on its own.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Audio;

/// <summary>
/// xunit runs the tests of one collection one after another, which keeps the allocation test below
/// apart from others in the same collection.
/// </summary>
[Collection(AllocationCollection.Name)]
public class AudioSourceTests
{
    /// <summary>
    /// The sounding time is length / pitch: 0.5 / 2 = 0.25 s and 1 / 0.5 = 2 s. The time scale does
    /// not enter into it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 0.5)]
    [InlineData(0.5f, 2f, 1f, 0.25)]
    [InlineData(1f, 0.5f, 1f, 2.0)]
    [InlineData(0.5f, 1f, 0f, 0.5)] // a frozen game clock doesn't hold the sound
    [InlineData(0.5f, 1f, 3f, 0.5)]
    public void A_clip_plays_for_its_length_over_the_pitch_in_real_time(float length, float pitch, float timeScale, double sounds)
    {
        using var rig = new AudioRig(null, s => { s.Clip = AudioRig.Clip("tone", length); s.Pitch = pitch; });
        rig.Host.Game.Time.Scale = timeScale;
        rig.Source.Play();
        Assert.True(rig.Source.IsPlaying);

        rig.Host.StepSeconds(sounds - 0.05);
        Assert.True(rig.Source.IsPlaying);
        // Playback time is measured in the clip, not on the clock: after 0.2 s at pitch 2 it is
        // 0.4 s. The tolerance allows for whole frames.
        Assert.Equal((sounds - 0.05) * pitch, rig.Source.PlaybackTime, 0.02);

        rig.Host.StepSeconds(0.1);
        Assert.False(rig.Source.IsPlaying);
        Assert.Equal(0f, rig.Source.PlaybackTime);
    }

    [Fact]
    public void Play_again_cuts_off_what_sounds_and_starts_from_the_beginning()
    {
        using var rig = new AudioRig(new RecordingOutput(), s => s.Clip = AudioRig.Clip("first", 0.5f));
        rig.Source.Play();
        rig.Host.StepSeconds(0.3);
        // Setting a new clip alone does not replace the sound; Play then stops voice 1 before it
        // starts voice 2.
        rig.Source.Clip = AudioRig.Clip("second", 0.5f);
        rig.Source.Play();

        Assert.Equal(0f, rig.Source.PlaybackTime);
        Assert.Equal(["Play first #1", "Stop #1", "Play second #2"], rig.Recorded.Calls.Where(c => !c.StartsWith("Load")));
        // Had the time run on from the first clip, the second would end after 0.2 s. It still
        // sounds at 0.4 s and is over at 0.55 s.
        rig.Host.StepSeconds(0.4);
        Assert.True(rig.Source.IsPlaying);
        rig.Host.StepSeconds(0.15);
        Assert.False(rig.Source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_until_stopped_and_clearing_Loop_lets_its_cycle_finish()
    {
        using var rig = new AudioRig(new RecordingOutput(), s => { s.Clip = AudioRig.Clip("loop", 0.5f); s.Loop = true; });
        rig.Source.Play();
        Assert.True(rig.Recorded.Live[1].loop);
        rig.Host.StepSeconds(2.2);
        Assert.True(rig.Source.IsPlaying);
        // 2.2 s is four full cycles of 0.5 s and 0.2 s of the fifth.
        Assert.Equal(0.2f, rig.Source.PlaybackTime, 0.02f);

        rig.Source.Loop = false;
        rig.Host.Step();
        Assert.Contains("Loop False #1", rig.Recorded.Calls);
        // The cycle stands at about 0.2 s plus one frame; 0.23 s more reaches about 0.45 s, still
        // short of the end, and the next 0.1 s pass it.
        rig.Host.StepSeconds(0.23);
        Assert.True(rig.Source.IsPlaying);
        rig.Host.StepSeconds(0.1);
        Assert.False(rig.Source.IsPlaying);

        rig.Source.Loop = true;
        rig.Source.Play();
        rig.Host.StepSeconds(3);
        rig.Source.Stop();
        Assert.False(rig.Source.IsPlaying);
        // Six cycles bring no further calls for voice 2, so the output does the looping itself and
        // is not started anew for each pass.
        Assert.Equal(["Play loop #2", "Stop #2"], rig.Recorded.Calls.Where(c => c.EndsWith("#2")));
    }

    [Fact]
    public void Pause_holds_the_clip_where_it_is_and_UnPause_goes_on_from_there()
    {
        using var rig = new AudioRig(new RecordingOutput(), s => s.Clip = AudioRig.Clip("tone", 0.5f));
        // Neither call has anything to act on before Play, so the source must not end up paused,
        // and the call list at the end must not show them.
        rig.Source.UnPause();
        rig.Source.Pause();
        Assert.False(rig.Source.IsPaused);

        rig.Source.Play();
        rig.Host.StepSeconds(0.2);
        rig.Source.Pause();
        // Longer than the whole clip, so a pause that let time run on would end it.
        rig.Host.StepSeconds(1);
        Assert.Equal((false, true), (rig.Source.IsPlaying, rig.Source.IsPaused));
        Assert.Equal(0.2f, rig.Source.PlaybackTime, 0.02f);
        Assert.True(rig.Recorded.Live[1].paused);

        rig.Source.UnPause();
        // 0.2 + 0.25 = 0.45 s is still inside the clip; another 0.1 s ends it. The paused second
        // does not count.
        rig.Host.StepSeconds(0.25);
        Assert.True(rig.Source.IsPlaying);
        Assert.Equal(0.45f, rig.Source.PlaybackTime, 0.02f);
        rig.Host.StepSeconds(0.1);
        Assert.False(rig.Source.IsPlaying);
        Assert.Equal(["Pause #1", "Resume #1"], rig.Recorded.Calls.Where(c => c.StartsWith("Pause") || c.StartsWith("Resume")));
    }

    [Fact]
    public void One_shots_lay_over_the_clip_and_each_other_and_Stop_silences_them_all()
    {
        var shot = AudioRig.Clip("shot", 1f);
        using var rig = new AudioRig(new RecordingOutput(), s => { s.Clip = AudioRig.Clip("tone", 0.5f); s.Volume = 0.8f; });
        rig.Source.PlayOneShot(shot);
        // IsPlaying speaks for the clip only, so a one-shot alone leaves it false.
        Assert.False(rig.Source.IsPlaying);

        rig.Source.Play();
        rig.Source.PlayOneShot(shot, 0.5f);
        // Voice 1 is the first shot, 2 the clip and 3 the second shot, whose volume is the
        // source's times its own: 0.8 × 0.5 = 0.4.
        Assert.Equal([1, 2, 3], rig.Recorded.Live.Keys.Order());
        Assert.Equal(0.4f, rig.Recorded.Live[3].volume, 1e-6f);

        // Play cuts off the clip, not the one-shots.
        rig.Source.Play();
        // Only the clip's voice 2 was replaced, by voice 4.
        Assert.Equal([1, 3, 4], rig.Recorded.Live.Keys.Order());

        // Eight one-shots at a time: the ninth cuts the one nearest its end.
        for (int i = 0; i < 7; i++) rig.Source.PlayOneShot(shot);
        // Two shots were live and seven more make nine, so one is cut: eight shots and the clip
        // remain. No frame has run, so all the shots are equally far along, and it is the first
        // that goes.
        Assert.Equal(9, rig.Recorded.Live.Count);
        Assert.DoesNotContain(1, rig.Recorded.Live.Keys);

        rig.Source.Stop();
        Assert.Empty(rig.Recorded.Live);
    }

    [Fact]
    public void Volume_pitch_and_the_players_settings_reach_the_voice_while_it_sounds()
    {
        using var rig = new AudioRig(new RecordingOutput(), s => { s.Clip = AudioRig.Clip("tone", 0.5f); s.Volume = 0.3f; });
        var settings = rig.Host.Game.Settings;
        settings.Volume = 0.7f;
        rig.Source.Play();
        // The voice carries the source's own volume. The player's volume goes to the output
        // separately as the master, so it must not be multiplied in here as well.
        Assert.Equal((0.3f, 1f), (rig.Recorded.Live[1].volume, rig.Recorded.Live[1].pitch));
        Assert.Equal((0.7f, false), rig.Recorded.Master);

        rig.Source.Volume = 2f;
        rig.Source.Pitch = 1.5f;
        settings.Mute = true;
        rig.Host.Step(5);
        // The volume of 2 is clamped to 1, while the pitch of 1.5 is passed on as it is.
        Assert.Equal((1f, 1.5f), (rig.Recorded.Live[1].volume, rig.Recorded.Live[1].pitch));
        Assert.Equal((0.7f, true), rig.Recorded.Master);
        // One update for each frame with a sound in it; starting the clip adds none.
        Assert.Equal(5, rig.Recorded.Updates);

        // At 1.5 times the speed the clip ends after a third of a second; then nothing more is fed.
        rig.Host.StepSeconds(0.3);
        Assert.False(rig.Source.IsPlaying);
        int updates = rig.Recorded.Updates;
        rig.Host.Step(5);
        Assert.Equal(updates, rig.Recorded.Updates);
    }

    /// <summary>
    /// The clip is heard at 0.8 times its channel's volume, 0.4 for effects and 0.2 for music. The
    /// one-shot's own 0.5 halves that again.
    /// </summary>
    [Theory]
    [InlineData(SoundChannel.Effects, 0.5f)]
    [InlineData(SoundChannel.Music, 0.25f)]
    public void A_source_is_heard_at_its_channels_volume_and_follows_it_while_it_sounds(SoundChannel channel, float heard)
    {
        using var rig = new AudioRig(new RecordingOutput(), s => { s.Clip = AudioRig.Clip("tone", 5f); s.Volume = 0.8f; s.Channel = channel; });
        var settings = rig.Host.Game.Settings;
        (settings.EffectsVolume, settings.MusicVolume) = (0.5f, 0.25f);
        rig.Source.Play();
        rig.Source.PlayOneShot(AudioRig.Clip("tick", 0.1f), 0.5f);
        Assert.Equal(0.8f * heard, rig.Recorded.Live[1].volume, 5);
        Assert.Equal(0.4f * heard, rig.Recorded.Live[2].volume, 5);

        // The player moves both sliders to silence while the loop goes on.
        (settings.EffectsVolume, settings.MusicVolume) = (0f, 0f);
        rig.Host.Step();
        Assert.Equal(0f, rig.Recorded.Live[1].volume);
    }

    [Fact]
    public void A_source_sounds_only_while_enabled_on_an_active_object_and_a_copy_starts_silent()
    {
        using var rig = new AudioRig(new RecordingOutput(), s => { s.Clip = AudioRig.Clip("hum", 1f); s.Loop = true; s.PlayOnEnable = true; });
        var speaker = rig.Host.Find("speaker")!;
        // PlayOnEnable starts the clip as the scene opens, and the output is told to load it
        // before it plays.
        Assert.Equal(["Load hum", "Play hum #1"], rig.Recorded.Calls);
        Assert.True(rig.Source.IsPlaying);

        speaker.SetActive(false);
        Assert.False(rig.Source.IsPlaying);
        Assert.Empty(rig.Recorded.Live);
        // On an inactive object both calls are ignored, not kept for later.
        rig.Source.Play();
        rig.Source.PlayOneShot(rig.Source.Clip);
        Assert.Empty(rig.Recorded.Live);

        speaker.SetActive(true);
        Assert.True(rig.Source.IsPlaying);
        // Cleared before copying, so that the copy is not started by its own enabling. What is
        // left to check is that the playing state is not carried over.
        rig.Source.PlayOnEnable = false;
        var copy = rig.Host.Game.Objects.Instantiate(speaker).GetComponent<AudioSource>()!;
        Assert.False(copy.IsPlaying);
        // The copy must not hold the original's voice: stopping it leaves voice 2, started when
        // the speaker came back, still live.
        copy.Stop();
        Assert.True(rig.Recorded.Live.ContainsKey(2));
    }

    [Fact]
    public void Without_an_output_every_call_works_silently_logs_nothing_and_makes_no_samples()
    {
        int made = 0;
        var clip = AudioRig.Clip("tone", 0.5f, () => made++);
        using var rig = new AudioRig(null, s => { s.Clip = clip; s.PlayOnEnable = true; });
        var source = rig.Source;
        // Counted after the start, so that lines logged by starting the game don't matter.
        int linesBefore = rig.Host.Log.Lines().Count;

        source.Volume = float.NaN;
        source.Pitch = -3f;
        source.Play();
        source.PlayOneShot(clip, 5f);
        source.PlayOneShot(null);
        source.Pause();
        source.UnPause();
        source.Loop = true;
        source.Play();
        rig.Host.Step(30);
        source.Enabled = false;
        source.Enabled = true;
        source.Stop();
        // A clip with no samples and then no clip at all: Play must accept both without sounding
        // or logging.
        source.Clip = AudioRig.Clip("empty", 0f);
        source.Play();
        source.Clip = null;
        source.Play();
        rig.Host.Step(30);

        // A volume that is not a number falls back to 1, and a negative pitch is raised to 0.05.
        Assert.Equal((1f, 0.05f), (source.Volume, source.Pitch));
        Assert.False(source.IsPlaying);
        Assert.Equal(linesBefore, rig.Host.Log.Lines().Count);
        // Timing needs only the declared length, so without an output the samples are not asked
        // for.
        Assert.Equal(0, made);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frames_of_sounding_sources_allocate_nothing(bool withOutput)
    {
        var clip = AudioRig.Clip("tone", 0.4f);
        using var rig = new AudioRig(withOutput ? new RecordingOutput() : null);
        var sources = Enumerable.Range(0, 20).Select(i =>
        {
            var source = rig.Host.Game.Objects.Create($"speaker{i}").AddComponent<AudioSource>();
            source.Clip = clip;
            // Even sources loop and odd ones play their 0.4 s once.
            source.Loop = i % 2 == 0;
            return source;
        }).ToList();
        foreach (var source in sources) source.Play();
        // A second of frames before measuring lets the odd sources finish and keeps first-use
        // allocations out of the count.
        rig.Host.Step(60);

        long before = Allocations.Mark();
        for (int frame = 0; frame < 120; frame++)
        {
            // The recording output notes calls in strings; a silent source takes calls for free too.
            if (!withOutput)
            {
                sources[frame % 20].Volume = frame / 120f;
                // Falls on frames 0, 30, 60 and 90, which are sources 0, 10, 0 and 10. Both loop,
                // so the number still playing at the end is unchanged.
                if (frame % 30 == 0) sources[frame % 20].Play();
            }
            rig.Host.Step();
        }
        // Counts this thread only, so the frames must run on the thread that took the mark.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The ten looping sources still sound, which shows that the measured frames had work to
        // do.
        Assert.Equal(10, sources.Count(s => s.IsPlaying));
    }
}
