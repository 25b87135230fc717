/*
 * Checks three colours of seeded noise over one second each: their level, centring, repeatability
 * and relative brightness. The ranges are loose because noise has no exact peak or mean, while the
 * comparison by seed is exact.
 */
using Calmly.Sounds;

namespace Calmly.Tests.Sounds;

public class NoiseTests
{
    static float[] Render(NoiseColour colour, uint seed = 7)
    {
        // A new generator for each call, so that equal seeds start from equal state.
        var samples = new float[Signals.Rate];
        new Noise(seed).Render(samples, colour);
        return samples;
    }

    [Theory]
    [InlineData(NoiseColour.White)]
    [InlineData(NoiseColour.Pink)]
    [InlineData(NoiseColour.Brown)]
    public void Noise_is_centred_within_about_full_scale_and_the_same_for_the_same_seed(NoiseColour colour)
    {
        var noise = Render(colour);
        Assert.InRange(noise.Max(x => Math.Abs(x)), 0.3f, 1.6f);
        Assert.InRange(Signals.Rms(noise), 0.05, 0.7);
        Assert.InRange(Signals.Mean(noise), -0.1, 0.1);
        Assert.Equal(noise, Render(colour));
        Assert.NotEqual(noise, Render(colour, seed: 8));
    }

    [Fact]
    public void White_is_brighter_than_pink_which_is_brighter_than_brown()
    {
        double white = Signals.Brightness(Render(NoiseColour.White));
        double pink = Signals.Brightness(Render(NoiseColour.Pink));
        double brown = Signals.Brightness(Render(NoiseColour.Brown));
        // Brightness divides change by level, so differing loudness between the colours cancels
        // out.
        Assert.True(white > 2 * pink && pink > 2 * brown, $"white {white:F3}, pink {pink:F3}, brown {brown:F3}");
    }
}
