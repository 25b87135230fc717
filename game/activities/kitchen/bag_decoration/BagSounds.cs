using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Kitchen.BagDecoration;

/// <summary>
/// The bag scene's own clips: the machine's soft hum while it runs (a loop), the sparkle and whoosh as the charm
/// is finished and the machine slides away, and the pop and tinkle of the charm landing on the bag.
/// </summary>
public static class BagSounds
{
    const float HumSeconds = 2f, HumCrossfade = 0.25f;

    /// <summary>A gentle motor and a bubbling whirr, looping without a seam.</summary>
    public static AudioClip MachineHum { get; } = new("machineHum", SoundLibrary.SampleRate, Layers.Samples(HumSeconds), RenderHum) { Loops = true };

    /// <summary>Four bright bells climbing, then a whoosh as the machine slides off.</summary>
    public static AudioClip CharmDone { get; } = SoundLibrary.Clip("charmDone", 1.3f, RenderDone);

    /// <summary>A soft pop and a tinkle as the charm settles on the bag.</summary>
    public static AudioClip CharmLands { get; } = SoundLibrary.Clip("charmLands", 1f, RenderLands);

    public static IReadOnlyList<AudioClip> All { get; } = [MachineHum, CharmDone, CharmLands];

    static readonly (double ratio, float amplitude, float decay)[] Bell =
    [
        (1.0, 1f, 0.35f), (2.01, 0.35f, 0.18f), (2.76, 0.25f, 0.1f), (5.4, 0.08f, 0.05f),
    ];

    static float[] RenderHum()
    {
        int rate = SoundLibrary.SampleRate;
        var stretch = new float[Layers.Samples(HumSeconds + HumCrossfade)];
        var motor = new Oscillator(Waveform.Sine, rate);
        var overtone = new Oscillator(Waveform.Triangle, rate, 0.3);
        var noise = new Noise(41);
        var whirr = new StateVariableFilter(850f, 2.2f, rate);
        for (int i = 0; i < stretch.Length; i++)
        {
            float t = (float)i / rate;
            // Whole cycles of every wobble fit the loop, so it joins smoothly.
            float chug = 0.8f + 0.2f * MathF.Sin(2f * MathF.PI * 6f * t);
            float churn = 0.6f + 0.4f * MathF.Sin(2f * MathF.PI * 3f * t + 1f);
            stretch[i] = chug * (0.5f * motor.Next(98) + 0.12f * overtone.Next(196)) + churn * 0.9f * whirr.Process(noise.Pink());
        }
        // A bubble rising now and then.
        var random = new Random(3);
        for (float at = 0.05f; at < HumSeconds + HumCrossfade - 0.1f; at += 0.13f + 0.12f * random.NextSingle())
        {
            double from = 380 + 200 * random.NextDouble();
            Layers.AddStrike(stretch, at, s => Layers.AddTone(s, Waveform.Sine, Oscillator.Glide(from, from * 2.2, 0.05), 0.25f, 0.025f), lasting: 0.12f);
        }
        // Filtered before the loop is made, so the filter's settling is not at the seam.
        OnePole.LowPass(3500f, rate).Process(stretch);
        var loop = SeamlessLoop.Make(stretch, Layers.Samples(HumCrossfade));
        Mixing.NormalizePeak(loop, -9f);
        return loop;
    }

    static void RenderDone(float[] into)
    {
        double[] notes = [1046.5, 1318.5, 1568.0, 2093.0];
        for (int i = 0; i < notes.Length; i++)
        {
            double hz = notes[i];
            Layers.AddStrike(into, 0.07f * i, s => Layers.AddPartials(s, hz, Bell, gain: 0.55f));
        }
        var whoosh = new float[Layers.Samples(Whoosh.Seconds)];
        Whoosh.Render(whoosh);
        Mixing.Add(into, whoosh, 0.5f, Layers.Samples(0.2f));
    }

    static void RenderLands(float[] into)
    {
        var pop = new float[Layers.Samples(Pop.Seconds)];
        Pop.Render(pop);
        Mixing.Add(into, pop, 1f);
        Layers.AddStrike(into, 0.06f, s => Layers.AddPartials(s, 1760.0, Bell, gain: 0.35f, ring: 1.6f));
        Layers.AddStrike(into, 0.14f, s => Layers.AddPartials(s, 2349.3, Bell, gain: 0.25f, ring: 1.6f));
    }
}
