/*
 * Turns a share of time into a share of the way covered, as a pure calculation with no state
 * between calls. Evaluate settles the two ends itself and picks a formula for what lies between;
 * the power, elastic and bounce families share the private helpers below it. PooledTween.Apply
 * calls it on each write and plays a yoyo round backwards by passing 1 minus the progress.
 */
namespace Calmly.Platform;

/// <summary>Evaluates the <see cref="Ease"/> curves (the classic Penner formulas) without allocating.</summary>
public static class EaseCurve
{
    /// <summary>How far Back curves swing past their ends by default.</summary>
    public const float DefaultOvershoot = 1.70158f;

    const float HalfPi = MathF.PI / 2f;
    const float TwoPi = MathF.PI * 2f;

    /// <summary>
    /// The curve's value at <paramref name="t"/> (clamped to 0..1; exactly 0 and 1 at the ends).
    /// <paramref name="overshoot"/> shapes the Back curves; <paramref name="amplitude"/> and <paramref name="period"/>
    /// the Elastic ones (an amplitude below 1 counts as 1; a period of 0 picks 0.3, or 0.45 for InOutElastic).
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot, float amplitude = 1f, float period = 0f)
    {
        // The formulas rely on these exits: InExpo would start at 2^-10, about 0.001, instead of
        // 0, and the circular curves would take roots of negative numbers outside 0..1.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return -t * (t - 2f);
            case Ease.InOutQuad: return InOut(t, 2);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return OutPower(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return t * t * t * t;
            case Ease.OutQuart: return OutPower(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return t * t * t * t * t;
            case Ease.OutQuint: return OutPower(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            case Ease.InExpo: return MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 0.5f * (2f - MathF.Pow(2f, -20f * t + 10f));
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                    : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f);
            // Dips below 0 first: at t = 0.5 with the default overshoot it gives about -0.088.
            case Ease.InBack: return t * t * ((overshoot + 1f) * t - overshoot);
            case Ease.OutBack:
            {
                float u = t - 1f;
                return u * u * ((overshoot + 1f) * u + overshoot) + 1f;
            }
            case Ease.InOutBack:
            {
                // Here u runs 0 to 2, then -1 to 0 after the shift; both halves give 0.5 at the
                // middle for any s.
                float s = overshoot * 1.525f, u = 2f * t;
                if (u < 1f) return 0.5f * u * u * ((s + 1f) * u - s);
                u -= 2f;
                return 0.5f * (u * u * ((s + 1f) * u + s) + 2f);
            }
            case Ease.InElastic: return Elastic(t, amplitude, period > 0f ? period : 0.3f, -1f);
            case Ease.OutElastic: return 1f + Elastic(t, amplitude, period > 0f ? period : 0.3f, 1f);
            case Ease.InOutElastic:
            {
                float p = period > 0f ? period : 0.45f, u = 2f * t;
                // Each half is a full elastic curve at half height, meeting at 0.5.
                return u < 1f ? 0.5f * Elastic(u, amplitude, p, -1f) : 1f + 0.5f * Elastic(u - 1f, amplitude, p, 1f);
            }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f * OutBounce(2f * t - 1f) + 0.5f;
            // Linear lands here, as does any value outside the enum.
            default: return t;
        }
    }

    static float OutPower(float t, int power) => 1f - Power(1f - t, power);

    /// <summary>
    /// The second half mirrors the first: t = 0.75 squared gives 1 - 0.5 * 0.25 = 0.875.
    /// </summary>
    static float InOut(float t, int power) =>
        t < 0.5f ? 0.5f * Power(2f * t, power) : 1f - 0.5f * Power(2f - 2f * t, power);

    static float Power(float x, int power)
    {
        float r = x;
        for (int i = 1; i < power; i++) r *= x;
        return r;
    }

    /// <summary>The decaying wave of the Elastic curves: growing towards t = 1 for the in half (side −1), dying from t = 0 for the out half (side 1).</summary>
    static float Elastic(float t, float amplitude, float period, float side)
    {
        // Below 1, the Asin argument would exceed 1 and give NaN.
        float a = MathF.Max(amplitude, 1f);
        // Shifts the wave so its undamped end is exactly 1 or -1, which makes the curves meet
        // their ends; amplitude 2 with period 0.3 gives 0.025.
        float s = a <= 1f ? period / 4f : period / TwoPi * MathF.Asin(1f / a);
        float u = side < 0f ? t - 1f : t;
        return side * a * MathF.Pow(2f, -10f * side * u) * MathF.Sin((u - s) * TwoPi / period);
    }

    /// <summary>
    /// Four parabolas of equal steepness, each touching 1 where it meets the next because k is d
    /// squared. At t = 0.5 the second applies: 7.5625 * 0.04545² + 0.75, about 0.766.
    /// </summary>
    static float OutBounce(float t)
    {
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }
}
