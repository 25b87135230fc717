/*
 * Pins the easing curves to known numbers. The first test samples each listed curve at five times
 * with the optional shape parameters left at their defaults; the second passes overshoot, or
 * amplitude and period, and checks one point per row. Evaluate is called directly with a time
 * share from 0 to 1, so no scene or host is needed.
 */
using Calmly.Platform;

namespace Calmly.Tests.Platform.Tweens;

public class EaseCurveTests
{
    // Values of the textbook formulas at t = 0.25, 0.5 and 0.75 (every curve is 0 at t = 0 and 1 at t = 1).
    [Theory]
    [InlineData(Ease.Linear, 0.25, 0.5, 0.75)]
    [InlineData(Ease.InSine, 0.07612, 0.292893, 0.617317)]
    [InlineData(Ease.OutSine, 0.382683, 0.707107, 0.92388)]
    [InlineData(Ease.InOutSine, 0.146447, 0.5, 0.853553)]
    [InlineData(Ease.InQuad, 0.0625, 0.25, 0.5625)]
    [InlineData(Ease.OutQuad, 0.4375, 0.75, 0.9375)]
    [InlineData(Ease.InOutQuad, 0.125, 0.5, 0.875)]
    [InlineData(Ease.InCubic, 0.015625, 0.125, 0.421875)]
    [InlineData(Ease.OutCubic, 0.578125, 0.875, 0.984375)]
    [InlineData(Ease.InOutCubic, 0.0625, 0.5, 0.9375)]
    [InlineData(Ease.InQuart, 0.003906, 0.0625, 0.316406)]
    [InlineData(Ease.OutQuart, 0.683594, 0.9375, 0.996094)]
    [InlineData(Ease.InOutQuart, 0.03125, 0.5, 0.96875)]
    [InlineData(Ease.InQuint, 0.000977, 0.03125, 0.237305)]
    [InlineData(Ease.OutQuint, 0.762695, 0.96875, 0.999023)]
    [InlineData(Ease.InOutQuint, 0.015625, 0.5, 0.984375)]
    [InlineData(Ease.InExpo, 0.005524, 0.03125, 0.176777)]
    [InlineData(Ease.OutExpo, 0.823223, 0.96875, 0.994476)]
    [InlineData(Ease.InOutExpo, 0.015625, 0.5, 0.984375)]
    [InlineData(Ease.InCirc, 0.031754, 0.133975, 0.338562)]
    [InlineData(Ease.OutCirc, 0.661438, 0.866025, 0.968246)]
    [InlineData(Ease.InOutCirc, 0.066987, 0.5, 0.933013)]
    [InlineData(Ease.InBack, -0.064137, -0.087698, 0.18259)]
    [InlineData(Ease.OutBack, 0.81741, 1.087698, 1.064137)]
    [InlineData(Ease.InOutBack, -0.099682, 0.5, 1.099682)]
    [InlineData(Ease.InElastic, -0.005524, -0.015625, 0.088388)]
    [InlineData(Ease.OutElastic, 0.911612, 1.015625, 1.005524)]
    [InlineData(Ease.InOutElastic, 0.011969, 0.5, 0.988031)]
    [InlineData(Ease.InBounce, 0.027344, 0.234375, 0.527344)]
    [InlineData(Ease.OutBounce, 0.472656, 0.765625, 0.972656)]
    [InlineData(Ease.InOutBounce, 0.117188, 0.5, 0.882813)]
    public void Curves_follow_the_textbook_formulas(Ease ease, double quarter, double half, double threeQuarters)
    {
        // The ends are compared exactly, without a tolerance. The bare InExpo formula, 2^(10(t −
        // 1)), would give about 0.000977 at t = 0, so a curve cannot rely on its formula alone
        // there.
        Assert.Equal(0f, EaseCurve.Evaluate(ease, 0f));
        Assert.Equal(quarter, EaseCurve.Evaluate(ease, 0.25f), 1e-4);
        Assert.Equal(half, EaseCurve.Evaluate(ease, 0.5f), 1e-4);
        Assert.Equal(threeQuarters, EaseCurve.Evaluate(ease, 0.75f), 1e-4);
        Assert.Equal(1f, EaseCurve.Evaluate(ease, 1f));
    }

    /// <summary>
    /// OutBack with overshoot 3 at t = 0.75: 1 + 4·(−0.25)³ + 3·(−0.25)² = 1 − 0.0625 + 0.1875 =
    /// 1.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.75, 3, 0, 0, 1.125)]
    [InlineData(Ease.InOutBack, 0.25, 3, 0, 0, -0.223438)]
    [InlineData(Ease.OutElastic, 0.25, 0, 2, 0.5, 1.176777)]
    [InlineData(Ease.InElastic, 0.75, 0, 2, 0.5, -0.176777)]
    [InlineData(Ease.InOutElastic, 0.25, 0, 2, 0.6, -0.015625)]
    [InlineData(Ease.InOutElastic, 0.75, 0, 2, 0.6, 0.96875)]
    public void Overshoot_amplitude_and_period_shape_their_curves(Ease ease, double t, double overshoot, double amplitude, double period, double expected)
    {
        // A row with overshoot 0 is an elastic one and passes amplitude and period instead; the
        // zeros in those two columns of the Back rows are not passed on.
        float value = overshoot > 0
            ? EaseCurve.Evaluate(ease, (float)t, (float)overshoot)
            : EaseCurve.Evaluate(ease, (float)t, amplitude: (float)amplitude, period: (float)period);
        Assert.Equal(expected, value, 1e-4);
    }
}
