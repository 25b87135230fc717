/*
 * Measures the generated samples of the bag sounds directly, with no scene or player, so changes
 * to the synthesis are caught by level, loop seam and brightness.
 */
using Calmly.Activities.Kitchen.BagDecoration;
using Calmly.Sounds;
using Calmly.Tests.Sounds;

namespace Calmly.Tests.Activities.Kitchen.BagDecoration;

public class BagSoundTests
{
    [Fact]
    public void The_machine_hum_loops_without_a_click_and_stays_soft()
    {
        var hum = BagSounds.MachineHum.Samples;
        Assert.Equal(BagSounds.MachineHum.SampleCount, hum.Length);
        // A loop jumps from the last sample to the first; a jump no larger than the steps inside
        // the sound is not heard as a click.
        float wrap = Math.Abs(hum[0] - hum[^1]);
        Assert.True(wrap <= Signals.LargestStep(hum), $"wrap step {wrap}, largest step inside {Signals.LargestStep(hum)}");
        Assert.InRange(Mixing.Peak(hum), Mixing.Gain(-10f), Mixing.Gain(-8f));
        // Even all through: no second of it much louder than another.
        double first = Signals.Rms(hum[..(hum.Length / 2)]), second = Signals.Rms(hum[(hum.Length / 2)..]);
        Assert.InRange(first / second, 0.8, 1.25);
    }

    [Fact]
    public void A_finished_charm_rings_four_climbing_bells_then_whooshes()
    {
        var done = BagSounds.CharmDone.Samples.ToArray();
        // Bell i is measured for 0.05 s from 0.07 * i + 0.01 s, so the fourth window covers 0.22
        // to 0.27 s.
        var notes = Enumerable.Range(0, 4).Select(i => Signals.Brightness(done.AsSpan(Layers.Samples(0.07f * i + 0.01f), Layers.Samples(0.05f)))).ToList();
        Assert.Equal(notes.Order(), notes);
        // The whoosh carries on as the bells die away.
        double whoosh = Signals.Rms(done.AsSpan(Layers.Samples(0.5f), Layers.Samples(0.2f)));
        // From 0.5 to 0.7 s the level must keep at least a fifth of that of the first 0.3 s; there
        // is no upper limit.
        Assert.InRange(whoosh, 0.2 * Signals.Rms(done.AsSpan(0, Layers.Samples(0.3f))), double.MaxValue);
    }
}
