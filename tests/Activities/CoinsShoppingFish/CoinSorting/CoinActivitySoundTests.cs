/*
 * Checks the game's sounds by measuring their samples: strike times, peak levels and brightness.
 * Times are in seconds, and Layers.Samples turns them into sample indexes so that one stretch of a
 * sound can be cut out and measured. The shower is also rendered twice from scratch to show that
 * it repeats exactly.
 */
using Calmly.Tests.Sounds;
using Calmly.Activities.CoinsShoppingFish.CoinSorting;
using Calmly.Sounds;

namespace Calmly.Tests.Activities.CoinsShoppingFish.CoinSorting;

public class CoinActivitySoundTests
{
    [Fact]
    public void The_clink_bounces_once_about_70_ms_later_and_softer()
    {
        var samples = CoinSortingSounds.CoinClink.Samples;
        // Exactly one strike may be listed and it must come at 0.06 s or later, so the opening
        // clink itself must not be in the list.
        double bounce = Assert.Single(Signals.Strikes(samples));
        Assert.InRange(bounce, 0.06, 0.085);
        Assert.InRange(Mixing.Peak(samples[Layers.Samples((float)bounce)..]), 0.1f, 0.75f * Mixing.Peak(samples));
    }

    [Fact]
    public void The_shower_is_8_to_12_clinks_spread_over_its_length_and_the_same_every_time()
    {
        var strikes = Signals.Strikes(CoinSortingSounds.CoinShower.Samples);
        Assert.InRange(strikes.Count, 8, 12);
        Assert.InRange(strikes[0], 0.0, 0.2);
        Assert.InRange(strikes[^1], 1.0, 1.25);
        // Neither a pile-up nor a lull: every gap is between a blur and a pause.
        for (int i = 1; i < strikes.Count; i++) Assert.InRange(strikes[i] - strikes[i - 1], 0.03, 0.3);

        float[] Render()
        {
            var samples = new float[CoinSortingSounds.CoinShower.SampleCount];
            CoinShower.Render(samples);
            return samples;
        }
        // Two separate buffers are compared sample by sample, so unseeded randomness in the
        // rendering would show here.
        Assert.Equal(Render(), Render());
    }

    [Fact]
    public void Time_up_falls_in_pitch_rather_than_buzzing_on_one_note()
    {
        var samples = SoundLibrary.TimeUp.Samples;
        double first = Signals.Brightness(samples[Layers.Samples(0.05f)..Layers.Samples(0.15f)]);
        double last = Signals.Brightness(samples[Layers.Samples(0.5f)..Layers.Samples(0.8f)]);
        Assert.True(first > 1.25 * last, $"first note {first:F4}, last {last:F4}");
    }
}
