using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Satisfying.Honeycomb;

/// <summary>The honeycomb's own clips: honey dripping into the bowl, and the knife slicing through the comb.</summary>
public static class HoneySounds
{
    public static AudioClip Drops { get; } = SoundLibrary.Clip("honeyDrops", 1.6f, RenderDrops);
    public static AudioClip Slice { get; } = SoundLibrary.Clip("combSlice", 0.7f, RenderSlice);

    public static IReadOnlyList<AudioClip> All { get; } = [Drops, Slice];

    static readonly (float at, double pitch)[] Plops = [(0f, 820), (0.3f, 690), (0.55f, 760), (0.9f, 640), (1.2f, 720)];

    // Round little plops falling in pitch, one after another, like thick drops landing in a full bowl.
    static void RenderDrops(float[] into)
    {
        foreach (var (at, pitch) in Plops)
        {
            var drop = into.AsSpan(Layers.Samples(at));
            Layers.AddTone(drop, Waveform.Sine, Oscillator.Glide(pitch, pitch * 0.45, 0.07), 0.7f, 0.05f);
        }
        Envelopes.FadeOut(into, Layers.Samples(0.05f));
    }

    // A soft, waxy swish: a band of noise swelling and fading as the blade goes through.
    static void RenderSlice(float[] into)
    {
        Layers.AddNoise(into, 17, NoiseColour.Pink, 2200f, 0.8f, 0.6f, 0.25f);
        Envelopes.Swell(into, 0.3f);
        Envelopes.FadeOut(into, Layers.Samples(0.05f));
    }
}
