namespace Calmly.Sounds;

/// <summary>
/// The loudness of a held note: a rise over <see cref="Attack"/> seconds, a fall over <see cref="Decay"/>
/// to the <see cref="Sustain"/> level (0..1), held, then a fade over <see cref="Release"/> once let go.
/// The curves are eased, so a soft attack has no corner to click on.
/// </summary>
public readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level <paramref name="t"/> seconds after the note began, for a note held <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0f) return 0f;
        if (t < held) return Held(t);
        float u = Release > 0f ? (t - held) / Release : 1f;
        return u >= 1f ? 0f : Held(held) * (1f - u) * (1f - u);
    }

    /// <summary>Multiplies the samples by the envelope of a note held <paramref name="held"/> seconds.</summary>
    public void Apply(Span<float> samples, int sampleRate, float held)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= Level((float)i / sampleRate, held);
    }

    float Held(float t)
    {
        if (t < Attack) return Eased(t / Attack);
        float u = Decay > 0f ? Math.Min((t - Attack) / Decay, 1f) : 1f;
        return 1f - (1f - Sustain) * Eased(u);
    }

    static float Eased(float u) => u * u * (3f - 2f * u);
}
