
namespace Calmly.Sounds;

/// <summary>
/// The countdown has run out: three soft marimba notes falling G, E, C, the last one ringing on with its
/// octave below, so the phrase comes to rest rather than sounding an alarm. A tuned bar's partials sit at
/// 1, 4 and 10 times its note; a soft mallet gives a dull thud of noise.
/// </summary>
public static class TimeUp
{
    public const float Seconds = 0.9f;
    const float RingOut = 0.3f;

    static readonly (double hz, float start, float gain)[] Notes =
    [
        (783.99, 0f, 0.8f),
        (659.25, 0.18f, 0.85f),
        (523.25, 0.36f, 1f),
        (261.63, 0.36f, 0.35f),
    ];

    static readonly (double ratio, float amplitude, float decay)[] Bar =
    [
        (1.0, 1f, 0.3f),
        (4.0, 0.2f, 0.05f),
        (10.0, 0.04f, 0.015f),
    ];

    public static void Render(float[] into)
    {
        foreach (var (hz, start, gain) in Notes)
            Layers.AddStrike(into, start, note =>
            {
                Layers.AddPartials(note, hz, Bar, gain);
                Layers.AddNoise(note, 13, NoiseColour.Pink, 1200f, 0.8f, 0.25f * gain, 0.003f);
            });
        Envelopes.FadeOut(into, Layers.Samples(RingOut));
    }
}
