/*
 * Tests the clip checks from both sides: the game's own synthesised clips must pass them, and
 * tones spoilt on purpose must fail with the expected message. Bad builds the spoilt tones, and
 * its "fine" kind is the control that must pass.
 */
using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class ClipCheckTests
{
    public static TheoryData<string> Names => new(SynthesisedClips.All.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_synthesised_clip_passes_the_clip_checks(string name)
    {
        var clip = SynthesisedClips.All.Single(c => c.Name == name);
        var failures = ClipChecks.Failures(clip);
        Assert.True(failures.Count == 0, $"\"{name}\": {string.Join("; ", failures)}");
    }

    public static TheoryData<string, string> BadClips => new()
    {
        { "clipped", "peak 0.0 dBFS is above -1 dBFS" },
        { "click at the seam", "a click at the seam" },
        { "offset", "offset 0.0500 from zero" },
        { "cut off", "the tail is not silent" },
        { "whisper", "dBFS is outside -24 to -10 dBFS" },
        { "shout", "dBFS is outside -24 to -10 dBFS" },
    };

    [Theory]
    [MemberData(nameof(BadClips))]
    public void A_clip_that_breaks_a_rule_fails_its_check(string kind, string failure)
    {
        // One fault may trip several checks, so any matching message will do: the 0.05 offset also
        // lasts into the tail, where only 0.01 is allowed.
        var failures = ClipChecks.Failures(Bad(kind));
        Assert.True(failures.Any(f => f.Contains(failure)), string.Join("; ", failures));
        Assert.Empty(ClipChecks.Failures(Bad("fine")));
    }

    // Half a second of a soft tone, faded in and out, spoilt in one way.
    static AudioClip Bad(string kind)
    {
        float level = kind switch { "clipped" => 1.3f, "whisper" => Mixing.Gain(-37f), "shout" => Mixing.Gain(-1f), _ => Mixing.Gain(-14f) };
        var samples = Signals.Sine(440, Signals.Rate / 2);
        Mixing.Scale(samples, level);
        // Returned before the fades, which would bring both ends to zero and hide the jump. The
        // tone fills 220 whole cycles; without its last 37 samples it stops near -0.14 and wraps
        // to 0, while steps inside stay near 0.0125.
        if (kind == "click at the seam") return new AudioClip(kind, Signals.Rate, samples.Length - 37, () => samples[..^37]) { Loops = true };
        if (kind != "cut off")
        {
            Envelopes.FadeIn(samples, 441);
            Envelopes.FadeOut(samples, 8820);
        }
        // The offset goes on after the fades so that they can't shrink it, and the clamp flattens
        // the 1.3 peak to 1, which reads as 0.0 dBFS.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Math.Clamp(samples[i] + (kind == "offset" ? 0.05f : 0f), -1f, 1f);
        return AudioClip.FromSamples(kind, Signals.Rate, samples);
    }
}
