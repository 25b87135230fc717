using Calmly.Platform;
using Calmly.Sounds;

namespace Calmly.Activities.Satisfying.Notes;

/// <summary>
/// Five soft wooden notes rising through a major pentatonic (C, D, E, G, A): a mallet on a bar, warm partials
/// that die quickly, so notes in quick turn never blur.
/// </summary>
public static class NoteSounds
{
    const float Seconds = 0.9f;
    static readonly double[] Pitches = [523.25, 587.33, 659.25, 783.99, 880.0];

    static readonly (double ratio, float amplitude, float decay)[] Partials =
    [
        (1.0, 1f, 0.35f),
        (3.93, 0.22f, 0.07f),
        (9.2, 0.05f, 0.02f),
    ];

    public static IReadOnlyList<AudioClip> All { get; } =
        [.. Pitches.Select((hz, i) => SoundLibrary.Clip("note" + (i + 1), Seconds, into => Render(into, hz)))];

    static void Render(float[] into, double hz)
    {
        Layers.AddPartials(into, hz, Partials);
        Layers.AddNoise(into, 11, NoiseColour.Pink, 2500f, 1.2f, 0.12f, 0.004f);
        Envelopes.FadeIn(into, Layers.Samples(0.002f));
        Envelopes.FadeOut(into, Layers.Samples(0.3f));
    }
}
