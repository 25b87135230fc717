namespace Calmly.Sounds;

/// <summary>
/// A small bell: a bright strike, then partials at the uneven ratios of a struck bar (2.76, 5.40, 8.93
/// times the fundamental) dying fast, while the fundamental and a slightly sharp octave ring on, beating gently.
/// </summary>
public static class Chime
{
    public const float Seconds = 2.4f;
    const double Fundamental = 1046.5;
    const float RingOut = 0.6f;

    static readonly (double ratio, float amplitude, float decay)[] Partials =
    [
        (1.0, 1f, 0.95f),
        (1.0007, 0.5f, 0.8f),
        (2.01, 0.3f, 0.55f),
        (2.76, 0.35f, 0.35f),
        (5.40, 0.16f, 0.14f),
        (8.93, 0.07f, 0.06f),
    ];

    public static void Render(float[] into)
    {
        Layers.AddPartials(into, Fundamental, Partials);
        Layers.AddNoise(into, 7, NoiseColour.White, 6000f, 1.5f, 0.25f, 0.002f);
        Envelopes.FadeOut(into, Layers.Samples(RingOut));
    }
}
