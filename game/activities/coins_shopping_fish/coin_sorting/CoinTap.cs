using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.CoinSorting;

/// <summary>
/// A coin landing flat on a wooden table: a soft, low knock of the wood dropping in pitch, with the
/// coin's own ring cut short under it.
/// </summary>
public static class CoinTap
{
    public const float Seconds = 0.12f;

    public static void Render(float[] into)
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(880, 700, 0.015), 1f, 0.012f);
        Layers.AddTone(into, Waveform.Sine, 1930, 0.3f, 0.006f);
        Coin.Strike(into, 0f, 3100, 0.35f, ring: 0.2f);
        Layers.AddNoise(into, 17, NoiseColour.Pink, 2500f, 1f, 0.5f, 0.002f);
        OnePole.LowPass(6000f, SoundLibrary.SampleRate).Process(into);
    }
}
