using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// A small metal disc struck: partials at the uneven ratios of a free plate (1, 1.73, 2.33, 3.91), the
/// higher dying faster, the lowest doubled a hair apart so that the ring shimmers instead of whistling,
/// over a tick of contact noise.
/// </summary>
public static class Coin
{
    static readonly (double ratio, float amplitude, float decay)[] Partials =
    [
        (1.0, 1f, 0.07f),
        (1.0045, 0.45f, 0.06f),
        (1.73, 0.5f, 0.045f),
        (2.33, 0.35f, 0.03f),
        (3.91, 0.14f, 0.016f),
    ];

    // Eight time constants of the longest partial: 70 dB down, where the strike can stop.
    static readonly float DiesAway = 8 * Partials.Max(p => p.decay);

    /// <summary>Strikes a coin ringing at <paramref name="pitch"/> Hz, <paramref name="at"/> seconds in; <paramref name="ring"/> scales how long it rings.</summary>
    public static void Strike(Span<float> into, float at, double pitch, float gain, float ring = 1f) =>
        Layers.AddStrike(into, at, struck =>
        {
            Layers.AddPartials(struck, pitch, Partials, gain, ring);
            Layers.AddNoise(struck, 41, NoiseColour.White, (float)pitch * 2f, 1.5f, 0.3f * gain, 0.0015f);
        }, lasting: DiesAway * ring);
}
