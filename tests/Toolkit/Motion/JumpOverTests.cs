/*
 * Runs a delayed hop from start to landing and checks what it triggers on the way. Open wires a
 * hopper under an offset parent to two sounds, a particle burst, an object to show, one to hide
 * and a message receiver. The tests then step the host past the delay and past the landing,
 * looking at the stage at each point. The parent's offset makes local and world coordinates
 * differ, so a hop in the wrong space lands on the wrong numbers.
 */
using System.Numerics;
using Calmly.Platform;
using Calmly.Sounds;
using Calmly.Toolkit;

namespace Calmly.Tests.Toolkit.Motion;

public class JumpOverTests
{
    // The hopper sits at local (2, 0, 0) under a parent at (10, 0, 0): world (12, 0, 0).
    static HeadlessHost Open(bool local, bool global, bool withTarget = true) => MotionStage.Open(s =>
    {
        var receiver = s.Create("Receiver").With<LandingReceiver>();
        var sparkles = s.Create("Sparkles").With<ParticleEmitter>(e => { e.Burst = 5; e.Rate = 0; e.Looping = false; });
        var shown = s.Create("Shown").Inactive();
        var hidden = s.Create("Hidden");
        var parent = s.Create("Parent").At(10, 0, 0);
        var hopper = s.Create("Hopper", parent).At(2, 0, 0)
            .With<AudioSource>(a => a.Clip = SoundLibrary.Chime)
            .With<AudioSource>(a => a.Clip = SoundLibrary.Chime);
        // Read before JumpOver is added, in component order: the first source is the start sound
        // and the second the end sound. Sounds(host) relies on the same order to tell them apart.
        var sounds = hopper.GetComponents<AudioSource>();
        hopper.With<JumpOver>(j =>
            {
                j.JumpFrom = new Vector3(1, 0, 0);
                j.delay = 0.5f;
                j.time = 1f;
                j.local = local;
                j.global = global;
                j.fpower = 1f;
                j.ijump = 2;
                j.EndParticle = sparkles.GetComponent<ParticleEmitter>();
                (j.StartSound, j.EndSound) = (sounds[0], sounds[1]);
                j.SetActiveObject = shown;
                j.SetFalseObject = hidden;
                j.TargetObject = withTarget ? receiver : null;
                j.Message = nameof(LandingReceiver.Landed);
            });
    });

    static (AudioSource start, AudioSource end) Sounds(HeadlessHost host)
    {
        var sources = host.Find("Parent/Hopper")!.GetComponents<AudioSource>();
        return (sources[0], sources[1]);
    }

    [Theory]
    // Local: it starts at local (1, 0, 0), world (11, 0, 0); global: at world (1, 0, 0).
    [InlineData(true, false, 11f, 12f, 1)]
    [InlineData(false, true, 1f, 12f, 1)]
    // Both: the world hop ends where the local step put it (its start), and both hops end with the message.
    [InlineData(true, true, 1f, 11f, 2)]
    public void The_hop_starts_at_JumpFrom_waits_its_delay_and_ends_with_sound_particles_switches_and_message(
        bool local, bool global, float startX, float worldJumpToX, int messages)
    {
        using var host = Open(local, global);
        // One frame is enough to put the hopper at its starting point, while the 0.5 second delay
        // still holds back the sound and the hop.
        host.Step();
        var hopper = host.Find("Parent/Hopper")!;
        var jump = hopper.GetComponent<JumpOver>()!;
        var (start, end) = Sounds(host);

        Assert.Equal(startX, hopper.Transform.Position.X, 0.001f);
        Assert.False(start.IsPlaying);
        // 0.6 seconds is the 0.5 of delay and about 0.1 of a one-second hop, so the start sound is
        // on and the landing is still far off.
        host.StepSeconds(0.6);
        Assert.True(start.IsPlaying);
        Assert.True(hopper.Transform.Position.Y > 0.05f, "not in the air mid-hop");
        Assert.Equal(0, host.Find("Receiver")!.GetComponent<LandingReceiver>()!.Landings);

        // This brings the total to about 1.7 seconds, past the landing at 0.5 + 1 = 1.5.
        host.StepSeconds(1.1);
        // With both flags on, the local step has already moved the hopper to world x 11 when the
        // world hop takes its end point, so JumpTo is 11 instead of 12.
        if (global) Assert.Equal(worldJumpToX, jump.JumpTo.X, 0.001f);
        Assert.Equal(messages, host.Find("Receiver")!.GetComponent<LandingReceiver>()!.Landings);
        Assert.True(end.IsPlaying);
        Assert.True(host.Find("Sparkles")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.NotNull(host.Find("Shown"));
        Assert.Null(host.Find("Hidden"));
        // Left out when both hops run, since they move the same transform towards different ends.
        if (!(local && global)) Assert.Equal(new Vector3(12, 0, 0), Rounded(hopper.Transform.Position));
    }

    [Fact]
    public void Without_a_target_the_hop_ends_without_a_message_or_an_error()
    {
        using var host = Open(local: false, global: true, withTarget: false);
        // Longer than the 1.5 seconds of delay and hop, so the ending has run by the time the log
        // is read.
        host.StepSeconds(2);

        Assert.Equal(0, host.Find("Receiver")!.GetComponent<LandingReceiver>()!.Landings);
        Assert.NotNull(host.Find("Shown"));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    static Vector3 Rounded(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
