/*
 * Checks that a stretch of sound becomes a loop without a click or a dip in level. The loop is
 * shorter than its stretch by the crossfade, and its wrap is judged against the largest step
 * inside it, so rough noise and a smooth sine each set their own limit.
 */
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class SeamlessLoopTests
{
    public static TheoryData<string> Stretches => new() { "brown noise", "pink noise", "odd sine" };

    static float[] Stretch(string kind)
    {
        var samples = new float[Signals.Rate];
        if (kind == "odd sine") return Signals.Sine(217.3, samples.Length);
        new Noise(3).Render(samples, kind == "brown noise" ? NoiseColour.Brown : NoiseColour.Pink);
        return samples;
    }

    [Theory]
    [MemberData(nameof(Stretches))]
    public void The_loop_runs_from_its_last_sample_into_its_first_as_smoothly_as_anywhere_inside(string kind)
    {
        var stretch = Stretch(kind);
        var loop = SeamlessLoop.Make(stretch, crossfade: 4410);

        Assert.Equal(stretch.Length - 4410, loop.Length);
        float wrap = Math.Abs(loop[0] - loop[^1]);
        Assert.True(wrap <= Signals.LargestStep(loop), $"wrap step {wrap}, largest step inside {Signals.LargestStep(loop)}");
    }

    [Fact]
    public void A_plain_cut_of_the_same_stretch_would_jump()
    {
        var stretch = Stretch("odd sine");
        var loop = SeamlessLoop.Make(stretch, crossfade: 4410);
        // Cut at the loop's length, the sine would jump about 0.4 at the wrap, while its own steps
        // are near 0.03. This shows that the sine really puts the crossfade to the test.
        float cut = Math.Abs(stretch[0] - stretch[loop.Length - 1]);
        Assert.True(cut > 3 * Signals.LargestStep(loop), $"plain cut {cut}, largest step inside {Signals.LargestStep(loop)}");
    }

    [Fact]
    public void Noise_keeps_an_even_level_through_the_crossfade()
    {
        var loop = SeamlessLoop.Make(Stretch("pink noise"), crossfade: 8820);
        double faded = Signals.Rms(loop.AsSpan(0, 8820)), rest = Signals.Rms(loop.AsSpan(8820));
        // Two unrelated noises add by power. Straight-line gains would leave the faded part at
        // √(2/3) = 0.82 of the rest, below the limit.
        Assert.InRange(faded / rest, 0.85, 1.15);
    }
}
