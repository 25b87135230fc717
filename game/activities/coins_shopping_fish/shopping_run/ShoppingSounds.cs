using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.CoinsShoppingFish.ShoppingRun;

/// <summary>The run's own clips: an item dropping into the cart, an obstacle's soft bump, and the policeman's whistle.</summary>
public static class ShoppingSounds
{
    /// <summary>A bright, rounded "plip" rising a fifth: an item lands in the cart.</summary>
    public static AudioClip Pick { get; } = SoundLibrary.Clip("cartPick", 0.2f, into =>
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(660, 990, 0.05), 0.9f, 0.06f);
        Layers.AddTone(into, Waveform.Triangle, Oscillator.Glide(1320, 1980, 0.05), 0.15f, 0.03f);
        Layers.AddNoise(into, 23, NoiseColour.Pink, 3000f, 1f, 0.2f, 0.002f);
    });

    /// <summary>A soft, padded bonk: the cart bumps an obstacle.</summary>
    public static AudioClip Bump { get; } = SoundLibrary.Clip("cartBump", 0.25f, into =>
    {
        Layers.AddTone(into, Waveform.Sine, Oscillator.Glide(240, 120, 0.12), 1f, 0.07f);
        Layers.AddNoise(into, 29, NoiseColour.Pink, 500f, 0.9f, 0.6f, 0.015f);
        OnePole.LowPass(2500f, SoundLibrary.SampleRate).Process(into);
    });

    /// <summary>Two gentle trills of a whistle: the policeman has caught up.</summary>
    public static AudioClip Whistle { get; } = SoundLibrary.Clip("policeWhistle", 0.9f, into =>
    {
        var tone = new Oscillator(Waveform.Sine, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float t = i / (float)SoundLibrary.SampleRate;
            float trill = 1f + 0.03f * MathF.Sin(2f * MathF.PI * 28f * t);
            // A soft break between the two trills, so the gap never clicks.
            float gate = Math.Clamp((MathF.Abs(t - 0.4f) - 0.04f) / 0.03f, 0f, 1f);
            // Each trill blows hard and eases off, as a real whistle does, so it stays as level as the other clips.
            float blow = MathF.Exp(-4f * (t < 0.4f ? t : t - 0.44f));
            into[i] = 0.5f * gate * blow * tone.Next(2100 * trill);
        }
        Layers.AddNoise(into, 31, NoiseColour.Pink, 2100f, 2f, 0.15f, 0.4f);
        Envelopes.FadeIn(into, Layers.Samples(0.02f));
        Envelopes.FadeOut(into, Layers.Samples(0.2f));
    });

    public static IReadOnlyList<AudioClip> All { get; } = [Pick, Bump, Whistle];
}
