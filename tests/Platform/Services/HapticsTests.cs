/*
 * Checks the record of haptic pulses and the small view shake that goes with them. Scene
 * components call Haptics from OnFrame, or a test calls it directly, and the host is then stepped
 * so that ShakeOffset can be read frame by frame. Settings decide whether a pulse is seen as a
 * shake, while the pulse itself is recorded either way.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Services;

public class HapticsTests
{
    /// <summary>
    /// With buzzing false the scene is empty, so the only pulses are those a test makes itself.
    /// </summary>
    static HeadlessHost Start(bool buzzing = true) => TestContent.WithScene("S", s =>
    {
        if (buzzing) s.Create("buzzer").With<Buzzer>();
    }).Start();

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void Every_pulse_is_recorded_and_shakes_the_view_a_little_for_a_moment_unless_haptics_are_off_or_motion_calm(
        bool hapticFeedback, bool calmMotion, bool visual)
    {
        using var host = Start();
        // Both settings must be in place before the first step, because Buzzer sends its first
        // pulses in frame 1.
        host.Game.Settings.VisualHaptics = hapticFeedback;
        host.Game.Settings.CalmMotion = calmMotion;
        var haptics = host.Game.Haptics;
        host.Step(2);

        // The last value of each pulse is the frame it was made in, and the list keeps the order
        // of the calls. Buzzer's length of -5 is recorded as 0, not dropped, which makes four
        // pulses in all three cases.
        Assert.Equal(
            [
                new HapticPulse(HapticKind.Vibration, 40, 1),
                new HapticPulse(HapticKind.LightImpact, Haptics.LightImpactMilliseconds, 1),
                new HapticPulse(HapticKind.MediumImpact, Haptics.MediumImpactMilliseconds, 2),
                new HapticPulse(HapticKind.Vibration, 0, 2),
            ],
            haptics.Pulses);
        Assert.Equal(4, haptics.PulseCount);

        var offset = haptics.ShakeOffset.Length();
        // The shake must be at least half a pixel and at most 0.5 % of the screen height: 4.8
        // pixels on a screen 960 high.
        if (visual) Assert.InRange(offset, 0.5f, 0.005f * host.Game.Screen.Height);
        else Assert.Equal(0f, offset);
        host.StepSeconds(0.3);
        Assert.Equal(0f, haptics.ShakeOffset.Length());
    }

    [Fact]
    public void A_light_pulse_does_not_cut_a_medium_shake_short_and_turning_visual_haptics_off_stills_the_view()
    {
        // Steps the host until the offset is back at zero and returns the number of steps. The
        // frames == 0 test forces a first step, since the offset may still be zero straight after
        // a pulse.
        int FramesShaking(HeadlessHost host)
        {
            int frames = 0;
            while (host.Game.Haptics.ShakeOffset != default || frames == 0) { host.Step(); frames++; }
            return frames;
        }
        using var alone = Start(buzzing: false);
        alone.Game.Haptics.MediumImpact();
        using var followed = Start(buzzing: false);
        followed.Game.Haptics.MediumImpact();
        followed.Step();
        followed.Game.Haptics.LightImpact();
        // One step of the followed shake was spent before the light impact, so it must have one
        // frame fewer left: n alone, n - 1 here. A light pulse that replaced the medium one would
        // break this balance.
        Assert.Equal(FramesShaking(alone), FramesShaking(followed) + 1);

        followed.Game.Haptics.MediumImpact();
        followed.Game.Settings.VisualHaptics = false;
        // No step comes between the setting and this read, so the offset has to obey the setting
        // at once, even in the middle of a shake.
        Assert.Equal(default, followed.Game.Haptics.ShakeOffset);
    }

    [Fact]
    public void A_buzz_held_frame_after_frame_settles_to_a_gentle_steady_hum()
    {
        using var host = TestContent.WithScene("S", s => s.Create("buzzer").With<HeldBuzzer>()).Start();
        host.Step();
        float kick = host.Game.Haptics.ShakeOffset.Length();
        // The first test shows a shake gone after 0.3 seconds, so whatever moves after this wait
        // comes from the calls repeated each frame, not from the first kick.
        host.StepSeconds(0.3);
        var hum = new List<Vector2>();
        for (int i = 0; i < 30; i++)
        {
            host.Step();
            hum.Add(host.Game.Haptics.ShakeOffset);
        }
        Assert.True(kick > 0.5f);
        // Never still and never hard: a small wobble that keeps moving.
        Assert.All(hum, o => Assert.InRange(o.Length(), 0.01f, 0.002f * host.Game.Screen.Height));
        // A constant offset, or a cycle of 20 positions or fewer, would fail here.
        Assert.True(hum.Distinct().Count() > 20);
    }

    sealed class HeldBuzzer : Component
    {
        protected override void OnFrame() => Game.Haptics.Vibrate(40);
    }

    /// <summary>In frame 1 a 40 ms vibration and a light impact; in frame 2 a medium impact and a vibration of a negative length.</summary>
    sealed class Buzzer : Component
    {
        protected override void OnFrame()
        {
            // The frame tests make these pulses happen once, however long a test steps the host.
            if (Time.FrameCount == 1) { Game.Haptics.Vibrate(40); Game.Haptics.LightImpact(); }
            if (Time.FrameCount == 2) { Game.Haptics.MediumImpact(); Game.Haptics.Vibrate(-5); }
        }
    }
}
