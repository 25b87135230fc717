using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// Not this bucket: two soft, low wooden notes, the second a little lower ("uh-uh"), muffled and quick to die,
/// so it tells without scolding. A wooden bar's partials sit at 1, 3.9 and 9.2 times its note; a felt mallet
/// gives a dull breath of noise.
/// </summary>
public static class CoinNo
{
    public const float Seconds = 0.5f;
    const float RingOut = 0.15f;

    static readonly (double hz, float start, float gain)[] Notes =
    [
        (392.00, 0f, 0.9f),
        (329.63, 0.13f, 1f),
    ];

    static readonly (double ratio, float amplitude, float decay)[] Bar =
    [
        (1.0, 1f, 0.09f),
        (3.9, 0.12f, 0.025f),
        (9.2, 0.03f, 0.01f),
    ];

    public static void Render(float[] into)
    {
        foreach (var (hz, start, gain) in Notes)
            Layers.AddStrike(into, start, note =>
            {
                Layers.AddPartials(note, hz, Bar, gain);
                Layers.AddNoise(note, 29, NoiseColour.Pink, 900f, 0.8f, 0.2f * gain, 0.004f);
            });
        Envelopes.FadeOut(into, Layers.Samples(RingOut));
        OnePole.LowPass(3000f, SoundLibrary.SampleRate).Process(into);
    }
}
