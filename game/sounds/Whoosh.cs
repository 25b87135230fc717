namespace Calmly.Sounds;

/// <summary>
/// Something soft passing by: pink noise through a resonant band that sweeps up as it swells and back
/// down as it fades, with a little of the low body kept underneath.
/// </summary>
public static class Whoosh
{
    public const float Seconds = 0.75f;
    const float PassAt = 0.45f;
    const float From = 350f, Past = 2600f, To = 700f;

    public static void Render(float[] into)
    {
        var noise = new Noise(31);
        var band = new StateVariableFilter(From, 1.3f, SoundLibrary.SampleRate);
        for (int i = 0; i < into.Length; i++)
        {
            float u = (float)i / into.Length;
            float cutoff = u < PassAt ? Between(From, Past, u / PassAt) : Between(Past, To, (u - PassAt) / (1f - PassAt));
            band.SetCutoff(cutoff, 1.3f);
            band.Process(noise.Pink());
            into[i] = band.Band + 0.3f * band.Low;
        }
        Envelopes.Swell(into, PassAt);
        Envelopes.Swell(into, PassAt);
    }

    // Even steps in pitch, eased at both ends.
    static float Between(float from, float to, float u) => from * MathF.Pow(to / from, u * u * (3f - 2f * u));
}
