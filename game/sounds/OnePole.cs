namespace Calmly.Sounds;

/// <summary>
/// The gentlest filter: a low pass falling 6 dB an octave above its cutoff, or the high pass that keeps
/// what the low pass takes away. Takes the edge off clicks and hiss; the high pass removes rumble and DC.
/// </summary>
public struct OnePole
{
    readonly bool highPass;
    float coefficient;
    float state;

    OnePole(bool highPass, float cutoff, int sampleRate)
    {
        this.highPass = highPass;
        SetCutoff(cutoff, sampleRate);
    }

    public static OnePole LowPass(float cutoff, int sampleRate) => new(false, cutoff, sampleRate);
    public static OnePole HighPass(float cutoff, int sampleRate) => new(true, cutoff, sampleRate);

    public void SetCutoff(float cutoff, int sampleRate) =>
        coefficient = 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 0f, sampleRate / 2f) / sampleRate);

    public float Process(float x)
    {
        state += coefficient * (x - state);
        return highPass ? x - state : state;
    }

    public void Process(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = Process(samples[i]);
    }
}
