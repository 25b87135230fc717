using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// A coin dropped into a metal pail: a bright clink, a smaller one as it bounces, and the pail's
/// lower, longer hum underneath, faint.
/// </summary>
public static class CoinClink
{
    public const float Seconds = 0.5f;
    const float BounceAt = 0.07f, RingOut = 0.15f;
    const double Pitch = 2300, PailPitch = 612;

    // A thin cylinder: a few low, uneven modes that ring longer than the coin.
    static readonly (double ratio, float amplitude, float decay)[] Pail =
    [
        (1.0, 1f, 0.2f),
        (2.44, 0.7f, 0.14f),
        (3.9, 0.4f, 0.09f),
    ];

    public static void Render(float[] into)
    {
        Coin.Strike(into, 0f, Pitch, 1f);
        Coin.Strike(into, BounceAt, Pitch, 0.45f, ring: 0.7f);
        Layers.AddPartials(into, PailPitch, Pail, 0.1f);
        Envelopes.FadeOut(into, Layers.Samples(RingOut));
        OnePole.LowPass(8000f, SoundLibrary.SampleRate).Process(into);
    }
}
