using Calmly.Desktop;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Tests.Platform.Audio;
using Raylib_cs;

namespace Calmly.Tests.Desktop;

/// <summary>The audio device is one per process, like the window: these take turns with the window tests.</summary>
[Collection(WindowCollection.Name)]
public class AudioOutputTests
{
    [Fact]
    public void Without_a_device_the_output_does_nothing_makes_no_samples_and_logs_nothing()
    {
        Assert.False(Raylib.IsAudioDeviceReady());
        int made = 0;
        var clip = AudioRig.Clip("hum", 0.5f, () => made++);
        var log = new Logger { EchoLevel = null };
        var output = new RaylibAudioOutput(log);
        using var rig = new AudioRig(output, s => { s.Clip = clip; s.Loop = true; s.PlayOnEnable = true; });
        int lines = rig.Host.Log.Lines().Count;

        rig.Host.Step(30);
        rig.Source.PlayOneShot(clip);
        rig.Source.Pause();
        rig.Source.UnPause();
        rig.Source.Volume = 0.2f;
        rig.Source.Loop = false;
        rig.Host.Step(30);
        rig.Source.Play();

        Assert.True(rig.Source.IsPlaying);
        Assert.Equal(0, output.Play(clip, 1f, 1f, loop: false));
        output.Stop(12345);
        output.Update(-1);
        output.SetMaster(0.5f, mute: true);
        output.Dispose();
        output.Dispose();
        rig.Source.Play();
        rig.Host.Step(5);

        Assert.Equal(0, output.SoundingVoices);
        Assert.Equal(0, made);
        Assert.Equal(lines, rig.Host.Log.Lines().Count);
        Assert.Empty(log.Lines());
    }

    [Fact]
    public void With_a_device_clips_overlap_loop_pause_and_stop_and_an_old_handle_reaches_nothing()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitAudioDevice();
        try
        {
            // CI points the sound system at a null card; a machine with neither has nothing to check here.
            if (!Raylib.IsAudioDeviceReady()) return;
            var log = new Logger { EchoLevel = null };
            using var output = new RaylibAudioOutput(log);
            output.SetMaster(0.5f, mute: false);

            // The null card plays far faster than real time, so one-off voices are paused to be counted;
            // a loop sounds until stopped.
            // (A voice that played to its end is taken back at the next Play, so each is paused at once.)
            int first = output.Play(SoundLibrary.Chime, 1f, 1f, loop: false);
            output.Pause(first);
            int second = output.Play(SoundLibrary.Chime, 0.5f, 1.2f, loop: false);
            output.Pause(second);
            int loop = output.Play(SoundLibrary.Whoosh, 1f, 1f, loop: true);
            Assert.DoesNotContain(0, new[] { first, second, loop });
            Assert.Equal(3, new[] { first, second, loop }.Distinct().Count());
            Assert.Equal(3, output.SoundingVoices);

            for (int i = 0; i < 5; i++)
            {
                output.Update(loop);
                Thread.Sleep(10);
            }
            output.SetVolume(second, 0.2f);
            output.SetPitch(second, 2f);
            output.Resume(first);
            output.Stop(first);
            Assert.Equal(2, output.SoundingVoices);

            // The freed voice is used again; the handle of its earlier use no longer reaches it.
            int click = output.Play(SoundLibrary.Click1, 1f, 1f, loop: false);
            output.Pause(click);
            Assert.NotEqual(first, click);
            output.Stop(first);
            output.Resume(first);
            Assert.Equal(3, output.SoundingVoices);

            // A loop let go of plays out its cycle and ends.
            output.SetLooping(loop, false);
            for (int i = 0; i < 40 && output.SoundingVoices == 3; i++)
            {
                output.Update(loop);
                Thread.Sleep(10);
            }
            Assert.Equal(2, output.SoundingVoices);
            output.Stop(click);
            output.Stop(second);
            Assert.Equal(0, output.SoundingVoices);
            Assert.Empty(log.Lines());

            // A device closed first leaves an output that does nothing, even when it is let go.
            Raylib.CloseAudioDevice();
            Assert.Equal(0, output.Play(SoundLibrary.Pop, 1f, 1f, loop: false));
        }
        finally
        {
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        }
    }
}
