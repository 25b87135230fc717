namespace Calmly.Sounds;

/// <summary>
/// A resonant filter with three outputs at once: <see cref="Low"/>, <see cref="Band"/> and <see cref="High"/>.
/// The band pass, with a high Q, picks one region out of noise or a bright tone (vowels, whistles, wind).
/// Stays stable for any cutoff, so the cutoff can sweep sample by sample.
/// </summary>
public struct StateVariableFilter
{
    readonly int sampleRate;
    float a1, a2, a3, k;
    float ic1, ic2;

    public StateVariableFilter(float cutoff, float q, int sampleRate)
    {
        this.sampleRate = sampleRate;
        SetCutoff(cutoff, q);
    }

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    /// <summary>Moves the centre (or corner) frequency; <paramref name="q"/> 0.7 is flat, higher rings more.</summary>
    public void SetCutoff(float cutoff, float q)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 1f, sampleRate * 0.49f) / sampleRate);
        k = 1f / Math.Max(q, 0.05f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>Takes one sample in; returns the band-pass output (all three are kept).</summary>
    public float Process(float x)
    {
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        Low = v2;
        Band = v1;
        High = x - k * v1 - v2;
        return v1;
    }
}
