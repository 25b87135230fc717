using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// Coins tumbling out at the start of a level: a gentle rising chime, then ten tiny clinks of varied pitch,
/// close together at first and thinning out as the last coins settle. Laid out from a fixed seed, so
/// the shower is the same every time.
/// </summary>
public static class CoinShower
{
    public const float Seconds = 1.35f;
    const int Clinks = 10;
    const float First = 0.1f, Spread = 1.05f, RingOut = 0.15f;

    // C6, E6, G6, quick and soft.
    static readonly (double hz, float start)[] Rise = [(1046.5, 0f), (1318.5, 0.07f), (1568.0, 0.14f)];

    static readonly (double ratio, float amplitude, float decay)[] Bell =
    [
        (1.0, 1f, 0.3f),
        (2.01, 0.15f, 0.15f),
        (2.76, 0.12f, 0.07f),
    ];

    public static void Render(float[] into)
    {
        foreach (var (hz, start) in Rise) Layers.AddStrike(into, start, note => Layers.AddPartials(note, hz, Bell, 0.35f));

        var dice = new Noise(1955);
        for (int i = 0; i < Clinks; i++)
        {
            // Gaps widen as the pile settles; each clink a little early or late, higher or lower.
            float u = (float)i / (Clinks - 1);
            float at = First + Spread * MathF.Pow(u, 1.3f) + 0.025f * dice.White();
            double pitch = 3000 * Math.Pow(2, 0.3 * dice.White());
            float gain = (0.5f + 0.15f * dice.White()) * (1f - 0.4f * u);
            Coin.Strike(into, at, pitch, gain, ring: 0.5f);
        }
        Envelopes.FadeOut(into, Layers.Samples(RingOut));
        OnePole.LowPass(8000f, SoundLibrary.SampleRate).Process(into);
    }
}
