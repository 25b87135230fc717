/*
 * Checks what a game does while its window is unfocused or minimised, with the pause setting on
 * and off. Stage builds a scene with one moving box and one looping sound, so that time, frames,
 * motion and sound can each be compared before, during and after. Sound goes to a RecordingOutput,
 * whose master state and call count show whether the game fell silent. The expected values rest on
 * 60 frames making one second of game time.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Platform.Audio;
using Calmly.Tests.Support;

namespace Calmly.Tests.Hosting;

/// <summary>"Pause in background": the game holds still and silent while its window is away, and goes on from there.</summary>
public class BackgroundHoldTests
{
    sealed class Stage : IDisposable
    {
        public readonly HeadlessHost Host;
        public readonly RecordingOutput Output = new();

        // A box gliding 4 units to the right over 2 s, and a hum looping from the start.
        public Stage(bool pauseInBackground)
        {
            Host = new HeadlessHost(TestContent.WithScene("Away", s =>
            {
                s.Create("box");
                s.Create("hum").With<AudioSource>(a =>
                {
                    a.Clip = AudioRig.Clip("hum", 1.5f);
                    a.Loop = true;
                    a.PlayOnEnable = true;
                });
            }));
            Host.Game.Settings.PauseInBackground = pauseInBackground;
            // The output is added before Start because the hum plays as soon as it is enabled.
            Host.Game.Services.Add<IAudioOutput>(Output);
            Host.Start();
            Box.TweenMove(new Vector3(4, 0, 0), 2f).SetEase(Ease.Linear);
            // 30 frames are 0.5 s, a quarter of the 2 s glide, so each test begins with the box at
            // x = 1.
            Host.Step(30);
        }

        public Transform Box => Host.Find("box")!.Transform;
        public AudioSource Hum => Host.Find("hum")!.GetComponent<AudioSource>()!;
        public (double Time, int Frame, float X, float Sound) Now => (Host.Game.Time.Elapsed, Host.Game.Time.FrameCount, Box.Position.X, Hum.PlaybackTime);

        public void Away(bool minimised, bool away)
        {
            // The two flags run opposite ways: being away means minimised is true but focused is
            // false.
            if (minimised) Host.SetMinimised(away);
            else Host.SetFocused(!away);
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_setting_on_an_unfocused_or_minimised_game_holds_still_and_silent_and_goes_on_from_there(bool minimised)
    {
        using var stage = new Stage(pauseInBackground: true);
        var before = stage.Now;
        Assert.Equal(1f, before.X, 0.01f);
        int calls = stage.Output.Calls.Count;

        stage.Away(minimised, away: true);
        // 120 frames would be 2 s, enough to finish the glide if the game were still running.
        stage.Host.Step(120);
        Assert.True(stage.Host.Background.IsHolding);
        Assert.Equal(before, stage.Now);
        Assert.Equal((0f, true), stage.Output.Master);
        // Holding mutes the master and sends nothing else to the output, so the hum is neither
        // stopped nor started again.
        Assert.Equal(calls, stage.Output.Calls.Count);
        Assert.True(stage.Host.Log.Contains("In the background: the game waits, silent"));

        stage.Away(minimised, away: false);
        stage.Host.Step(30);
        var after = stage.Now;
        Assert.Equal(before.Time + 0.5, after.Time, 3);
        Assert.Equal(before.Frame + 30, after.Frame);
        Assert.Equal(2f, after.X, 0.01f);
        // The clip lasts 1.5 s and loops, so the expected position wraps: 0.5 + 0.5 gives 1.0,
        // while 1.2 + 0.5 would give 0.2.
        Assert.Equal((before.Sound + 0.5f) % 1.5f, after.Sound, 0.02f);
        Assert.Equal((stage.Host.Game.Settings.Volume, false), stage.Output.Master);
        Assert.True(stage.Host.Log.Contains("Back from the background: the game goes on"));
    }

    [Fact]
    public void With_the_setting_off_the_game_keeps_running_and_sounding_in_the_background()
    {
        using var stage = new Stage(pauseInBackground: false);
        var before = stage.Now;

        stage.Host.SetFocused(false);
        // Both signals are given at once, so neither of them may cause a hold while the setting is
        // off.
        stage.Host.SetMinimised(true);
        stage.Host.Step(30);

        Assert.False(stage.Host.Background.IsHolding);
        Assert.Equal(before.Time + 0.5, stage.Now.Time, 3);
        Assert.Equal(2f, stage.Box.Position.X, 0.01f);
        Assert.False(stage.Output.Master.mute);
        Assert.False(stage.Host.Log.Contains("In the background"));
    }
}
